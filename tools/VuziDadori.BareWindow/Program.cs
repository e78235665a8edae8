using Raylib_cs;

// The least that a program can do to show the game's window: the benchmark holds the game's start against it.
Raylib.SetTraceLogLevel(TraceLogLevel.Error);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(1280, 720, "Bare window");
Rlgl.ClearScreenBuffers();
Raylib.SwapScreenBuffer();
Console.WriteLine("The first frame was drawn.");
Raylib.CloseWindow();

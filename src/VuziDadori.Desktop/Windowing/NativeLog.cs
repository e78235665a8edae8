using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using VuziDadori.Desktop.Startup;

namespace VuziDadori.Desktop.Windowing;

/// <summary>Takes the window library's warnings, which are its only word that a window could not be opened.</summary>
static class NativeLog
{
    const string NoDisplay = "Vuzi Dadori needs a display to open its window on, and found none.";
    const string NoOpenGl = "Vuzi Dadori needs OpenGL 3.3, which this display's graphics driver does not offer.";

    /// <summary>While a window is being opened, a failure ends the process: the library would go on and crash.</summary>
    public static unsafe void WatchOpening()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&EndOnFailure);
    }

    public static unsafe void PassOn() => Raylib.SetTraceLogCallback(&Print);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void EndOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        string? reason = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
            "GLFW: Failed to initialize Window" or "GLAD: Cannot load OpenGL extensions" => NoOpenGl,
            _ when level >= (int)TraceLogLevel.Fatal => NoOpenGl,
            _ => null,
        };
        if (reason is not null)
            Environment.Exit(new StartupException(reason).Report());
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Print(int level, sbyte* format, sbyte* arguments) =>
        Console.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
}

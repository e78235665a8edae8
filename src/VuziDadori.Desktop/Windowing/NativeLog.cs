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

    static readonly string[] DisplayFailures = ["Failed to initialize GLFW", "Failed to get primary monitor"];

    // The numbers are GLFW's errors for no OpenGL at all, too old a version, and no pixel format.
    static readonly string[] OpenGlFailures =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "GLX: Failed to create",
        "WGL: Failed to create",
        "Failed to initialize Window",
        "Cannot load OpenGL",
    ];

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
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (DisplayFailures.Any(message.Contains))
            Environment.Exit(new StartupException(NoDisplay).Report());
        if (OpenGlFailures.Any(message.Contains) || level >= (int)TraceLogLevel.Fatal)
            Environment.Exit(new StartupException(NoOpenGl).Report());
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Print(int level, sbyte* format, sbyte* arguments) =>
        Console.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
}

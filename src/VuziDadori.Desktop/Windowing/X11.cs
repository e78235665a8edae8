using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace VuziDadori.Desktop.Windowing;

/// <summary>The two things that the window library does not offer on Linux, asked of its connection to the display.</summary>
static unsafe class X11
{
    const string Xlib = "libX11.so.6";
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int LeftButton = 1;

    // Static because native code calls back without a context; there is one display connection to a process.
    static readonly ConcurrentQueue<ButtonChange> Changes = new();
    static readonly XTime Stamps = new();
    static delegate* unmanaged<nint, nint, WireEvent*, int> convert;

    /// <summary>Queues every change of the left button from now on; null if the window is not on such a display.</summary>
    public static ConcurrentQueue<ButtonChange>? WatchButton()
    {
        if (CurrentDisplay() is not (not 0 and var display))
            return null;
        convert = XESetWireToEvent(display, ButtonPress, &Notice);
        XESetWireToEvent(display, ButtonRelease, &Notice);
        return Changes;
    }

    public static void ResetScreenSaver()
    {
        if (CurrentDisplay() is not 0 and var display)
            XResetScreenSaver(display);
    }

    static nint CurrentDisplay() =>
        OperatingSystem.IsLinux()
        && (NativeLibrary.TryLoad("libGLX.so.0", out nint glx) || NativeLibrary.TryLoad("libGL.so.1", out glx))
        && NativeLibrary.TryGetExport(glx, "glXGetCurrentDisplay", out nint getDisplay)
            ? ((delegate* unmanaged<nint>)getDisplay)()
            : 0;

    [UnmanagedCallersOnly]
    static int Notice(nint display, nint converted, WireEvent* wire)
    {
        // The top bit marks an event that another program sent, rather than the display.
        const int sentBit = 0x80;
        if (wire->Button == LeftButton)
            Changes.Enqueue(
                new ButtonChange(
                    (wire->Kind & ~sentBit) == ButtonPress,
                    new Vector2(wire->X, wire->Y),
                    Stamps.ToLocal(wire->Time, wasSent: (wire->Kind & sentBit) != 0, ButtonChange.Now)
                )
            );
        return convert(display, converted, wire);
    }

    [DllImport(Xlib)]
    static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display,
        int kind,
        delegate* unmanaged<nint, nint, WireEvent*, int> converter
    );

    [DllImport(Xlib)]
    static extern int XResetScreenSaver(nint display);

    /// <summary>A button event as the protocol sends it.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct WireEvent
    {
        [FieldOffset(0)]
        public byte Kind;

        [FieldOffset(1)]
        public byte Button;

        /// <summary>The server's milliseconds, or what the program that sent it put there.</summary>
        [FieldOffset(4)]
        public uint Time;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}

/// <summary>The pointer's button went down or came up at a window pixel, at a moment on <see cref="Now"/>'s clock.</summary>
readonly record struct ButtonChange(bool IsDown, Vector2 Pixel, TimeSpan At)
{
    /// <summary>This process's monotonic clock, on which the device's uptime runs too, from another start.</summary>
    public static TimeSpan Now => Stopwatch.GetElapsedTime(0);
}

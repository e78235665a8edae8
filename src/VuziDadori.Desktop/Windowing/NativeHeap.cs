using System.Runtime.InteropServices;

namespace VuziDadori.Desktop.Windowing;

/// <summary>Tunes the C library's heap for software OpenGL.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>
    /// A software driver allocates and frees tens of megabytes a frame. Left alone, the heap hands them back to the system
    /// each time, and faulting them in again can take three times as long as the drawing.
    /// </summary>
    public static void KeepFreedMemory() =>
        IfOffered(() =>
        {
            SetOption(TrimThreshold, 128 << 20);
            SetOption(MapThreshold, 1 << 20);
        });

    /// <summary>Hands what is free now back to the system.</summary>
    public static void Trim() => IfOffered(() => TrimTo(0));

    static void IfOffered(Action call)
    {
        try
        {
            call();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library has no such options, and the game runs without them.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimTo(nuint spare);
}

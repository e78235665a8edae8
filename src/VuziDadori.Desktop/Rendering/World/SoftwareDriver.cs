using System.Runtime.InteropServices;

namespace VuziDadori.Desktop.Rendering.World;

/// <summary>What OpenGL in software needs beyond Raylib's calls.</summary>
static unsafe class SoftwareDriver
{
    static readonly delegate* unmanaged<void> Flush = NativeLibrary.TryLoad("libGL.so.1", out nint library)
        ? (delegate* unmanaged<void>)NativeLibrary.GetExport(library, "glFlush")
        : null;

    /// <summary>
    /// Such a driver shapes triangles on the calling thread, and its other threads idle until the frame ends. This sets
    /// them to fill in what has been drawn so far.
    /// </summary>
    public static void StartFilling()
    {
        if (Flush != null)
            Flush();
    }
}

using Raylib_cs;
using VuziDadori.Desktop.Rendering;

namespace VuziDadori.Desktop.Windowing;

/// <summary>The native window and its OpenGL context. A process has one, and uses it from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Vuzi Dadori";
    public static readonly Vector2 UsualSize = new(1280, 720);
    public static readonly Vector2 SmallestSize = new(640, 480);

    GameWindow(Vector2 size, ConfigFlags flags)
    {
        // Elsewhere a window is measured in real pixels already, and the flag would only add a second scale.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;
        if (HasGraphicsHardware())
            flags |= ConfigFlags.Msaa4xHint;
        else
            NativeHeap.KeepFreedMemory();

        NativeLog.WatchOpening();
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        NativeLog.PassOn();
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>The drawing area in real pixels.</summary>
    public Vector2 Size => Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool WasClosed => Raylib.WindowShouldClose();

    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

    /// <summary>Where the window is now, or none while it is minimised or fills the screen.</summary>
    public WindowPlacement? Placement
    {
        get
        {
            if (Raylib.IsWindowMinimized() || Raylib.IsWindowFullscreen())
                return null;
            var corner = Raylib.GetWindowPosition();
            return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    /// <summary>A window to play in: resizable, in step with the monitor, and where it last was if that is on a screen.</summary>
    public static GameWindow OpenForPlay(WindowPlacement? last)
    {
        var window = new GameWindow(UsualSize, ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.SetWindowMinSize((int)SmallestSize.X, (int)SmallestSize.Y);
        if (WindowPlacement.Restorable(last, Screens(), SmallestSize) is { } placement)
        {
            Raylib.SetWindowSize(placement.Width, placement.Height);
            Raylib.SetWindowPosition(placement.X, placement.Y);
        }
        else if (!OperatingSystem.IsMacOS())
            FitToScreen();
        return window;
    }

    /// <summary>A window of one size that never waits for the monitor, for tools.</summary>
    public static GameWindow OpenFixed(Vector2 size) => new(size, 0);

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    public void PollEvents() => Raylib.PollInputEvents();

    /// <summary>What has been drawn and not yet presented, as a PNG file's bytes.</summary>
    public byte[] Capture() => Snapshot.Png(Size);

    public void Dispose() => Raylib.CloseWindow();

    // Multisampling nearly doubles the cost of a software frame, and must be asked for before there is a context to ask.
    internal static bool HasGraphicsHardware() =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null or "0" or "false"
            && (File.Exists("/dev/dri/renderD128") || File.Exists("/dev/nvidiactl"));

    static IEnumerable<WindowPlacement> Screens()
    {
        for (int monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var corner = Raylib.GetMonitorPosition(monitor);
            yield return new(
                (int)corner.X,
                (int)corner.Y,
                Raylib.GetMonitorWidth(monitor),
                Raylib.GetMonitorHeight(monitor)
            );
        }
    }

    static void FitToScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var corner = Raylib.GetMonitorPosition(monitor);
        var screen = new WindowPlacement(
            (int)corner.X,
            (int)corner.Y,
            Raylib.GetMonitorWidth(monitor),
            Raylib.GetMonitorHeight(monitor)
        );
        if (WindowPlacement.First(screen, Raylib.GetWindowScaleDPI().Y, UsualSize, SmallestSize) is not { } first)
            return;
        Raylib.SetWindowSize(first.Width, first.Height);
        Raylib.SetWindowPosition(first.X, first.Y);
    }
}

using VuziDadori.Desktop.Rendering;
using VuziDadori.Desktop.Rendering.Interface;
using VuziDadori.Desktop.Windowing;

namespace VuziDadori.Tour;

/// <summary>The real window and renderer that all chapters share, and the folder that their pictures go to.</summary>
sealed class Studio : IDisposable
{
    readonly GameWindow window;
    readonly FrameRenderer renderer;
    readonly string folder;

    public Studio(Vector2 size, string folder)
    {
        this.folder = folder;
        window = GameWindow.OpenFixed(size);
        renderer = new FrameRenderer(Typeface);
    }

    public Typeface Typeface { get; } = new();

    public Vector2 Size => window.Size;

    /// <summary>Draws the game in the window and, given a name, keeps the picture.</summary>
    public void Show(Runtime runtime, string? pictureName = null)
    {
        renderer.Draw(runtime);
        if (pictureName is not null)
            File.WriteAllBytes(Path.Combine(folder, $"{pictureName}.png"), window.Capture());
        window.Present();
        window.PollEvents();
    }

    public void Dispose()
    {
        renderer.Dispose();
        Typeface.Dispose();
        window.Dispose();
    }
}

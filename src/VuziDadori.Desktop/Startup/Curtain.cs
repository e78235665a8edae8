using System.Diagnostics;
using VuziDadori.Desktop.Rendering;
using VuziDadori.Desktop.Windowing;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Desktop.Startup;

/// <summary>Keeps the loading screen moving in the window while another thread builds the game behind it.</summary>
sealed class Curtain(GameWindow window, FrameRenderer renderer, Runtime opening)
{
    static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(10);

    readonly Stopwatch shown = new();

    public void Draw()
    {
        window.PollEvents();
        opening.Display.Size = window.Size;
        CatchUp(opening);
        renderer.Draw(opening);
        window.Present();
        shown.Start();
    }

    public Runtime ShowUntil(Task<Runtime> loading)
    {
        while (!window.WasClosed && !loading.Wait(Rest))
            Draw();
        return loading.Result;
    }

    /// <summary>Steps a game until it is as old as the curtain, so that its own loading screen takes over without a jump.</summary>
    public void CatchUp(Runtime runtime)
    {
        double behind = shown.Elapsed.TotalSeconds - runtime.Overlay.Time.RealNow;
        for (; behind > 0; behind -= FrameClock.LongestFrame)
            runtime.Step((float)Math.Min(behind, FrameClock.LongestFrame));
    }
}

using System.Diagnostics;
using VuziDadori.Desktop.Machine;
using VuziDadori.Desktop.Rendering;
using VuziDadori.Desktop.Windowing;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Desktop;

/// <summary>Runs a game in the window in real time: input, a step, a picture, and a rest if there is time for one.</summary>
sealed class FrameLoop(GameWindow window, FrameRenderer renderer, Jolt jolt, Runtime runtime)
{
    const int UsualRate = 60;
    static readonly TimeSpan MinimisedRest = TimeSpan.FromSeconds(0.1);

    readonly Mouse mouse = new(window, runtime.Input, runtime.Host.Device);
    readonly Keyboard keyboard = new(runtime.Input);
    readonly ScreenSaver screenSaver = new(runtime.Log);
    readonly Stopwatch sinceLastFrame = new();

    // Not every driver waits for the monitor when it is asked to.
    readonly TimeSpan shortestFrame = TimeSpan.FromSeconds(1.0 / Math.Max(window.RefreshRate, UsualRate));
    bool wasMinimised;
    bool wasWorldHidden;

    public Runtime Runtime => runtime;

    public FrameRenderer Renderer => renderer;

    public bool IsOver => window.WasClosed || runtime.HasQuit;

    public void RunFrame()
    {
        window.PollEvents();
        mouse.Read();
        keyboard.Read();
        float seconds = (float)sinceLastFrame.Elapsed.TotalSeconds;
        sinceLastFrame.Restart();
        if (PauseWhileMinimised())
        {
            Thread.Sleep(MinimisedRest);
            return;
        }

        runtime.Display.Size = window.Size;
        jolt.Advance(seconds);
        runtime.Step(seconds);
        renderer.Shake = jolt.Offset;
        runtime.Guard((renderer, runtime), static it => it.renderer.Draw(it.runtime));
        window.Present();
        runtime.Ui.Shown();

        TrimBehindScreens();
        mouse.ShowCursorFor(runtime.Ui.Hovered);
        if (runtime.Host.Device.StaysAwake)
            screenSaver.PutOff();
        if ((int)(shortestFrame - sinceLastFrame.Elapsed).TotalMilliseconds is > 0 and var spare)
            Thread.Sleep(spare);
    }

    // A software driver's heap stays as large as its busiest frame. Behind a fade, shrinking it cannot be noticed.
    void TrimBehindScreens()
    {
        bool isHidden = runtime.Ui.HidesWorld;
        if (isHidden && !wasWorldHidden)
            NativeHeap.Trim();
        wasWorldHidden = isHidden;
    }

    bool PauseWhileMinimised()
    {
        bool isMinimised = window.IsMinimised;
        if (isMinimised && !wasMinimised)
            runtime.Pause();
        else if (wasMinimised && !isMinimised)
            runtime.Resume();
        return wasMinimised = isMinimised;
    }
}

using System.Diagnostics;
using System.Numerics;
using VuziDadori.Desktop.Rendering;
using VuziDadori.Desktop.Rendering.Interface;
using VuziDadori.Desktop.Windowing;
using VuziDadori.Driver;
using VuziDadori.Platform;

namespace VuziDadori.Bench.Battle;

/// <summary>Times whole frames of a real match in the real window, each in turn with a bare draw of its figures.</summary>
static class FrameBench
{
    const int WarmUpFrames = 90,
        TimedFrames = 240;

    /// <summary>Long enough for the camera to rise and the crowd to close ranks.</summary>
    const float MusterSeconds = 6;

    public static object Run(int soldiers)
    {
        using var window = GameWindow.OpenFixed(GameWindow.UsualSize);
        using var typeface = new Typeface();
        using var renderer = new FrameRenderer(typeface);
        using var game = new LetteredGame(typeface);
        game.WithProfile(_ => { }).LaunchToMenu().StartMatch().Becalmed();
        game.Player.Node.Position = Vector3.Zero;
        game.Player.WithCrowd(soldiers);
        game.Wait(MusterSeconds).FrameSeconds = 1 / 60f;

        List<Sample> samples = [];
        for (int i = 0; i < WarmUpFrames + TimedFrames; i++)
        {
            // The leader runs in a small circle, which keeps the crowd moving and in view.
            game.Steer(new Vector2(MathF.Cos(i / 15f), MathF.Sin(i / 15f)));
            double frame = Time(() =>
            {
                game.Step();
                renderer.Draw(game.Runtime);
            });
            var (calls, figures) = (renderer.World.DrawCalls, renderer.World.FiguresInView);
            samples.Add(new Sample(frame, Time(() => renderer.World.DrawFiguresAlone(game.Runtime)), calls, figures));
        }
        samples.RemoveRange(0, WarmUpFrames);
        return new Dictionary<string, object?>
        {
            ["case"] = "frame",
            ["soldiers"] = soldiers,
            ["frameMilliseconds"] = samples.Select(sample => sample.Frame).Median(),
            ["bareMilliseconds"] = samples.Select(sample => sample.Bare).Median(),
            ["drawCalls"] = samples.Select(sample => sample.DrawCalls).Median(),
            ["figuresInView"] = samples.Select(sample => sample.Figures).Median(),
            ["residentMegabytes"] = Environment.WorkingSet >> 20,
        };

        double Time(Action draw)
        {
            long start = Stopwatch.GetTimestamp();
            draw();
            window.Present();
            window.PollEvents();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    readonly record struct Sample(double Frame, double Bare, double DrawCalls, double Figures);

    sealed class LetteredGame(Typeface typeface) : TestGame
    {
        protected override Host BuildHost() => base.BuildHost() with { Typeface = typeface };
    }
}

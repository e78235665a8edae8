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

    /// <summary>As many soldiers as the camera takes in from its greatest height, at their usual spacing.</summary>
    const int Viewful = 1000;

    public static object Run(int soldiers)
    {
        using var window = GameWindow.OpenFixed(GameWindow.UsualSize);
        using var typeface = new Typeface();
        using var renderer = new FrameRenderer(typeface);
        using var game = new LetteredGame(typeface);
        game.WithProfile(_ => { }).LaunchToMenu().StartMatch().Becalmed();
        Muster(game, soldiers);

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
            double bare = Time(() => renderer.World.DrawFiguresAlone(game.Runtime));
            samples.Add(new Sample(frame, bare, calls, figures, SoldiersOnScreen(game)));
        }
        samples.RemoveRange(0, WarmUpFrames);
        return new Dictionary<string, object?>
        {
            ["case"] = "frame",
            ["soldiers"] = soldiers,
            ["frameMilliseconds"] = samples.Select(sample => sample.Frame).Median(),
            ["bareMilliseconds"] = samples.Select(sample => sample.Bare).Median(),
            ["drawCalls"] = samples.Select(sample => sample.DrawCalls).Median(),
            ["soldiersInView"] = samples.Select(sample => sample.Soldiers).Median(),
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

    // Every size is seen from the camera's greatest height, with the most scenery, so that only the crowd differs.
    static void Muster(TestGame game, int soldiers)
    {
        var player = game.Player;
        player.Node.Position = Vector3.Zero;
        var highest = player.WithCrowd(Viewful).camOffset;
        // The rooted rivals take no contacts, so the crowd gains nothing by killing them.
        foreach (var rival in game.Crowds.AIPlayers)
            rival.capsuleCollider.Enabled = false;
        player.WithCrowd(soldiers).camOffset = highest;
        foreach (var soldier in player.soldiersHolder)
            soldier.agent.Radius *= Math.Min(1, MathF.Sqrt((float)Viewful / soldiers));
        game.Wait(MusterSeconds).FrameSeconds = GameDriver.WindowFrame;
    }

    static int SoldiersOnScreen(TestGame game) =>
        game.Player.soldiersHolder.Count(soldier => game.IsInView(soldier.Node));

    readonly record struct Sample(double Frame, double Bare, double DrawCalls, double Figures, double Soldiers);

    sealed class LetteredGame(Typeface typeface) : TestGame
    {
        protected override Host BuildHost() => base.BuildHost() with { Typeface = typeface };
    }
}

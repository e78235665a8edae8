/*
 * Opens the screenshot scene directly, without the menu, checks that its tool writes a file, and
 * then moves the scene's camera from one group of models to the next. Aim places the camera for
 * each picture and hands the game back, so that a wait and a photograph can follow in the same
 * chain. Effects and poses are started before the wait that precedes their picture, to be caught
 * in motion.
 */
using VuziDadori.Game.Content.Effects;
using VuziDadori.Game.Content.Models;
using VuziDadori.Game.Flow.Screenshot;
using VuziDadori.Platform.Animation;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Tour.Chapters;

/// <summary>The screenshot tool's scene: every model from near and from above, and the tool's own picture.</summary>
sealed class ScreenshotChapter : Chapter
{
    public override string[] Stops => ["line-up", "leaders-1", "leaders-2", "prizes", "poses", "line-up-from-above"];

    public override void Play(TourGame game)
    {
        game.Launch(ScreenshotScene.Name).Wait(0.5f).Tap("Take screenshot").Wait(0.3f).Photograph("line-up");
        // The stop's own picture comes from the window and would succeed without the tool's file,
        // so the file is checked separately.
        if (!File.Exists(Path.Combine(game.Device.DataDirectory, "ScreenShot_0.png")))
            throw new DriverException("The screenshot tool wrote no picture.");

        Aim(game, new(-14, 4.2f, 0), new(0, 6.5f, -19)).Photograph("leaders-1");
        Aim(game, new(14, 4.2f, 0), new(0, 6.5f, -19)).Photograph("leaders-2");
        Effects.Confetti.Play(new(0, 4, -15), Effects.Gold);
        Effects.Sparkles.Play(new(0, 3, -16), Effects.Gold);
        Aim(game, new(0, 2.6f, -15), new(0, 8, -23)).Wait(0.7f).Photograph("prizes").Wait(3);

        var figures = game.Runtime.Scenes.Root.Descendants().Where(node => node.Find<FigureRenderer>() is not null);
        // Deals out three poses in turn: figures 0, 3 and 6 play Selected, 1, 4 and 7 dance, and
        // 2, 5 and 8 run.
        foreach (var (index, figure) in figures.Index())
            if (index % 3 == 0)
                figure.Play(FigureMoves.Selected);
            else
                figure.Get<Animator>().SetBool(index % 3 == 1 ? FigureMoves.Dance : FigureMoves.IsRunning, true);
        Aim(game, new(-14, 4.2f, 0), new(6, 6.5f, -19)).Wait(1.1f).Photograph("poses");

        foreach (var (index, figure) in figures.Index())
        {
            figure.Get<Animator>().SetInt(FigureMoves.IsRunning, 1);
            figure.Get<FigureRenderer>().HasRing = index == 0;
            // The remainder is taken first, so figure 6 gets 360, figure 7 gets 0 and figure 8
            // gets 60.
            figure.Yaw = index % 7 * 60;
        }
        game.Wait(2.4f);
        Effects.Conversion.Play(new(-12, 0, -5), Color.Hex("#2F9BFF"));
        Effects.Pickup.Play(new(28, 0, -8), Effects.Gold);
        game.Runtime.Scenes.Root.Attach(Pickups.MagnetField(12)).Position = new(-25, 0, 0);
        Aim(game, new(0, 0, 4), new(0, 42, -34)).Wait(0.2f).Photograph("line-up-from-above");
    }

    static TourGame Aim(TourGame game, Vector3 subject, Vector3 offset)
    {
        var camera = game.Instance<Camera>().Node;
        camera.Position = subject + offset;
        // The offset leads from the subject to the camera, so its negative looks back at the
        // subject.
        camera.Face(-offset);
        return game;
    }
}

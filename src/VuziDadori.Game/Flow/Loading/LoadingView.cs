/*
 * Builds the loading screen's tree and the manager that drives it. Build catches the logo, bar,
 * labels and holder as out variables while the tree is laid out, then hands them to a
 * LoadingScreenManager on the caller's node. Alone wraps the same screen in a scene of its own,
 * where Opener takes the place of the cold start and only shows the empty bar.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Flow.Loading;

/// <summary>The loading screen: the logo, and the ten varns hopping in a wave above the bar.</summary>
public static class LoadingView
{
    /// <summary>The screen's drawings, for a window to read before its first frame.</summary>
    public static IEnumerable<Sprite> Drawings => [.. Icons.VarnPortraits, Icons.Logo, Icons.Glow, Icons.Sunburst];

    /// <summary>A scene of this screen and nothing else, with its bar at the start.</summary>
    public static Node Alone()
    {
        var managers = new Node("Managers");
        // Build has to run before Opener is made, because it puts out the manager that Opener
        // calls.
        var canvas = new Canvas().With(Build(managers, out var manager));
        return new Node().With(managers.Carrying(new Opener(manager)), canvas);
    }

    public static Element Build(Node managers, out LoadingScreenManager manager)
    {
        var screen = Backdrop(
            Palette.Panel,
            Box(
                    Sunburst(1300, Color.White.WithAlpha(0.2f)),
                    Icon(Icons.Glow, 760).Tinted(Palette.Gold.WithAlpha(0.3f)).Floating(Anchor.Centre),
                    new Image(Icons.Logo).Size(616, 330).Animated(Motions.Bob)
                )
                .At(Anchor.Centre, y: -90)
                .As(out var logo),
            Column(
                    0,
                    Group(0, [.. Icons.VarnPortraits.Select(Hopper)]),
                    ProgressBar(out var bar, out var percent, height: 38)
                )
                .Wide(660)
                .At(Anchor.Bottom, y: -84)
                .As(out var barHolder),
            Note("", 16).At(Anchor.BottomRight, -18, -14).As(out var version)
        );
        // The manager raises the fill in jumps of up to about 0.2, and this sets the time the bar
        // takes over each.
        bar.FillSeconds = 0.5f;

        manager = managers.Add(
            new LoadingScreenManager
            {
                gamelogo = logo,
                loadingBarHolder = barHolder,
                loadingBar = bar,
                loadingTextPercent = percent,
                versionText = version,
            }
        );
        return screen;
    }

    /// <summary>
    /// Each portrait lags the one before by 0.07, so the tenth runs 0.63 behind the first. Max
    /// holds the wave at zero or above, which rests the portrait at a shift of 6 for that part of
    /// the loop. The cube sharpens the hop: a wave of 0.5 gives 6 - 18 * 0.125 = 3.75, and a wave
    /// of 1 gives -12.
    /// </summary>
    static Node Hopper(Sprite portrait, int place) =>
        Icon(portrait, 62)
            .Animated(
                Motions.Loop(
                    1.5f,
                    (it, t) =>
                        it.Shift = new Vector2(0, 6 - 18 * MathF.Pow(Math.Max(0, Ease.Wave(t - place * 0.07f)), 3))
                )
            );

    sealed class Opener(LoadingScreenManager manager) : Behaviour
    {
        protected override void OnFirstStep() => manager.ShowEmptyBar();
    }
}

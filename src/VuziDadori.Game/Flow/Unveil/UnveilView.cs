/*
 * Lays out the reveal screen and creates the UnveilManager that runs it. Build stacks the lights
 * at the back, then the view of the 3D stage, then the reward page and the result page, which
 * OpenPage shows one at a time. Labels start empty and are filled by the manager, which gets them
 * through the out variables. The manager comes after the elements it needs, so the continue button
 * is wired at the very end.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Flow.Unveil;

/// <summary>The reveal screen: rays, the stage, and the words beneath it.</summary>
public static class UnveilView
{
    public static Element Build(Node managers, Showcase showcase)
    {
        // Later children lie over earlier ones, so the camera's picture covers the lights and the
        // words cover the picture.
        var screen = Backdrop(
            Palette.Panel,
            Halo(Sunburst(1500, Color.White.WithAlpha(0.26f))).As(out var rays),
            Halo(Icon(Icons.Glow, 640).Tinted(Palette.Gold.WithAlpha(0.7f)).Animated(Motions.Pulse)).As(out var glow),
            ResultGlory().As(out var glory),
            new CameraView(showcase.Camera).Fill(),
            Layer(
                    ScreenButton("Continue reveal")
                        .With(
                            Heading("", 28).At(Anchor.Bottom, y: -34).Animated(Motions.Pulse).As(out var continueLabel)
                        )
                        .EachFrame(button => button.Interactable = continueLabel.Active)
                        .OnEscape()
                        .As(out var continueButton),
                    Box(Heading("", 64).Animated(Motions.Counter).As(out var amount)).At(Anchor.Bottom, y: -200),
                    Button(Palette.Advert, 400, 78, Icon(Icons.Advert, 50), Heading("", 28).As(out var doubleCaption))
                        .Named("Double reward")
                        .OnClick(() => UnveilManager.Instance.ShowDoubleRewardAd())
                        .At(Anchor.Bottom, y: -100)
                        .Animated(Motions.Appear)
                        .As(out var doubleButton)
                )
                .As(out var rewardPage),
            ResultPage(out var rank, out var points, out var resultButton).As(out var resultPage)
        );

        // The three light holders take turns: OpenPage shows rays and glow together for rewards
        // and rank-ups, and glory alone for results.
        var manager = managers.Add(
            new UnveilManager
            {
                spawnPosition = showcase.Spot,
                unveilScreen = screen,
                rewardComponentHolder = rewardPage,
                rewardText = amount,
                getDoubleResultText = doubleCaption,
                doubleResultBtn = doubleButton,
                cancleText = continueLabel,
                leaderboardComponentHolder = resultPage,
                ldRankText = rank,
                pointText = points,
                resultBtn = resultButton.OnEscape(),
                effectNormalHolder = rays,
                effectRankHolder = glow,
                effectLeaderboardHolder = glory,
                colorNormalBg = Palette.Advert,
                colorRankBg = Color.Hex("#B03CD9"),
                colorLeaderboardBg = Palette.Panel,
            }
        );
        // The button follows the continue label's state each frame, so it cannot be pressed until
        // OfferToContinue has shown the label.
        continueButton.OnClick(manager.OnClose);
        return screen;
    }

    /// <summary>The golden light behind a result. The prize form opens with it too.</summary>
    public static Element ResultGlory() =>
        Halo(Sunburst(1500, Palette.Gold.WithAlpha(0.34f)), Icon(Icons.Glow, 640).Tinted(Color.White.WithAlpha(0.4f)));

    /// <summary>A result's tier and points, under the leader on the stage.</summary>
    public static Element ResultPage(out Label rank, out Label points, out Button next) =>
        Column(
                2,
                Heading("", 62).Tinted(Palette.Gold).Literal().As(out rank),
                Heading("", 30).As(out points),
                TextButton("Continue", Palette.Confirm, 280, 72).Spaced(top: 14).As(out next)
            )
            .At(Anchor.Bottom, y: -18);

    /// <summary>
    /// Rays, glow and glory share this centre, 95 above the middle, so the light stays in place
    /// when one set gives way to another.
    /// </summary>
    static Element Halo(params ReadOnlySpan<Node> lights) => Box(lights).At(Anchor.Centre, y: -95);
}

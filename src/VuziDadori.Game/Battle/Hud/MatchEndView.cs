/*
 * Builds both end panels once and hands their changing parts to the match through MatchEnd. Build
 * assembles the tree from the small helpers below, which return the labels they make as out
 * parameters. Those labels start blank, and whoever holds the MatchEnd fills them in. The buttons
 * look up MatchManager.Current only when clicked, so the view can be built before there is a
 * match.
 */
using VuziDadori.Game.Battle.Boards;
using VuziDadori.Game.Battle.Match;
using VuziDadori.Platform.Device;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Battle.Hud;

/// <summary>The time-out with its offer, final board and rewards, and the panel of the player's death.</summary>
public static class MatchEndView
{
    // The title ends this far below the top of the screen, above the board, however tall the screen is.
    const float TitleTop = 60,
        TitleLift = 70,
        BoardTop = 122,
        BoardWidth = 580,
        SideWidth = 270,
        Gutter = 24;

    static readonly MotionSet Dusk = Motions.OnShow(Motions.Of("Dusk", 0.3f, (panel, t) => panel.Alpha = t));

    /// <summary>
    /// Both motions are found by the names in MatchEnd and are meant to run in that order. The
    /// first grows the title from nothing to full size at a lift of 70; the second starts from just
    /// that state, shrinks it to 0.7 and raises it to its final height. Changing TitleLift or the
    /// first motion's end size alone would make the title jump between them.
    /// </summary>
    static readonly MotionSet TitleMotions = new(
        Motions.Of(MatchEnd.TitleIn, 0.5f, (title, t) => Place(title, Ease.OutBack(t), TitleLift)),
        Motions.Of(
            MatchEnd.TitleMove,
            0.6f,
            (title, t) => Place(title, 1 - 0.3f * Ease.InOut(t), float.Lerp(TitleLift, Rise(title), Ease.InOut(t)))
        )
    );

    /// <summary>
    /// Each As call captures an element while the tree is being put together, so the MatchEnd can
    /// be filled only after both panels exist.
    /// </summary>
    public static Element Build(out MatchEnd end)
    {
        // The row of board and side column is at most 580 + 24 + 270 = 874 wide. Vertical offsets
        // grow downwards, so the count-down sits 150 above the centre and the extend button 80
        // below it.
        var timeOut = new Image()
            .Tinted(Palette.Scrim.WithAlpha(0.62f))
            .Fill()
            .Blocking()
            .Animated(Dusk)
            .With(
                TimeOutTitle().As(out var title),
                ExtendButton(out var seconds).At(Anchor.Centre, y: 80).As(out var extend),
                Heading("", 170).At(Anchor.Centre, y: -150).Animated(Motions.Counter).As(out var countDown),
                // A narrow window narrows the board, and leaves the side its whole width.
                Row(
                        Gutter,
                        Board(out var rows).FillWidth().At(Anchor.Top).As(out var board),
                        Column(
                                18,
                                Rewards(out var stars, out var coins).As(out var rewards),
                                DoubleButton(out var doubled).As(out var doubler),
                                ContinueButton().Animated(Motions.Appear).As(out var onward)
                            )
                            .Wide(SideWidth)
                            .At(Anchor.Top)
                    )
                    .Wide(Length.AtMost(BoardWidth + Gutter + SideWidth))
                    .At(Anchor.Top, y: BoardTop)
                    .Spaced(left: Gutter, right: Gutter)
            );
        // The Continue button here is not handed out: tapToContinueBtn is the one on the time-out
        // panel, though both make the same call.
        var death = Dialog(
            "DEFEATED",
            520,
            null,
            Box(Sunburst(190, Palette.Close.WithAlpha(0.55f)), Icon(Icons.Skull, 110)).High(124),
            Column(0, Note("Your leader was killed by", 21), Heading("", 40).Literal().FillWidth().As(out var killer)),
            Row(
                12,
                Tally(Icons.Trophy, out var place),
                Tally(Icons.Star, out var deathStars),
                Tally(Icons.Coin, out var deathCoins)
            ),
            ContinueButton()
        );
        // Every member of MatchEnd is required, so a part added there does not compile until it is
        // set here.
        end = new MatchEnd
        {
            endpanel = timeOut,
            TimeOutTextObject = title,
            extendTimeBtn = extend,
            extendTimeText = seconds,
            extendTimeCountDownText = countDown,
            finalBoard = board,
            ldContentHolder = rows,
            ldContentPrefab = BoardRows.Final,
            playerHighlighterSprite = BoardRows.Highlight,
            firstColor = BoardRows.FirstColor,
            secondColor = BoardRows.SecondColor,
            thirdColor = BoardRows.ThirdColor,
            doubleRewardButton = doubler,
            doubleRewardText = doubled,
            addCoinRewardButton = rewards,
            starRewardText = stars,
            coinRewardText = coins,
            tapToContinueBtn = onward,
            playerDeadpanel = death,
            killerNametext = killer,
            killedPositionText = place,
            killedStarText = deathStars,
            killedCoinText = deathCoins,
        };
        return Layer(timeOut, death);
    }

    /// <summary>
    /// Measured upwards from the centre. On a canvas 1080 units high it gives 540 - 60 = 480. At
    /// 0.7 of its height of 124 the title reaches about 43 below that line, to 103 from the top,
    /// which clears the board at 122. The title must be on a canvas by the time the motion runs.
    /// </summary>
    static float Rise(Element title) => title.Canvas.Units.Y / 2 - TitleTop;

    /// <summary>
    /// A rise counts upwards and a shift downwards, hence the minus. Zoom and shift are set
    /// together, so neither motion leaves a value behind for the other.
    /// </summary>
    static void Place(Element title, float zoom, float rise) => (title.Zoom, title.Shift) = (zoom, new(0, -rise));

    static Image TimeOutTitle() =>
        Slab(Plates.Button, Palette.Action, Group(18, Icon(Icons.Clock, 84), Heading("TIME'S UP!", 68)))
            .Size(560, 124)
            .Pad(20, 0, 20, Plates.Button.Lip)
            .Animated(TitleMotions);

    static Button ExtendButton(out Label seconds) =>
        Button(
                Palette.Confirm,
                400,
                92,
                Icon(Icons.Advert, 54),
                Heading("Extra time", 30),
                Icon(Icons.ExtraTime, 54),
                Heading("", 36).As(out seconds)
            )
            .Named("Extra time")
            .Animated(Motions.Appear)
            .OnClick(() => MatchManager.Current.ExtendTimeShowAdBtn());

    /// <summary>
    /// Hands out the inner column, which takes the rows, while the returned slab is the whole board
    /// with its frame.
    /// </summary>
    static Image Board(out Stack rows) =>
        Slab(Plates.Panel, Palette.Panel, Slab(Plates.Flat, Palette.Well, Column(5).As(out rows)).FillWidth().Pad(10))
            .Pad(14, 14, 14, 22);

    /// <summary>
    /// Both results are labels, so swapping them at the call would compile and show stars as coins.
    /// </summary>
    static Image Rewards(out Label stars, out Label coins) =>
        Slab(
                Plates.Panel,
                Palette.Panel,
                Column(10, Heading("You earned", 26), Tally(Icons.Star, out stars), Tally(Icons.Coin, out coins))
            )
            .FillWidth()
            .Pad(14, 14, 14, 22)
            .Animated(Motions.Appear);

    /// <summary>
    /// Has a fixed height but fills the width it is given, so it serves both the narrow rewards
    /// column and the row of three on the death panel.
    /// </summary>
    static Image Tally(Sprite icon, out Label amount) =>
        Slab(
                Plates.Flat,
                Palette.Well,
                Group(8, Icon(icon, 48), Heading("", 32).Animated(Motions.Counter).As(out amount))
            )
            .Size(Length.Fill, 72)
            .Pad(8, 0);

    static Button DoubleButton(out Label stars) =>
        Button(
                Palette.Confirm,
                SideWidth,
                76,
                Icon(Icons.Advert, 44),
                Heading("Double", 25),
                Icon(Icons.Star, 36),
                Heading("", 27).As(out stars)
            )
            .Named("Double")
            .OnClick(() => MatchManager.Current.OnTimeOutRewardAd())
            .Animated(Motions.Appear);

    /// <summary>
    /// Each call makes a new button, and both panels' buttons answer to Enter.
    /// </summary>
    static Button ContinueButton() =>
        TextButton("Continue", Palette.Action, SideWidth, 80)
            .Set(button => button.Shortcut = Key.Enter)
            .OnClick(() => MatchManager.Current.ContinueBtn());
}

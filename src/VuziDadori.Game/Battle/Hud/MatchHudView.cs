/*
 * Builds the play overlay as one layer and hands back, through an out parameter, the references
 * that a match writes to. Build calls a small helper for each piece, and a helper passes out the
 * inner label, image or stack that will change later. Nothing here updates the screen after that:
 * MatchManager fills, shows and hides the pieces through MatchHud. The same pieces are also listed
 * for CounterSpacing, so one that is added or resized may need a change there too.
 */
using VuziDadori.Game.Battle.Boards;
using VuziDadori.Game.Battle.Counters;
using VuziDadori.Game.Battle.Match;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Battle.Hud;

/// <summary>What lies over the arena during play: joystick, clock, tallies, live board and the kill notice.</summary>
public static class MatchHudView
{
    /// <summary>
    /// BoostRoom widens the tally column to 136 + 58 = 194 and is padded off again, which keeps the
    /// tallies 136 wide and leaves the coin icon space beside them.
    /// </summary>
    const float Rim = 16,
        TallyWidth = 136,
        TallyHeight = CounterHeight,
        TallyGap = 6,
        BoostRoom = 58;

    // With the magnet's gauge under the two tallies, and the player's own row under the rows on view.
    const float TalliesTallest = 3 * TallyHeight + 2 * TallyGap,
        BoardTallest = (MatchManager.RowsOnView + 1) * (BoardRows.LiveHeight + BoardRows.LiveGap);

    /// <param name="wordNotice">The word hunt's notice, which another layer shows over the HUD.</param>
    public static Element Build(Element wordNotice, out MatchHud hud)
    {
        // Made before the layer because it is used twice: its node goes into the board's column,
        // hidden, and the row itself goes into the HUD, where SortShortLDLeaders switches it on
        // and fills it.
        var belowTop = BoardRows.Live();
        // The player's own row sits below the clipped window and not inside it, so it can show
        // while the rows past the third are cut off.
        var layer = Layer(
            Stick().As(out var joystick),
            Layer().As(out var counters),
            Clock(out var time).At(Anchor.Top, y: Rim).As(out var clock),
            Column(
                    TallyGap,
                    Counter(Icons.Coin, out var coins, TallyWidth)
                        .With(
                            Icon(null, 52)
                                .Floating(Anchor.Right, x: BoostRoom)
                                .Animated(Motions.Appear)
                                .As(out var boost)
                        )
                        .As(out var coinTally),
                    Counter(Icons.Skull, out var kills, TallyWidth).As(out var killTally),
                    Gauge(out var charge).Hidden().As(out var gauge)
                )
                .Wide(TallyWidth + BoostRoom)
                .Pad(0, 0, BoostRoom, 0)
                .At(Anchor.TopLeft, Rim, Rim)
                .As(out var tallies),
            Column(BoardRows.LiveGap * 2, LiveBoard(out var rows), belowTop.Node.Hidden())
                .Wide(BoardRows.LiveWidth)
                .At(Anchor.TopRight, -Rim, Rim)
                .As(out var board),
            KillNotice(out var victim).At(Anchor.Top, y: 84).As(out var notice)
        );
        // This has to follow the layer expression, whose out variables it lists. The tallies and
        // the board come with a fixed tallest height because the gauge and the extra row come and
        // go during play; the board's is for 3 + 1 = 4 rows.
        counters.Add(
            new CounterSpacing
            {
                Readouts =
                [
                    new(tallies, TalliesTallest),
                    new(clock),
                    new(board, BoardTallest),
                    new(joystick.Pad),
                    new(notice),
                    new(wordNotice),
                ],
            }
        );
        // shortLdHolder is only the clipped stack, so hiding it leaves the extra row alone, and
        // StopPlay hides that row by itself. shortLdPrefab is given the method, not a row, so that
        // each call can make one.
        hud = new MatchHud
        {
            joystick = joystick,
            npcCounterHolder = counters,
            timeCountHolder = clock,
            timeText = time,
            coinCountHolder = coinTally,
            coinText = coins,
            coinXIcon = boost,
            killsCounterHolder = killTally,
            killsText = kills,
            magnetBooster = gauge,
            magnetFillImage = charge,
            killedPlayerHolder = notice,
            killedText = victim,
            shortLdHolder = rows,
            shortLdPrefab = BoardRows.Gliding,
            belowTopSLD = belowTop,
        };
        return layer;
    }

    public static Joystick Stick() =>
        new(
            Slab(Plates.Pill with { Outline = 3, OutlineColor = Color.White }, Palette.Ink.WithAlpha(0.3f)),
            Slab(Plates.InkedPill with { Shade = 0.15f }, Color.White).Size(56)
        );

    /// <summary>
    /// The motions belong to the label and not to the pill, because ShowTime plays its pulse on the
    /// label.
    /// </summary>
    static Image Clock(out Label time) => Pill(Heading("", 36).Animated(Motions.Counter).As(out time)).Size(140, 54);

    /// <summary>
    /// SetUpMagnetBoosterUI sets the fill to the share of time left, 0.5 at half time. The pill
    /// starts 22 in and pads 26 more, so the fill begins 48 from the left, beside the magnet icon.
    /// </summary>
    static Element Gauge(out Image charge) =>
        Box(
                Pill(new Image(Plates.Bar).Tinted(Palette.Close).Fill().As(out charge))
                    .Size(Length.Fill, 24)
                    .Spaced(left: 22)
                    .Pad(26, 5, 5, 5),
                Icon(Icons.Magnet, TallyHeight).At(Anchor.Left)
            )
            .Size(TallyWidth, TallyHeight)
            .Animated(Motions.Appear);

    // Every crowd has a row; the window lets the first three through.
    static Stack LiveBoard(out Stack rows) =>
        Column(BoardRows.LiveGap)
            .High(MatchManager.RowsOnView * (BoardRows.LiveHeight + BoardRows.LiveGap) - BoardRows.LiveGap)
            .Clipping()
            .As(out rows);

    /// <summary>
    /// ShowKilledPlayer writes two lines here, the second being the name. The bottom padding equals
    /// the plate's lip, which keeps the row above it.
    /// </summary>
    static Image KillNotice(out Label victim) =>
        Slab(
                Plates.Button,
                Palette.Close,
                Row(10, Icon(Icons.Skull, 50), Heading("", 23).Literal().Wrapping(2).As(out victim)).Fill()
            )
            .Size(260, 78)
            .Pad(14, 0, 14, Plates.Button.Lip)
            .Animated(Motions.Appear);
}

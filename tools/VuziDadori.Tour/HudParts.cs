/*
 * Measures the live parts of the HUD as rectangles in canvas units and compares them with the view
 * and with one another. Readouts supplies the fixed parts and Counters those that belong to the
 * crowds. Unlike the screen faults that TourGame gathers for the end of a chapter, an overlap
 * throws at once.
 */
using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Hud;
using static VuziDadori.Driver.ScreenFaults;

namespace VuziDadori.Tour;

/// <summary>Holds a match's picture to its HUD: no two parts of it lie over each other, nor over the banner below.</summary>
static class HudParts
{
    // Less than this, in canvas units, is rounding and the rim of a plate.
    const float Slack = 1;

    /// <summary>Photographs a stop in play, and fails it where two parts of the HUD meet.</summary>
    public static T PhotographHud<T>(this T game, string stop)
        where T : TestGame
    {
        // Taken before the check, so the picture is there to look at when the check fails.
        game.Photograph(stop);
        if (Overlaps(game) is [_, ..] faults)
            throw new DriverException($"At {stop}, parts of the HUD overlap:\n      {string.Join("\n      ", faults)}");
        return game;
    }

    static List<string> Overlaps(TestGame game)
    {
        // Layout comes first, so that the bounds read below belong to the current state of the
        // HUD.
        game.Runtime.Ui.Layout();
        var hud = game.Match.hud;
        var room = hud.npcCounterHolder.Canvas.Units;
        var words = game.Instance<InGame_RewardAndBoosterManager>().wHContainer;
        var parts = Readouts(hud, words).Concat(Counters(game)).Where(part => part.Element.IsLive).ToList();
        var faults = new List<string>();
        foreach (var (index, (name, _, area)) in parts.Index())
        {
            var inner = Shrunk(area);
            // Clamping moves a corner only if the part sticks out. In a view 1280 wide, a part 200
            // wide may start as far right as 1081, which shrinks to 198 wide at 1082.
            if (inner.Position != Vector2.Clamp(inner.Position, default, room - inner.Size))
                faults.Add($"The {name} at {Box(area)} leaves the game's view of {room.X:0} x {room.Y:0}.");
            // Looks only at later parts, so each pair is reported once.
            foreach (var (other, _, otherArea) in parts.Skip(index + 1))
                if (!inner.Intersect(Shrunk(otherArea)).IsEmpty)
                    faults.Add($"The {name} at {Box(area)} lies over the {other} at {Box(otherArea)}.");
        }
        return faults;
    }

    static IEnumerable<(string Name, Element Element, Rect Area)> Readouts(MatchHud hud, Element words) =>
        [
            ("clock", hud.timeCountHolder, hud.timeCountHolder.Bounds),
            ("live board", hud.shortLdHolder, hud.shortLdHolder.Bounds),
            ("player's row", (Element)hud.belowTopSLD.Node, ((Element)hud.belowTopSLD.Node).Bounds),
            ("coin tally", hud.coinCountHolder, hud.coinCountHolder.Bounds),
            ("coin booster", hud.coinXIcon, hud.coinXIcon.Bounds),
            ("kill tally", hud.killsCounterHolder, hud.killsCounterHolder.Bounds),
            ("magnet's gauge", hud.magnetBooster, hud.magnetBooster.Bounds),
            ("stick", hud.joystick.Pad, hud.joystick.Pad.Bounds),
            ("word notice", words, words.Bounds),
        ];

    /// <summary>
    /// Builds each rectangle from its middle: centre (100, 50) with half (20, 10) gives corner (80,
    /// 40) and size (40, 20).
    /// </summary>
    static IEnumerable<(string Name, Element Element, Rect Area)> Counters(TestGame game) =>
        from counter in game.Crowds.populationCounterUI
        let body = (Element)counter.Node
        let reach = counter.Reach()
        let centre = body.Offset + body.Shift + reach.Centre
        select (
            counter.arrow.Active ? $"marker {counter.i}" : $"counter {counter.i}",
            body,
            new Rect(centre - reach.Half, 2 * reach.Half)
        );

    static Rect Shrunk(Rect area) => new(area.Position + new Vector2(Slack), area.Size - new Vector2(2 * Slack));
}

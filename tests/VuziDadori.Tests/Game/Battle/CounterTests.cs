using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Counters;
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Battle.Setup;

namespace VuziDadori.Tests.Game.Battle;

public sealed class CounterTests
{
    const float EdgeShare = 0.83f,
        Gap = 6.5f;

    [Theory]
    [InlineData(900, 50, 1, 180, 50, 0)]
    [InlineData(100, -400, 1, 100, 10, -90)]
    [InlineData(-100, 250, 1, 60, 90, 135)]
    [InlineData(20, 50, -1, 180, 50, 0)]
    public void A_point_out_of_sight_is_brought_to_the_edge_on_its_own_side(
        float x,
        float y,
        float depth,
        float edgeX,
        float edgeY,
        float degrees
    )
    {
        var (point, angle) = (new Vector3(x, y, depth), 0f);

        NpcCounterUI.GetArrowIndicatorPositionAndAngle(ref point, ref angle, new(100, 50, 0), new(80, 40, 0));

        Assert.Equal(0, Vector3.Distance(new Vector3(edgeX, edgeY, 0), point), 0.01f);
        Assert.Equal(degrees, float.RadiansToDegrees(angle), 0.01f);
    }

    [Fact]
    public void Counters_follow_a_resized_window_and_have_an_arrow_only_off_screen()
    {
        using var game = Calm.Match();
        var (own, rival) = (game.Player.counterUI!, game.Rivals[0].counterUI!);
        game.Rivals[0].Node.Position = game.Player.Node.Position + new Vector3(300, 0, 0);

        game.Runtime.Display.Size = new Vector2(1600, 1200);
        game.Step();

        float half = own.indicator.Canvas.Units.X / 2;
        Assert.Equal(0, Vector2.Distance(new Vector2(half, 240), ((Element)own.Node).Offset), 0.5f);
        Assert.Equal(0, Vector2.Distance(new Vector2(half * 1.83f, 360), ((Element)rival.Node).Offset), 0.5f);
        Assert.Equal((false, true), (own.arrow.Active, rival.arrow.Active));
    }

    [Theory]
    [InlineData(300, 0)]
    [InlineData(0, 300)]
    [InlineData(-300, 200)]
    [InlineData(60, -70)]
    [InlineData(5, 0)]
    public void Counters_that_want_the_same_place_stand_side_by_side_on_the_screen(float x, float z)
    {
        using var game = Calm.Match();
        game.Rivals.ForEach(rival => rival.Node.Position = game.Player.Node.Position + new Vector3(x, 0, z));

        game.Wait(2).Runtime.Ui.Layout();

        var boxes = game.Crowds.populationCounterUI.ConvertAll(counter =>
            (Centre: counter.indicator.Bounds.Centre + ((Element)counter.Node).Shift, counter.indicator.Bounds.Size)
        );
        var room = game.Player.counterUI!.indicator.Canvas.Units;
        foreach (var (centre, size) in boxes)
        {
            Assert.Equal(centre, Vector2.Clamp(centre, default, room));
            Assert.Single(boxes, other => Vector2.LessThanAll(Vector2.Abs(other.Centre - centre), size));
        }
    }

    // The nine rivals stand together out of sight, so that their markers all want one place: to the right, on the right
    // edge just below the live board, in the corner under the board, up and to the left (beside the tallies), straight
    // up (either side of the clock), straight down (either side of the stick), and down to the left.
    [Theory]
    [InlineData(300, 0)]
    [InlineData(300, 190)]
    [InlineData(300, 210)]
    [InlineData(-300, 400)]
    [InlineData(0, 400)]
    [InlineData(0, -36)]
    [InlineData(-60, -36)]
    public void Edge_markers_spread_along_their_edge_clear_of_the_readouts_the_stick_the_banner_and_each_other(
        float x,
        float z
    )
    {
        using var game = Calm.Match();
        var hud = game.Match.hud;
        game.Player.WithCrowd(40);
        var keptClear = AtTheirTallest(game, hud);
        // The notice of a kill, which shows for a while in the middle of the top, and the word hunt's above the stick.
        var word = InGame_RewardAndBoosterManager.Instance.wHContainer;
        hud.killedPlayerHolder.Show();
        word.Show();
        game.Runtime.Ui.Layout();
        keptClear.Add(("kill notice", hud.killedPlayerHolder.Bounds));
        keptClear.Add(("word notice", word.Bounds));
        game.Rivals.ForEach(rival =>
            rival.WithCrowd(12).Node.Position = game.Player.Node.Position + new Vector3(x, 0, z)
        );

        game.Wait(2).Runtime.Ui.Layout();

        Assert.True(game.Runtime.Display.StripHeight > 0, "The banner is up.");
        Assert.False(hud.belowTopSLD.Node.Active, "The player leads, so the board is short.");
        Assert.Equal(Vector2.Zero, ((Element)game.Player.counterUI!.Node).Shift);
        var room = hud.npcCounterHolder.Canvas.Units;
        var markers = game.Rivals.ConvertAll(rival => rival.counterUI!);
        Assert.All(markers, marker => Assert.True(marker.arrow.Active));
        var boxes = markers.ConvertAll(Drawn);
        // Where a marker's centre stands when it has the edge to itself: the share 0.83 of the half screen out.
        var edge = new Rect(room * (1 - EdgeShare) / 2, room * EdgeShare);
        foreach (var box in boxes)
        {
            // On its edge, or one row in when the edge is full, but never out over the crowds on view.
            var (inX, inY) = (
                Math.Min(box.Centre.X - edge.Position.X, edge.End.X - box.Centre.X),
                Math.Min(box.Centre.Y - edge.Position.Y, edge.End.Y - box.Centre.Y)
            );
            Assert.True(
                inX < inY ? inX <= box.Size.X + Gap : inY <= box.Size.Y + Gap,
                $"A marker at {box.Centre} has left its edge."
            );
            // The game's canvas ends where the banner's strip begins.
            Assert.True(
                box.Position == Vector2.Clamp(box.Position, default, room - box.Size),
                $"{box} leaves the view."
            );
            foreach (var (name, area) in keptClear)
                Assert.True(box.Intersect(area).IsEmpty, $"A marker at {box.Centre} lies under the {name} at {area}.");
            Assert.Single(boxes, other => !box.Intersect(other).IsEmpty);
        }
    }

    // In play the markers' places change all the time, as crowds run, cross each other's bearings and come and go. On
    // their way to their places, the boxes and arrows as drawn must not pass over each other or the readouts either, in
    // a window of any shape.
    [Theory]
    [InlineData(2, 1280, 720)]
    [InlineData(3, 1280, 720)]
    [InlineData(2, 640, 480)]
    [InlineData(3, 800, 700)]
    [InlineData(2, 1024, 1400)]
    [InlineData(3, 2560, 1080)]
    public void Edge_markers_as_drawn_never_overlap_each_other_or_the_readouts_in_play(int seed, int width, int height)
    {
        using var game = new WatchedMarkers(seed, new Vector2(width, height));
        game.LaunchToMenu().StartMatch();

        game.BotPlays(60);

        Assert.True(game.Crowded > 1000, $"Only {game.Crowded} frames had two markers or more.");
        Assert.True(game.Overlap is null, game.Overlap);
    }

    /// <summary>A game in a window of the given size that looks at the counters as drawn after every frame, and keeps
    /// the first overlap it sees.</summary>
    sealed class WatchedMarkers(int seed, Vector2 window) : TestGame(seed)
    {
        public int Crowded;
        public string? Overlap;

        public override void Step()
        {
            Runtime.Display.Size = window;
            base.Step();
            // As the window does before it draws, for the readouts' places that the counters keep clear of.
            Runtime.Ui.Layout();
            if (Runtime.Find<CrowdSetup>() is null || !this.Match.OnPlay)
                return;
            var spacing = this.Match.hud.npcCounterHolder.Get<CounterSpacing>();
            // The counters over crowds on view as well, which crowd the top of a small window between the readouts.
            var live = this.Crowds.populationCounterUI.Where(marker => marker.Node.IsLive).ToList();
            var boxes = live.ConvertAll(marker => (marker.i, Box: Drawn(marker)));
            if (live.Count(marker => marker.arrow.Active) > 1)
                Crowded++;
            // The word hunt's notice shows over the HUD from a layer of its own.
            var word = InGame_RewardAndBoosterManager.Instance.wHContainer;
            var readouts = spacing
                .Readouts.Where(readout => readout.Element.IsLive)
                .Select(readout => readout.Area)
                .Concat(word.IsLive ? [word.Bounds] : []);
            for (int i = 0; i < boxes.Count; i++)
            {
                var (count, box) = boxes[i];
                if (
                    boxes.Skip(i + 1).FirstOrDefault(other => !other.Box.Intersect(box).IsEmpty) is
                    (var other, { IsEmpty: false })
                )
                    Overlap ??= $"Frame {Frames}: the marker {count} at {box} lies over the marker {other}.";
                if (readouts.FirstOrDefault(area => !area.Intersect(box).IsEmpty) is { IsEmpty: false } area)
                    Overlap ??= $"Frame {Frames}: the marker {count} at {box} lies over a readout at {area}.";
            }
        }
    }

    /// <summary>What a counter covers as drawn: its box and, when it stands at the edge, its arrow's head, turned with
    /// the arrow about the counter's point.</summary>
    static Rect Drawn(NpcCounterUI marker)
    {
        var (body, half) = (
            (Element)marker.Node,
            new Vector2(marker.indicator.Width.Units!.Value, marker.indicator.Height.Units!.Value) / 2
        );
        var point = body.Offset + body.Shift;
        var box = new Rect(point - half, 2 * half);
        if (!marker.arrow.Active)
            return box;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(marker.arrow.Angle));
        var fromPoint = marker.arrowHead.Bounds.Centre - marker.arrow.Bounds.Centre;
        var head = point + new Vector2(fromPoint.X * cos - fromPoint.Y * sin, fromPoint.X * sin + fromPoint.Y * cos);
        var headHalf = marker.arrowHead.Bounds.Size / 2;
        return Union(box, new Rect(head - headHalf, 2 * headHalf));
    }

    /// <summary>Where the readouts are when each shows all its parts: the tallies their gauge, the board its extra row.</summary>
    static List<(string, Rect)> AtTheirTallest(TestGame game, MatchHud hud)
    {
        hud.magnetBooster.Show();
        hud.belowTopSLD.Node.Show();
        game.Runtime.Ui.Layout();
        List<(string, Rect)> areas =
        [
            ("tallies", ((Element)hud.coinCountHolder.Parent!).Bounds),
            ("live board", Union(hud.shortLdHolder.Bounds, ((Element)hud.belowTopSLD.Node).Bounds)),
            ("clock", hud.timeCountHolder.Bounds),
            ("stick", hud.joystick.Pad.Bounds),
        ];
        hud.magnetBooster.Hide();
        hud.belowTopSLD.Node.Hide();
        return areas;
    }

    static Rect Union(Rect a, Rect b)
    {
        var start = Vector2.Min(a.Position, b.Position);
        return new Rect(start, Vector2.Max(a.End, b.End) - start);
    }
}

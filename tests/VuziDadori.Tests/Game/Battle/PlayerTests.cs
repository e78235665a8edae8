/*
 * Drives the player's leader as a user would and checks where it, its soldiers, the camera and the
 * stick end up. Movement tests place the leader first, then steer or drag, advance the clock with
 * Step or Wait, and compare positions. The tests of pawns, of a newly chosen leader and of
 * recruiting start from the menu, because they depend on what passes from there into a match.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Platform.Graphics;
using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Tests.Game.Battle;

public sealed class PlayerTests
{
    [Fact]
    public void The_stick_sets_the_pace_and_the_soldiers_stop_when_the_leader_does()
    {
        using var game = Calm.Match();
        var player = game.Player.WithCrowd(5);
        var start = player.Node.Position;

        game.Steer(new Vector2(0, -0.5f)).Wait(1);
        // Half a push for one second covers half of speed, and a negative stick Y moves the leader
        // towards negative Z.
        Assert.Equal(-player.speed / 2, (player.Node.Position - start).Z, 0.2f);
        // Soldiers keep a pace 4 above the leader's full speed even while the stick holds the
        // leader to half of it.
        Assert.All(player.soldiersHolder, soldier => Assert.Equal(player.speed + 4, soldier.agent.Speed));

        game.LetGo().Wait(0.2f);
        Assert.All(player.soldiersHolder, soldier => Assert.Equal("Idle", soldier.animator.State!.Name));
    }

    [Theory]
    [InlineData(PieceKind.Hut)]
    [InlineData(PieceKind.Stall)]
    [InlineData(PieceKind.Well)]
    public void A_leader_pushed_slantwise_into_an_obstacle_slides_round_it(PieceKind kind)
    {
        using var game = Calm.Match();
        var plan = Arenas.Village;
        var plot = plan.Plots.First(plot => plot.Pieces.Any(piece => piece.Kind == kind));
        var piece = plot.Pieces.First(piece => piece.Kind == kind).Position;
        // Takes the edge of the plot's outline that lies nearest the piece, so the leader runs
        // along the side where the piece stands.
        var (from, to) = plot.Boundary.Edges().MinBy(edge => Convex.DistanceToSegment(piece, edge.From, edge.To));
        var along = Vector2.Normalize(to - from);
        var outward = new Vector2(along.Y, -along.X);
        // The perpendicular may point either way, depending on the order of the corners. A
        // negative distance one unit out from the corner means that the probe is inside the
        // outline, so the direction is turned round.
        if (plot.Boundary.DistanceTo(from + outward) < 0)
            outward = -outward;
        var player = game.Player;
        player.Node.Position = (from + outward * 2).AtHeight(0);

        // Pushes at 45 degrees to the wall. A plain slide keeps cos 45°, about 0.707, of the
        // stride, which is why the lower bound below is 0.7.
        game.Steer(Vector2.Normalize(along - outward));
        float stride = player.speed * game.FrameSeconds;
        int touching = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            var before = Ground();
            game.Step();
            // Frames spent approaching the wall, or after leaving it, say nothing about sliding
            // and are not counted.
            if (plan.Clearance(Ground()) > 1.1f)
                continue;
            touching++;
            Assert.InRange(Vector2.Distance(before, Ground()), 0.7f * stride, 1.1f * stride);
        }
        // Without a minimum, the test would pass even if the leader never touched the obstacle.
        Assert.InRange(touching, 4, 30);

        Vector2 Ground() => player.Node.Position.OnGround();
    }

    // Keys push exactly along an axis or a diagonal, so they meet the walls of huts and stalls square, or nearly so.
    [Theory]
    [InlineData(PieceKind.Hut, 1, 0)]
    [InlineData(PieceKind.Hut, 0, -1)]
    [InlineData(PieceKind.Stall, 0, 1)]
    [InlineData(PieceKind.Stall, 1, 0)]
    [InlineData(PieceKind.Well, 1, 0)]
    [InlineData(PieceKind.Well, 1, 1)]
    public void A_leader_pushed_square_into_an_obstacle_goes_round_it_the_same_way_throughout(
        PieceKind kind,
        int right,
        int up
    )
    {
        using var game = Calm.Match();
        var plan = Arenas.Village;
        // Of all pieces of this kind, takes the one turned least, so that the push meets its walls
        // as squarely as possible.
        var (plot, piece) = plan
            .Plots.SelectMany(plot => plot.Pieces.Where(piece => piece.Kind == kind).Select(piece => (plot, piece)))
            .MinBy(each => Math.Abs(each.piece.Turn));
        var push = Vector2.Normalize(new Vector2(right, up));
        var start = piece.Position - push * 2;
        // Backs away along the line of the push until the start is at least 3 clear of the
        // outline, so the leader still heads straight for the piece.
        while (plot.Boundary.DistanceTo(start) < 3)
            start -= push;
        var player = game.Player;
        player.Node.Position = start.AtHeight(0);

        game.Steer(push);
        float furthest = 0;
        // Runs for at most three seconds of game time, and stops sooner once the leader has passed
        // the centre of the piece.
        for (int frame = 0; frame < 3 / game.FrameSeconds && Ahead() < 0; frame++)
        {
            game.Step();
            // Measures the distance from the line of the push without its sign, so either way
            // round will do. Changing sides would bring it back through zero and fail the check
            // below.
            float aside = MathF.Abs(Vector2.Dot(Ground() - start, new Vector2(-push.Y, push.X)));
            Assert.True(aside > furthest - 0.05f, $"Turned back from {furthest} to {aside} aside");
            furthest = Math.Max(furthest, aside);
        }
        Assert.True(Ahead() > 0, $"Stuck at {Ground()}, {Ahead()} short of the {kind} at {piece.Position}");

        Vector2 Ground() => player.Node.Position.OnGround();
        // Negative while the leader is short of the piece's centre, positive once it is past.
        float Ahead() => Vector2.Dot(Ground() - piece.Position, push);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.05f, true)]
    [InlineData(-2.5f, false)]
    public void A_press_on_the_leader_steers_from_there_but_draws_the_stick_beside_it(float heights, bool isOnLeader)
    {
        using var game = Calm.Match();
        var (player, stick) = (game.Player, game.Match.hud.joystick);
        var canvas = stick.Canvas;
        float height = player.figure.Model.Height * player.figure.Model.Scale;
        var (feet, head) = (OnCanvas(player.Node.Position), OnCanvas(player.Node.Position + Vector3.UnitY * height));
        // The figure is about a third as wide as it is tall, to each side of its feet.
        float tall = feet.Y - head.Y;
        var body = new Rect(feet.X - tall / 3, head.Y, tall * 2 / 3, tall);
        // Zero is at the feet and one at the head. Lerp does not clamp, so -2.5 lands two and a
        // half figure heights below the feet, clear of the leader.
        var at = Vector2.Lerp(feet, head, heights);
        var press = at * canvas.PixelsPerUnit;

        var start = player.Node.Position;
        // Drags by half the stick's reach, converted from canvas units to pixels. That gives a
        // push of 0.5, and half pace for half a second covers a quarter of speed.
        game.Drag(press, press + new Vector2(Joystick.Reach / 2 * canvas.PixelsPerUnit, 0)).Wait(0.5f);

        game.Runtime.Ui.Layout();
        Assert.Equal(0.5f, stick.Horizontal, 0.001f);
        Assert.Equal(0, stick.Vertical, 0.001f);
        Assert.Equal(player.speed / 4, (player.Node.Position - start).X, 0.3f);
        Assert.True(stick.Pad.Bounds.Intersect(body).IsEmpty, $"{stick.Pad.Bounds} over the leader at {body}");
        // A press away from the leader must leave the pad centred on it, within one unit; a press
        // on the leader must move the pad aside.
        Assert.Equal(isOnLeader, Vector2.Distance(stick.Pad.Bounds.Centre, at) > 1);

        Vector2 OnCanvas(Vector3 point) => canvas.FromScreen(Camera.Main.WorldToScreen(point).AsVector2());
    }

    [Fact]
    public void The_camera_glides_up_a_step_for_every_ten_soldiers_and_comes_down_by_the_same_steps()
    {
        using var game = Calm.Match();
        // Runs up and then down on one leader, so an offset left over from a bigger crowd would
        // show. Steps are whole tens, so 139 gives 13, and they stop at 14, so 170 gives no more
        // than 140.
        foreach (var (crowd, steps) in new[] { (9, 0), (10, 1), (170, 14), (140, 14), (139, 13), (20, 2), (0, 0) })
            Assert.Equal(new Vector3(0, 4, -4) * steps, game.Player.WithCrowd(crowd).camOffset);

        game.Player.WithCrowd(10);
        game.Step();
        // The camera rests at height 42 and one step adds 4. After a single frame it must have
        // left 42 without having jumped to 46.
        Assert.InRange(Camera.Main.Node.Position.Y, 42.1f, 44);
        game.Wait(3);
        Assert.Equal(
            0,
            Vector3.Distance(game.Player.Node.Position + new Vector3(0, 46, -38), Camera.Main.Node.Position),
            0.01f
        );
    }

    [Fact]
    public void Start_bigger_pawns_of_any_number_become_soldiers_for_one_match()
    {
        using var game = TestGame.AtMenu(record => record.startBiggerAmount = 23);
        game.Instance<VarnsManager>().StartBiggerReward();
        Assert.Equal(23, game.Player.startBiggerPawns.Count(pawn => pawn is { Node.IsLive: true, hasLeader: false }));

        game.StartMatch(minutes: 0);
        // Leaves room for up to two soldiers besides the 23 pawns.
        Assert.InRange(game.Player.soldiersHolder.Count, 23, 25);
        Assert.Equal(game.Player.soldiersHolder.Count, game.Player.counterUI!.i);
        Assert.DoesNotContain(game.Player.startBiggerPawns, pawn => pawn.Node.IsLive);

        Assert.Empty(game.PlayToEnd().ContinueToMenu().Player.startBiggerPawns);
    }

    [Fact]
    public void A_leader_chosen_on_the_stage_takes_the_old_ones_place_with_pawns_and_plays()
    {
        using var game = TestGame.AtMenu();
        var (varns, old) = (game.Instance<VarnsManager>(), game.Player);

        varns.SetupPlayerOnOpenMenu();
        game.Wait(0.1f).Record.selectedVarn = 2;
        varns.AssignSelectedPlayer(hasSoldiers: true);

        Assert.True(old.IsGone);
        Assert.Equal((old.Node.Position, Layer.World), (game.Player.Node.Position, game.Player.Node.Layer));
        // A model other than the old leader's shows that the soldiers were made for the new one.
        Assert.Equal(2, game.StartMatch().Player.soldiersHolder.Take(2).Count(it => it.figure.Model != old.pawnModel));
    }

    [Fact]
    public void A_recruited_figure_is_back_at_a_spawn_point_by_the_end_of_the_frame()
    {
        using var game = TestGame.AtMenu().StartMatch();
        var pool = NPC_Manager.Instance;
        var neutral = pool.npcsHolder_Default[0];
        int before = game.Player.populationCount;

        neutral.Node.Position = game.Player.Node.Position;
        game.Step();

        // Other neutrals may be near enough to join in the same frame, so the exact gain is left
        // open.
        Assert.True(game.Player.populationCount > before);
        Assert.Contains(pool.spawnpointHolder.Children, point => point.Position == neutral.Node.Position);
        Assert.Equal(
            166,
            pool.npcsHolder_Default.Count(figure => figure is { Node.IsLive: true, agent.HasDestination: true })
        );
    }
}

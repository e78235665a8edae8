using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Platform.Graphics;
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
        Assert.Equal(-player.speed / 2, (player.Node.Position - start).Z, 0.2f);
        Assert.All(player.soldiersHolder, soldier => Assert.Equal(player.speed + 4, soldier.agent.Speed));

        game.LetGo().Wait(0.2f);
        Assert.All(player.soldiersHolder, soldier => Assert.Equal("Idle", soldier.animator.State!.Name));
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
        var at = Vector2.Lerp(feet, head, heights);
        var press = at * canvas.PixelsPerUnit;

        var start = player.Node.Position;
        game.Drag(press, press + new Vector2(Joystick.Reach / 2 * canvas.PixelsPerUnit, 0)).Wait(0.5f);

        game.Runtime.Ui.Layout();
        Assert.Equal(0.5f, stick.Horizontal, 0.001f);
        Assert.Equal(0, stick.Vertical, 0.001f);
        Assert.Equal(player.speed / 4, (player.Node.Position - start).X, 0.3f);
        Assert.True(stick.Pad.Bounds.Intersect(body).IsEmpty, $"{stick.Pad.Bounds} over the leader at {body}");
        Assert.Equal(isOnLeader, Vector2.Distance(stick.Pad.Bounds.Centre, at) > 1);

        Vector2 OnCanvas(Vector3 point) => canvas.FromScreen(Camera.Main.WorldToScreen(point).AsVector2());
    }

    [Fact]
    public void The_camera_glides_up_a_step_for_every_ten_soldiers_and_comes_down_by_the_same_steps()
    {
        using var game = Calm.Match();
        foreach (var (crowd, steps) in new[] { (9, 0), (10, 1), (170, 14), (140, 14), (139, 13), (20, 2), (0, 0) })
            Assert.Equal(new Vector3(0, 4, -4) * steps, game.Player.WithCrowd(crowd).camOffset);

        game.Player.WithCrowd(10);
        game.Step();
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

        Assert.True(game.Player.populationCount > before);
        Assert.Contains(pool.spawnpointHolder.Children, point => point.Position == neutral.Node.Position);
        Assert.Equal(
            166,
            pool.npcsHolder_Default.Count(figure => figure is { Node.IsLive: true, agent.HasDestination: true })
        );
    }
}

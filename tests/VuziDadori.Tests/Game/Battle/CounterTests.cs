using VuziDadori.Game.Battle.Counters;

namespace VuziDadori.Tests.Game.Battle;

public sealed class CounterTests
{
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
}

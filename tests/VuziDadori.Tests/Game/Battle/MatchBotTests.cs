/*
 * Checks that the bot picks its target by what is in view, not by distance alone.
 */
using VuziDadori.Game.Battle.Crowds;

namespace VuziDadori.Tests.Game.Battle;

public sealed class MatchBotTests
{
    [Fact]
    public void The_bot_goes_for_what_the_window_shows_and_not_for_what_lies_nearest_beyond_it()
    {
        using var game = Calm.Match();
        var neutrals = game.Instance<NPC_Manager>().npcsHolder_Default;
        game.Player.Node.Position = new Vector3(-100, 0, 0);
        // The window reaches further ahead of the leader than behind it, towards the camera.
        (Vector3 Place, bool IsInView)[] figures = [(new(-100, 0, -26), false), (new(-100, 0, 35), true)];
        foreach (var (neutral, (place, _)) in neutrals.Zip(figures))
            (neutral.Node.Position, neutral.Node.Active) = (place, true);
        game.Step();

        Assert.Equal(figures.Select(figure => figure.IsInView), neutrals.Take(2).Select(it => game.IsInView(it.Node)));
        // The figure out of view is 26 away at negative Z, the one in view 35 away at positive Z.
        // Stick Y steers along Z, so Y near 1 means the farther one won.
        Assert.True(MatchBot.Choose(game).Y > 0.9f);
    }
}

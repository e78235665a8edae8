/*
 * Plays four matches in one game and requires the census after each return to the menu to equal
 * the first.
 */
namespace VuziDadori.Tests.Game.Battle;

public sealed class LeakTests
{
    [Fact]
    public void Later_and_larger_matches_leave_the_scene_as_the_first_did()
    {
        using var game = TestGame.AtMenu(record => record.rankCount = 30);
        // Serves as the baseline, so what the first match creates and keeps is allowed.
        var afterFirst = CensusAfterMatch(crowd: 5);

        Assert.All([300, 40, 120], crowd => Assert.Equal(afterFirst, CensusAfterMatch(crowd)));

        (int, int, int) CensusAfterMatch(int crowd)
        {
            game.StartMatch(minutes: 0).Player.WithCrowd(crowd);
            return game.Kill(game.Crowds.AIPlayers[0]).PlayToEnd().ContinueToMenu().Wait(5).Runtime.Game.Census;
        }
    }
}

using VuziDadori.Game.Battle.Crowds;

namespace VuziDadori.Tests.Game.Battle;

public sealed class WholeMatchTests
{
    [Fact]
    public void A_new_player_plays_through_tutorial_and_match_and_keeps_the_rewards()
    {
        using var game = new TestGame().LaunchToMenu().StartMatch().PlayToEnd();
        var end = game.Match.end;
        bool died = end.playerDeadpanel.Active;
        int stars = int.Parse((died ? end.killedStarText : end.starRewardText).Text);
        int coins = int.Parse((died ? end.killedCoinText : end.coinRewardText).Text);

        game.ContinueToMenu();

        Assert.True(game.CanTap("Missions"));
        Assert.Empty(game.Crowds.AIPlayers);
        Assert.DoesNotContain(
            game.Runtime.Scenes.Root.Descendants(),
            node => node is { Tag: Tags.Soldier, IsLive: true }
        );
        var record = game.Restart().Record;
        Assert.True(record.firstTimeInitializeGameDone);
        Assert.InRange(stars, 1, 20);
        Assert.Equal((stars, coins, 25 * record.kill), (record.starReward, record.coinAmount, coins));
    }
}

/*
 * Reveals rewards over the menu and checks when they are paid: on leaving a page, once, and also
 * when the game closes halfway. Single rewards go through UnveilItem, while event results run as
 * routines that ShowResult starts on the hub and that work through a list of rewards. Amounts are
 * read from the stored record or after a restart, so a reward that is only displayed does not
 * pass.
 */
using VuziDadori.Game.Data;
using VuziDadori.Game.Flow.Unveil;
using VuziDadori.Game.Online;

namespace VuziDadori.Tests.Game.Flow;

public sealed class UnveilTests
{
    const string Continue = "Tap To Continue";

    [Theory]
    [InlineData(RewardType.coin, "250 Coins")]
    [InlineData(RewardType.key, "250 Keys")]
    [InlineData(RewardType.startBig, "250 StartBig")]
    [InlineData(RewardType.soldier, "250 Soldiers")]
    [InlineData(RewardType.CoinX3, "250 Coin Multiplier")]
    public void A_reward_shows_its_amount_and_pays_once_when_the_player_continues(RewardType type, string label)
    {
        using var game = TestGame.AtMenu();
        int before = Held(game.Record);
        game.Instance<UnveilManager>().UnveilItem(0, type, 250);
        // At this point of the reveal neither a tap in the middle nor Escape may close it or pay,
        // as the checks below confirm.
        game.Wait(4).TapAt(new Vector2(640, 360)).Press(Key.Escape);
        Assert.True(game.Shows(label));
        Assert.False(game.CanTap("Settings"));
        Assert.Equal(before, Held(game.Record));

        // The extra tap after Continue would pay a second time if the reveal still took input.
        game.Tap(Continue).TapAt(new Vector2(640, 360));
        Assert.Equal(before + 250, Held(game.StoredRecord));
        Assert.Equal(before + 250, Held(game.Restart().Record));

        // Reads the amount that a reward type adds to. Soldiers are kept in two amounts, and the
        // smaller is taken: if both start equal, paying into only one would leave it unchanged.
        // The remaining types are boosters, whose place in the asset list is also their index in
        // the saved list.
        int Held(MainGameData record) =>
            type switch
            {
                RewardType.coin => record.coinAmount,
                RewardType.key => record.keyAmount,
                RewardType.startBig => record.startBiggerAmount,
                RewardType.soldier => Math.Min(record.soldierAmount, record.soldierAmountCurrency),
                _ => record
                    .upgradeblesSavedData[
                        game.Instance<Asset_Data>().boostUpgradesAssets.FindIndex(it => it.type == type)
                    ]
                    .ownAmount,
            };
    }

    [Fact]
    public void Every_kind_of_reward_shows_its_amount_and_can_be_left()
    {
        using var game = TestGame.AtMenu();
        var unveil = game.Instance<UnveilManager>();
        // Goes through the enum itself, so a type added later is tested too.
        foreach (var type in Enum.GetValues<RewardType>())
        {
            unveil.UnveilItem(0, type, 7);
            game.UntilShown(Continue);
            // A word must follow the 7, so a type with no label fails here.
            Assert.Matches(@"^7 \w", unveil.rewardText.Text);
            Assert.True(game.Press(Key.Escape).CanTap("Play"));
        }
    }

    [Fact]
    public void A_result_pays_page_by_page_and_a_doubled_page_pays_nothing_more()
    {
        using var game = TestGame.AtMenu();
        var result = ShowResult(
            game,
            Reward(RewardType.coin, 100),
            Reward(RewardType.coin, 100),
            Reward(RewardType.key, 3)
        );
        Assert.True(game.Shows("GOLD") && game.Shows("612 POINTS"));

        game.Tap("Continue").UntilShown("Next");
        // The advert's reward is reported twice for one page. The page goes from 100 to 200 coins
        // once, and with the second page's 100 the total is 300, not 500.
        game.Instance<UnveilManager>().OnUnveilRewardedAdShowed();
        game.Instance<UnveilManager>().OnUnveilRewardedAdShowed();
        Assert.True(game.Shows("200 Coins"));
        game.Tap("Next").Tap("Next").Tap(Continue);

        Assert.Equal((300, 3), (game.StoredRecord.coinAmount, game.StoredRecord.keyAmount));
        // The reveal works on the result's own list, and nothing may be left there to be paid
        // again.
        Assert.Empty(result.playerRewards);
        Assert.True(game.CanTap("Settings"));
        Assert.False(game.Hub.varnViewCam.IsLive);
    }

    [Fact]
    public void Ending_the_game_during_a_reveal_pays_what_is_still_owed()
    {
        using var game = TestGame.AtMenu();
        ShowResult(game, Reward(RewardType.coin, 100), Reward(RewardType.key, 3), Reward(RewardType.coin, 5));
        // Only the first page has been left when the game closes. The 3 keys on show and the 5
        // coins not yet reached are paid on the way out, giving 105 coins and 3 keys.
        game.Tap("Continue").Tap("Next").Wait(1).Restart();
        Assert.Equal((105, 3), (game.Record.coinAmount, game.Record.keyAmount));
    }

    [Fact]
    public void A_result_with_nothing_to_give_can_be_left()
    {
        using var game = TestGame.AtMenu();
        ShowResult(game);
        // With no rewards there is no page to show, so Continue leads straight back to the menu.
        Assert.True(game.Tap("Continue").CanTap("Settings"));

        game.Hub.Start(game.Instance<UnveilManager>().Show_LeaderboardNoReward());
        Assert.True(game.Shows("NO REWARD"));
        Assert.True(game.Press(Key.Escape).CanTap("Settings"));
        Assert.Equal(0, game.Record.coinAmount);
    }

    static LD_PlayerReward Reward(RewardType type, int amount) => new() { ld_Rewardtype = type, amount = amount };

    /// <summary>
    /// Hands the result's own list to the reveal and returns the result, so a caller can see what
    /// is left unpaid.
    /// </summary>
    static EventData ShowResult(TestGame game, params LD_PlayerReward[] rewards)
    {
        var result = new EventData { rank = "Gold", score = 612 };
        result.playerRewards.AddRange(rewards);
        game.Hub.Start(game.Instance<UnveilManager>().Show_LeaderboardReward(result, result.playerRewards));
        return result;
    }
}

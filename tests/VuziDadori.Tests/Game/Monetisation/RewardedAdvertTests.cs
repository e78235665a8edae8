/*
 * Checks what a rewarded advert pays in the places that offer one: the shop, the bigger start, the
 * revealed reward, the doubled stars and the extra time. A test either watches or skips the
 * advert, often through Answer, and then compares the payment with the daily quests' advert count
 * read by Counted. The last tests take the advert away or block it, and check that nothing is paid
 * and that play still moves on.
 */
using VuziDadori.Game.Data;
using VuziDadori.Game.Flow.Unveil;
using VuziDadori.Game.Monetisation.Adverts;

namespace VuziDadori.Tests.Game.Monetisation;

public sealed class RewardedAdvertTests
{
    /// <summary>
    /// The last column is the daily quest's count: free coins and keys add one, while the three
    /// boosters add none.
    /// </summary>
    [Theory]
    [InlineData("Packs", "Free coins", 50, 0, "0 0 0 0", 1)]
    [InlineData("Packs", "Free keys", 0, 2, "0 0 0 0", 1)]
    [InlineData("Boosters", "Free Coins x2", 0, 0, "1 0 0 0", 0)]
    [InlineData("Boosters", "Free Coins x3", 0, 0, "0 1 0 0", 0)]
    [InlineData("Boosters", "Free Coins x4", 0, 0, "0 0 1 0", 0)]
    public void A_shop_advert_pays_once_when_watched_and_nothing_when_skipped(
        string tab,
        string button,
        int coins,
        int keys,
        string multipliers,
        int counted
    )
    {
        using var game = TestGame.AtMenu().Tap("Shop").UntilShown("SHOP").Tap(tab);
        // One watched advert between two skipped ones must give exactly one payment, so neither
        // skip may pay or repeat the earlier reward.
        game.Tap(button).SkipAdvert().Tap(button).WatchAdvert().Tap(button).SkipAdvert();

        var stored = game.StoredRecord;
        Assert.Equal((coins, keys), (stored.coinAmount, stored.keyAmount));
        // The first two upgrade entries are left out; the four after them are joined into text
        // such as "0 1 0 0" for one x3 booster.
        Assert.Equal(multipliers, string.Join(' ', stored.upgradeblesSavedData[2..].Select(owned => owned.ownAmount)));
        Assert.Equal(counted, Counted(game));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Starting_bigger_is_granted_as_its_advert_closes_and_at_no_later_resume(bool watches, int pawns)
    {
        using var game = TestGame.AtMenu().Tap("Start bigger");
        Answer(game, watches);
        Assert.Equal(pawns, game.Player.startBiggerPawns.Count);
        Assert.False(game.CanTap("Start bigger"));

        // Another advert opens and closes here, so the game resumes once more. The pawns must stay
        // at 2 or 0 and must not be granted a second time.
        game.Tap("Shop").Tap("Free coins").SkipAdvert().Wait(1);
        Assert.Equal(pawns, game.Player.startBiggerPawns.Count);
        Assert.Equal(watches ? 1 : 0, Counted(game));
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 100)]
    public void A_revealed_reward_is_doubled_only_by_a_watched_advert(bool watches, int coins)
    {
        using var game = TestGame.AtMenu();
        game.Instance<UnveilManager>().UnveilItem(0, RewardType.coin, 100);
        Answer(game.Tap("Double reward"), watches);
        // A skipped advert leaves the offer open, while a watched one uses it up.
        Assert.Equal(!watches, game.Wait(0.2f).CanTap("Double reward"));

        game.UntilShown("Tap To Continue").Press(Key.Escape).Until(() => !game.Hub.unveilScreen.Active);
        Assert.Equal(coins, game.StoredRecord.coinAmount);
        Assert.Equal(watches ? 1 : 0, Counted(game));
    }

    [Theory]
    [InlineData(true, 40)]
    [InlineData(false, 20)]
    public void The_stars_of_a_match_are_doubled_only_by_a_watched_advert(bool watches, int stars)
    {
        using var game = TestGame.AtMenu().StartMatch(minutes: 0).Becalmed();
        // A crowd of fixed size makes the stars predictable: 20 for the match, 40 when doubled.
        game.Player.WithCrowd(5);
        Answer(game.PlayToEnd().Tap("Double"), watches);
        Assert.Equal(!watches, game.CanTap("Double"));
        Assert.Equal(stars, game.ContinueToMenu().StoredRecord.starReward);
        Assert.Equal(watches ? 1 : 0, Counted(game));
    }

    [Fact]
    public void A_watched_advert_extends_the_match_once_even_if_the_network_has_gone()
    {
        using var game = TestGame.AtMenu().StartMatch(minutes: 0).Becalmed().Tap("Extra time");
        // The network goes while the advert is already on screen, so the earned extension must
        // still arrive and no connection screen may cover the match.
        game.Device.IsOnline = false;
        game.WatchAdvert().Until(() => game.Match.OnPlay);
        Assert.False(game.Hub.onInternetScreen.Active);
        Assert.Equal(1, Counted(game));

        game.Device.IsOnline = true;
        // Refilling the slot rules out a missing advert as the reason why no second extension is
        // offered.
        game.Instance<Ads_Manager>().Rewarded(AdUnit.TimeoutExtendTime).Load();
        // The extension lasts between 15 and 17 seconds: play is still on after 15 and must end
        // within 2 more.
        Assert.True(game.Wait(15).Match.OnPlay);
        game.Until(() => !game.Match.OnPlay, within: 2).Wait(1.5f);
        Assert.False(game.CanTap("Extra time"));
        game.ContinueToMenu();
    }

    [Theory]
    [InlineData("skipped", "Rewarded ad full screen content closed.")]
    [InlineData("gone", "Rewarded ad is not ready yet.")]
    [InlineData("crowded out", "Rewarded ad failed to open full screen content")]
    public void An_extension_that_is_not_earned_leads_on_to_the_final_board(string fate, string line)
    {
        using var game = TestGame.AtMenu().StartMatch(minutes: 0).Becalmed();
        var ads = game.Until(() => game.CanTap("Extra time")).Instance<Ads_Manager>();
        if (fate == "gone")
            ads.Rewarded(AdUnit.TimeoutExtendTime).Destroy();
        // The interstitial takes the screen first, so the rewarded advert fails to open even
        // though its slot is filled.
        if (fate == "crowded out")
            ads.ShowInterstitialAd();
        // The second press must not start another showing, which is why the expected line may be
        // logged only once.
        game.Match.ExtendTimeShowAdBtn();
        game.Match.ExtendTimeShowAdBtn();
        if (fate == "skipped")
            game.SkipAdvert();

        game.PastInterstitialsUntil(() => game.Match.end.finalBoard.IsLive, within: 2).ContinueToMenu();
        Assert.Equal(1, game.TimesLogged(line));
        Assert.Equal(0, Counted(game));
    }

    /// <summary>
    /// The slots differ in what an empty showing does: the daily rewards excuse themselves and
    /// reload, the others stay empty without a message, and only Timeout and DailyReward1 are
    /// expected to leave the service muted.
    /// </summary>
    [Theory]
    [InlineData(AdUnit.Timeout, true, false)]
    [InlineData(AdUnit.TimeoutExtendTime, false, false)]
    [InlineData(AdUnit.DailyReward1, true, true)]
    [InlineData(AdUnit.DailyReward2, false, true)]
    [InlineData(AdUnit.ShopBooster1, false, false)]
    public void An_empty_slot_pays_nothing(AdUnit unit, bool mutes, bool excusesAndReloads)
    {
        using var game = TestGame.AtMenu();
        var ads = game.Instance<Ads_Manager>();
        var slot = ads.Rewarded(unit);
        slot.Destroy();
        slot.Show(() => Assert.Fail("An empty slot paid."));

        Assert.Equal(excusesAndReloads, game.Wait(1).Shows("Ad not ready yet"));
        Assert.Equal((mutes, excusesAndReloads), (ads.Service.IsMuted, slot.IsReady));
    }

    static TestGame Answer(TestGame game, bool watches) => watches ? game.WatchAdvert() : game.SkipAdvert();

    /// <summary>
    /// Reads the quests held by the running game, not the stored record.
    /// </summary>
    static int Counted(TestGame game) => game.Instance<SaveLoadGameData>().dailyQuestsDataInUse.videoAdAmount;
}

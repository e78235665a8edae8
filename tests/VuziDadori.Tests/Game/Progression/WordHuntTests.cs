/*
 * Plays the word hunt from letters lying in a match to the card that pays for the finished word.
 * Progress lives in the record as a saved word, with found letters in place and dots for those
 * still missing, beside the index of the current card. The tests cross matches, restarts and the
 * two hour rest to show that this state survives. A helper lists the letters showing at the moment
 * of the call.
 */
using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Progression.WordHunt;

namespace VuziDadori.Tests.Game.Progression;

public sealed class WordHuntTests
{
    [Fact]
    public void Letters_from_two_matches_complete_a_word_whose_card_pays_once()
    {
        // Collected achievements leave nothing else to claim, so the badge checks below turn on
        // the word alone.
        using var game = TestGame.AtMenu(record => record.achievementsSavedData.ForEach(it => it.hasColected = true));
        var hunt = game.Hub.missionManagerScript.wordHuntManager;
        game.InQuietMatch(() =>
        {
            Assert.Distinct(Letters(game).Select(letter => letter.Node.Position));
            // Single is enough because R occurs once in VARN; picking up just this one leaves the
            // word unfinished.
            game.WalkInto(Letters(game).Single(letter => letter.letter == 'R'));
        });
        Assert.Empty(Letters(game));
        game.Tap("Missions").Tap("Word Hunt");
        Assert.Equal("VA<color=#20FF00>R</color>N", hunt.whText.Text);
        Assert.False(hunt.menuNotification.Active || game.CanTap("Claim"));

        game.Tap("Close")
            .InQuietMatch(() =>
            {
                // The second match places only what is missing: R was found before and does not
                // come back.
                Assert.Equal("VAN", string.Concat(Letters(game).Select(letter => letter.letter)));
                Letters(game).ForEach(game.WalkInto);
            });
        Assert.True(hunt.menuNotification.Active && hunt.notification.Active);
        game.Tap("Missions").Tap("Word Hunt").Tap("Claim").Tap("Tap To Continue");
        Assert.False(game.CanTap("Claim"));
        var record = game.Restart().Record;
        Assert.Equal((100, 1), (record.coinAmount, record.wordHuntRewardIndex));
        // After the restart the saved word is all dots, meaning that a new word is set and none of
        // its letters has been found.
        Assert.Matches(@"^\.+$", record.wordHuntSavedWord);
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(14, 6)]
    [InlineData(20, 8)]
    public void A_cycle_has_more_cards_at_higher_ranks(int rank, int cards)
    {
        using var game = TestGame.AtMenu(record => record.rankCount = rank).Tap("Missions").Tap("Word Hunt");
        Assert.Equal(cards, game.Showing<WordHuntBtnData>().Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_card_rests_the_hunt_for_two_hours_across_a_restart(bool endsWhileClosed)
    {
        // A full saved word on card index 3, the last of four, can be claimed straight away and
        // ends the cycle without a match being played.
        using var game = TestGame.AtMenu(record =>
            (record.wordHuntSavedWord, record.wordHuntRewardIndex) = ("VARN", 3)
        );
        game.Tap("Missions").Tap("Word Hunt").Tap("Claim");
        var end = game.Clock.GetUtcNow().AddHours(2);
        game.Tap("Tap To Continue").UntilShown("1h: 59m").Tap("Close");
        game.InQuietMatch(() => Assert.Empty(Letters(game)));

        // One case reopens the game exactly when the rest ends, the other a minute earlier, so
        // that it ends while the tab is open.
        game.Quit().Clock.SetUtcNow(end.AddMinutes(endsWhileClosed ? 0 : -1));
        game.LaunchToMenu().Tap("Missions").Tap("Word Hunt");
        Assert.Equal(!endsWhileClosed, game.Shows("----"));
        game.Until(() => !game.Shows("----"), within: 60);
        // The open tab must wake at the end of the rest, give or take two seconds, and not merely
        // at some time within the minute.
        if (!endsWhileClosed)
            Assert.Equal(end, game.Clock.GetUtcNow(), TimeSpan.FromSeconds(2));

        Assert.True(game.Shows("Word 1") && !game.CanTap("Claim"));
        var record = game.StoredRecord;
        // The last card paid 400, and the index is back at 0 for the new cycle.
        Assert.Equal((false, 0, 400), (record.isWordHuntOnCoolDown, record.wordHuntRewardIndex, record.coinAmount));
        Assert.Equal(record.wordHuntSavedWord!.Length, Letters(game.Tap("Close").StartMatch()).Count);
    }

    [Fact]
    public void Offline_the_tab_stays_shut_but_letters_are_still_placed()
    {
        using var game = TestGame.AtMenu();
        game.Device.IsOnline = false;
        game.Tap("Missions").Tap("Word Hunt");
        // The tap raises the internet notice and leaves the daily quests showing, so Escape and
        // Close are both needed before the match.
        Assert.True(game.Hub.onInternetScreen.Active && game.Hub.missionManagerScript.dailyQuestPanel.Active);

        game.Press(Key.Escape).Tap("Close").StartMatch();
        Assert.Equal(4, Letters(game).Count);
    }

    static List<WordHunt_Ingame_Prefab> Letters(TestGame game) => game.Showing<WordHunt_Ingame_Prefab>();
}

/*
 * Checks what start-up makes of a stored profile, from a first launch through emptied, shortened
 * and partly unusable records to services that are slow or fail. Most tests share one path: a
 * ProfileGame starts, its record is edited through Save or its file rewritten through an Overwrite
 * method, and Start is called again to build a fresh runtime over the same data directory. From
 * then on game.Saves and game.Record belong to the new run, so values to compare are captured
 * beforehand. The expected dates rest on a test clock that begins on 10 March 2027.
 */
using VuziDadori.Game.Data;
using VuziDadori.Game.Flow;
using VuziDadori.Platform.Services;

namespace VuziDadori.Tests.Game.Data;

public sealed class ProfileStartTests
{
    [Fact]
    public void A_first_start_stores_a_complete_profile_that_the_next_start_loads()
    {
        using var game = new ProfileGame().Start();
        // These are held now because the second Start puts new managers behind game.Saves, while
        // the checks at the end compare both runs.
        var (saves, catalogue, stored) = (game.Saves, game.Instance<Asset_Data>(), game.StoredRecord);

        Assert.Equal(SaveLoadGameData.Ready, saves.isInitializationDone);
        // An id has exactly 25 characters, letters or the digits 1 to 9; a zero would fail.
        Assert.Matches("^[1-9a-zA-Z]{25}$", saves.playerId);
        Assert.Equal(
            ("2027-3-10 0:0:0", "2027-3-10 0:0:0", "...."),
            (stored.pastDate, stored.nineDaysReward, stored.wordHuntSavedWord)
        );
        Assert.Equal(
            catalogue.playerAsset.Select(varn => varn.isFree),
            stored.varnsDataSavedData.Select(varn => varn.owned)
        );
        Assert.Equal(
            catalogue.profilePictureAsset.Select(it => it.isFree),
            stored.profilePictureSavedData.Select(it => it.owned)
        );
        Assert.Equal(catalogue.colorPalletAsset.Select(it => it.isFree), saves.themeDataInUse.Select(it => it.owned));
        // Boosters begin at progress 1, not 0, and one expected 1 per catalogue entry checks the
        // length of the list as well.
        Assert.Equal(
            catalogue.boostUpgradesAssets.Select(_ => 1),
            stored.upgradeblesSavedData.Select(it => it.progressCount)
        );
        Assert.Equal(catalogue.achievementAssets.Count, stored.achievementsSavedData.Count);
        Assert.Equal(catalogue.aiPlayerNames.Count, stored.offLinePlayerSavedDatas.Count);
        Assert.Equal(9, stored.nineDaysRewardsSavedData.Count);
        // The chosen rewards are stored twice, as slots and as their indices joined by commas, and
        // both must agree: slots 4, 0 and 7 give "4,0,7".
        Assert.Equal(
            stored.selectedDailyRewards,
            string.Join(',', stored.dailyRewardSavedData.Select(slot => slot.index))
        );

        // Three days later a newly made profile would carry other dates, so equal documents show
        // that the second start loaded the old one and left its dates alone.
        game.Clock.Advance(TimeSpan.FromDays(3));
        game.Start();

        Assert.Equal(saves.playerId, game.Saves.playerId);
        // Comparing the written documents covers the serialized fields in one step, lists
        // included.
        Assert.Equal(SaveDocument.Write(stored), SaveDocument.Write(game.Record));
        Assert.False(game.Logged(saves.playerId));
    }

    [Fact]
    public void Two_players_with_the_same_seed_get_different_ids()
    {
        using ProfileGame one = new ProfileGame().Start(),
            other = new ProfileGame().Start();
        // Both games take the default seed, so ids drawn from the seeded randomness would be
        // equal.
        Assert.NotEqual(one.Saves.playerId, other.Saves.playerId);
    }

    [Fact]
    public void A_record_emptied_by_hand_or_by_the_reset_switch_gives_way_to_a_new_profile()
    {
        using var game = new ProfileGame();
        string first = game.Start().Save(record => record.coinAmount = 7).Saves.playerId;

        // Only the record's text is overwritten and the text under "Money" stays, yet the id has
        // to change along with the coins.
        game.Overwrite("MoneyGuy", "").Start();
        Assert.True(game.Logged("error with downloaded data."));
        Assert.NotEqual(first, game.Saves.playerId);
        Assert.Equal(0, game.Record.coinAmount);

        // Open is used instead of Start because the switch must be set before InitializeServices
        // runs.
        game.Open().Saves.isReset = true;
        game.Saves.InitializeServices();
        // Nothing counts as loaded after a reset, so the quit that follows must not write a record
        // back.
        Assert.False(game.Saves.IsLoaded);
        game.Quit();
        Assert.Equal(("", ""), (game.StoredTexts["Money"], game.StoredTexts["MoneyGuy"]));
    }

    [Fact]
    public void Short_lists_grow_at_the_end_and_long_ones_are_left_alone()
    {
        using var game = new ProfileGame().Start();
        int varns = game.Record.varnsDataSavedData.Count;
        game.Save(record =>
        {
            // One booster at level 4 is kept in place and the missing five are appended at level
            // 1.
            record.upgradeblesSavedData = [new() { progressCount = 4 }];
            // The list was complete before, so this entry lands at index varns, one past the
            // former end, and must survive the start.
            record.varnsDataSavedData.Add(new() { owned = true });
        });

        game.Start();

        Assert.Equal([4, 1, 1, 1, 1, 1], game.Saves.upgradeblesDataInUse.Select(booster => booster.progressCount));
        Assert.True(game.Saves.varnDataInUse[varns].owned);
    }

    [Fact]
    public void A_record_is_repaired_in_just_the_fields_that_cannot_be_used()
    {
        using var game = new ProfileGame().Start();
        // Usable and unusable values are mixed, and other fields are left out altogether, to show
        // that one bad field costs neither its neighbours nor the whole record.
        game.OverwriteDocument(
                """
                <MainGameData>
                  <selectedVarn>99</selectedVarn><selectedPicture>-1</selectedPicture><selectedColor>2</selectedColor>
                  <coinAmount>7</coinAmount><nineDaysReward>2027-3-1 0:0:0</nineDaysReward>
                  <wordHuntIndex>1</wordHuntIndex><wordHuntSavedWord>X....</wordHuntSavedWord>
                  <whCoolDownDateSpan>2027-2-30 1:2:3</whCoolDownDateSpan><isWordHuntOnCoolDown>true</isWordHuntOnCoolDown>
                  <luckyChestCoolDownDateSpan>soon</luckyChestCoolDownDateSpan>
                  <selectedDailyRewards>4,99</selectedDailyRewards>
                  <dailyQuestsSavedData>
                    <rewardIndex>1</rewardIndex><rewardAmount>3</rewardAmount>
                    <id0>0</id0><id1>999</id1><id2>2</id2><id3>4</id3><kill>5</kill>
                  </dailyQuestsSavedData>
                  <dailyRewardSavedData>
                    <DailyRewardSavedData><index>4</index><claimed>true</claimed></DailyRewardSavedData>
                  </dailyRewardSavedData>
                </MainGameData>
                """
            )
            .Start();
        var (record, quests, catalogue) = (game.Record, game.Saves.dailyQuestsDataInUse, game.Instance<Asset_Data>());

        // Selections 99 and -1 lie outside their lists and fall back to 0, while 2 and the coins
        // are kept.
        Assert.Equal(
            (0, 0, 2, 7),
            (record.selectedVarn, record.selectedPicture, record.selectedColor, record.coinAmount)
        );
        // The document has no pastDate, so it becomes today; nineDaysReward is older but valid and
        // stays.
        Assert.Equal(("2027-3-10 0:0:0", "2027-3-1 0:0:0"), (record.pastDate, record.nineDaysReward));
        Assert.Equal((1, "....."), (record.wordHuntIndex, record.wordHuntSavedWord));
        // 30 February does not exist, so the date is replaced by one more than a day in the past;
        // the unreadable chest date below becomes null instead.
        Assert.True(DateTimeText.Parse(record.whCoolDownDateSpan) < game.Device.LocalNow.AddDays(-1));
        Assert.Null(record.luckyChestCoolDownDateSpan);
        // Index 4 is kept with its claim, 99 is replaced by one from 0 to 7, and the missing third
        // slot is added unclaimed.
        Assert.Matches("^4,[0-7],[0-7]$", record.selectedDailyRewards);
        Assert.Equal([true, false, false], record.dailyRewardSavedData.Select(slot => slot.claimed));
        Assert.Equal(
            (1, 3, 0, 2, 4, 5),
            (quests.rewardIndex, quests.rewardAmount, quests.id0, quests.id2, quests.id3, quests.kill)
        );
        // Quest 999 is not in the catalogue and is replaced by an index from 6 upwards, while the
        // other three ids stay.
        Assert.InRange(quests.id1, 6, catalogue.dailyQuestAssets.Count - 1);
        Assert.True(record.varnsDataSavedData[0].owned);
        // Repairing fields is not treated as damage, so no file is set aside.
        Assert.Empty(game.DamagedFiles);
    }

    // A booster above its top level would play longer than any upgrade buys, and a word hunt at or past its last card
    // could neither pay nor begin its cooldown.
    [Theory]
    [InlineData(7, 6, 1, false, 4, 3)]
    [InlineData(0, 1, 12, true, 9, 6)]
    [InlineData(-2, 1, 5, false, -1, 0)]
    [InlineData(6, 6, 20, false, 7, 7)]
    public void Stored_progress_is_kept_within_the_ranges_that_the_rules_use(
        int level,
        int keptLevel,
        int rank,
        bool isCoolingDown,
        int card,
        int keptCard
    )
    {
        // The highest card allowed depends on the rank: card 4 falls to 3 at rank 1, card 9 falls
        // to 6 at rank 12, and card 7 stays at rank 20. Levels are held between 1 and 6, so 7
        // becomes 6 and -2 becomes 1.
        using var game = new ProfileGame().Start();
        game.Save(record =>
            {
                record.upgradeblesSavedData[0].progressCount = level;
                (record.rankCount, record.isWordHuntOnCoolDown, record.wordHuntRewardIndex) = (
                    rank,
                    isCoolingDown,
                    card
                );
            })
            .Start();

        Assert.Equal(
            (keptLevel, keptCard),
            (game.Record.upgradeblesSavedData[0].progressCount, game.Record.wordHuntRewardIndex)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_is_signed_in_only_when_online_and_consents_to_analytics_alone(bool isOnline)
    {
        var services = new LocalGameServices();
        // The test keeps its own reference to the services, to read afterwards what start-up did
        // with them.
        using var game = new ProfileGame { Services = services, Device = { IsOnline = isOnline } };

        Assert.True(game.Start().Saves.IsLoaded);
        Assert.Equal(isOnline, services.IsSignedIn);
        Assert.Equal(new Consent(ConsentStatus.Denied, ConsentStatus.Granted), services.Consent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Start_up_waits_for_the_services_and_goes_on_when_they_fail(bool failsToInitialise)
    {
        var failing = new TaskCompletionSource();
        // Exactly one of the two tasks is left pending, so start-up is held at initialisation in
        // one case and at sign-in in the other.
        var services = failsToInitialise
            ? new SlowServices(failing.Task, Task.CompletedTask)
            : new SlowServices(Task.CompletedTask, failing.Task);
        using var game = new ProfileGame { Services = services };
        Assert.False(game.Start().Wait(1).Saves.IsLoaded);

        // Until here the task was merely unfinished; now it fails, and the next frame has to
        // report that once and still finish start-up.
        failing.SetException(new IOException("No answer."));
        game.Runtime.Step(game.FrameSeconds);

        Assert.Contains("No answer.", Assert.Single(game.TakeExceptions()));
        Assert.Equal(SaveLoadGameData.Ready, game.Saves.isInitializationDone);
    }

    [Fact]
    public void The_first_managers_outlast_a_scene_that_brings_its_own()
    {
        using var game = new ProfileGame().Start();
        var first = (Asset_Data.Instance, SaveLoadGameData.Instance, SceneManager.Instance);
        // The coins are changed in memory only, so a second load from the file would lose them.
        game.Record.coinAmount = 7;

        // Loading the scene again runs its factory and builds a second set of managers, which must
        // give way to the first.
        game.Runtime.Scenes.Load(ProfileGame.Scene);
        game.Step();
        game.Saves.InitializeServices();

        Assert.Equal(first, (Asset_Data.Instance, SaveLoadGameData.Instance, SceneManager.Instance));
        Assert.Single(game.Runtime.Game.Root.Descendants(), node => node.Find<SaveLoadGameData>() is not null);
        Assert.Equal(7, game.Record.coinAmount);
    }

    [Fact]
    public void The_real_game_loads_a_prepared_profile()
    {
        // A plain TestGame launches the whole game here, not just the profile's managers.
        using var game = new TestGame().WithProfile(record => record.coinAmount = 500).Launch();
        Assert.Equal((true, 500), (game.Record.firstTimeInitializeGameDone, game.Record.coinAmount));
    }

    /// <summary>
    /// Hands out the tasks it was given, so that the test decides when each call completes or
    /// fails.
    /// </summary>
    sealed class SlowServices(Task initialising, Task signingIn) : IGameServices
    {
        public Task Initialise() => initialising;

        public Task SignInAnonymously() => signingIn;

        public void RecordConsent(Consent consent) { }
    }
}

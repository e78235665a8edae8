/*
 * Checks that a profile survives failing disks, damaged files and lost ids. Failures come in two
 * ways: a FailingDisk breaks a chosen disk step, or the test spoils the store's file itself, after
 * which a new Start has to recover from what is on the disk. Recovery draws on a last good copy
 * beside the store and moves unreadable files aside under names containing "damaged". AtEveryStep
 * repeats a scenario with the failure one step later each time, so no step between two writes goes
 * untried.
 */
using VuziDadori.Game.Data;

namespace VuziDadori.Tests.Game.Data;

public sealed class SaveSafetyTests
{
    /// <summary>
    /// The first four spoil the file itself; the last three leave it readable and spoil just the
    /// record, the last of them with a correctly enciphered but unfinished document.
    /// </summary>
    static readonly Dictionary<string, Action<ProfileGame>> Damages = new()
    {
        ["cut short"] = game => File.WriteAllText(game.StorePath, File.ReadAllText(game.StorePath)[..200]),
        ["empty file"] = game => File.WriteAllText(game.StorePath, ""),
        ["not an object"] = game => File.WriteAllText(game.StorePath, "[]"),
        ["not strings"] = game => File.WriteAllText(game.StorePath, """{ "Money": 1 }"""),
        ["record not Base64"] = game => game.Overwrite("MoneyGuy", "?!"),
        ["record under another phrase"] = game =>
            game.Overwrite("MoneyGuy", SaveCipher.Encrypt("<MainGameData/>", "another")),
        ["record not a document"] = game => game.OverwriteDocument("<MainGameData><kill>"),
    };

    /// <summary>
    /// The theory gets names, which a test report can show, and each test looks the action up again
    /// in Damages.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_fails_at_any_step_leaves_the_old_profile_or_the_new(bool staysDown) =>
        AtEveryStep(
            (game, disk, step) =>
            {
                string id = game.Start().Save(record => record.coinAmount = 1).Saves.playerId;
                bool wasTold = false;
                game.Saves.SaveFailed += () => wasTold = true;

                disk.FailAt(step, staysDown);
                game.Record.coinAmount = 2;
                // The receipt is set without a save of its own, so it has to reach the disk
                // together with the record or not at all.
                game.Runtime.Host.Store["receipt"] = "2";
                bool isSaved = game.Saves.SaveGameData();
                disk.Recover();
                game.Start();

                Assert.Equal(!isSaved, wasTold);
                // A reported success allows only 2. After a reported failure either value will do,
                // since the step may fail once the new file is already in place.
                Assert.InRange(game.Record.coinAmount, isSaved ? 2 : 1, 2);
                // The receipt must come from the same save as the coins, whichever of the two
                // saves survived.
                Assert.Equal(game.Record.coinAmount == 2 ? "2" : "", game.Runtime.Host.Store["receipt"]);
                Assert.Equal(id, game.Saves.playerId);
                Assert.Empty(game.DamagedFiles);
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_recovery_that_fails_at_any_step_loses_neither_the_profile_nor_the_damaged_file(bool staysDown) =>
        AtEveryStep(
            (game, disk, step) =>
            {
                string id = game.Start().Save(record => record.coinAmount = 7).Saves.playerId;
                File.WriteAllText(game.StorePath, "damaged");
                // Read before the recovery, so that this copy can be recognised if it ends up
                // among the files set aside.
                string lastGood = File.ReadAllText(game.LastGoodPath);

                disk.FailAt(step, staysDown);
                // Even while the disk fails, start-up has to end with a loaded record; what was
                // kept shows in the next start, after the disk recovers.
                Assert.True(game.Start().Saves.IsLoaded);
                disk.Recover();
                game.Start();

                var setAside = game.DamagedFiles.Select(File.ReadAllText).ToList();
                Assert.Contains("damaged", setAside);
                // The failed step may be the very reading of the good copy, which then has to be kept as well.
                if (!setAside.Contains(lastGood))
                    Assert.Equal((id, 7), (game.Saves.playerId, game.Record.coinAmount));
            }
        );

    [Fact]
    public void A_profile_begun_on_a_failing_disk_is_stored_with_its_id_by_the_next_save()
    {
        var disk = new FailingDisk().FailAt(2, staysDown: true);
        using var game = new ProfileGame { Files = disk };
        string id = game.Start().Saves.playerId;
        // The game runs with an id that exists only in memory, so the next save has to write it
        // along with the record.
        Assert.False(File.Exists(game.StorePath));

        disk.Recover();
        game.Save(record => record.coinAmount = 7).Start();

        Assert.Equal((id, 7), (game.Saves.playerId, game.Record.coinAmount));
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_loaded(string damage)
    {
        using var game = new ProfileGame();
        string id = game.Start().Save(record => record.coinAmount = 7).Saves.playerId;
        Damages[damage](game);
        // Taken before the start, because recovery puts a good store back at this path.
        string damaged = File.ReadAllText(game.StorePath);

        game.Start();

        Assert.True(game.Saves.FoundDamagedSave);
        Assert.Equal((id, 7), (game.Saves.playerId, game.Record.coinAmount));
        // The first recovery also mended the store, so another start finds no damage and sets no
        // second file aside.
        Assert.False(game.Start().Saves.FoundDamagedSave);
        string setAside = Assert.Single(game.DamagedFiles);
        Assert.Contains("2027-03-10", setAside);
        Assert.Equal(damaged, File.ReadAllText(setAside));
    }

    [Fact]
    public void When_no_copy_can_be_read_all_are_set_aside_and_a_new_profile_begins()
    {
        using var game = new ProfileGame();
        string id = game.Start().Save(record => record.coinAmount = 7).Saves.playerId;
        string stored = File.ReadAllText(game.StorePath);
        // Both files stay intact, but with another record phrase neither can be deciphered, which
        // rules out the last good copy too.
        game.Settings = game.Settings with { Save = TestGame.PassPhrases with { RecordPassPhrase = "changed" } };

        game.Start();

        Assert.NotEqual(id, game.Saves.playerId);
        Assert.Equal(0, game.StoredRecord.coinAmount);
        // Store and last good copy held the same text after the save, hence the same content
        // twice.
        Assert.Equal([stored, stored], game.DamagedFiles.Select(File.ReadAllText));
    }

    [Fact]
    public void A_store_that_has_gone_or_cannot_be_opened_comes_back_from_the_last_good_copy()
    {
        using var game = new ProfileGame();
        game.Start().Save(record => record.coinAmount = 7);

        File.Delete(game.StorePath);
        Assert.Equal(7, game.Start().Record.coinAmount);

        // A directory at the store's path cannot be opened as a file; it must be moved aside whole
        // to make room for the new store.
        Directory.CreateDirectory(game.StorePath);
        Assert.Equal(7, game.Start().Record.coinAmount);
        Assert.True(File.Exists(game.StorePath));
        Assert.True(Directory.Exists(Assert.Single(game.DamagedFiles)));
    }

    // The id carries the player's standings on the server, so a copy of it is worth more than a new one.
    [Theory]
    [InlineData("not an id", null, true, 1)]
    [InlineData("not an id", "not an id", false, 1)]
    [InlineData("", null, false, 0)]
    public void A_record_whose_id_is_lost_takes_the_last_good_copys_id_or_else_a_new_one(
        string storedId,
        string? lastGoodId,
        bool keepsId,
        int setAside
    )
    {
        using var game = new ProfileGame();
        string lost = game.Start().Save(record => record.coinAmount = 7).Saves.playerId;
        // Without a given id the last good copy keeps the true one, which the start then takes
        // over; with both spoiled, a new id is made. The coins are kept in either case.
        if (lastGoodId is not null)
            game.Overwrite("Money", lastGoodId, game.LastGoodPath);

        string id = game.Overwrite("Money", storedId).Start().Saves.playerId;

        Assert.Equal(keepsId, id == lost);
        // One more start shows that the chosen id was stored and not just held in memory.
        Assert.Equal((id, 7), (game.Start().Saves.playerId, game.Record.coinAmount));
        Assert.Equal(setAside, game.DamagedFiles.Length);
    }

    [Fact]
    public void Quitting_saves_the_record_but_never_before_it_is_loaded()
    {
        using var game = new ProfileGame();
        game.Start().Record.selectedVarn = 3;
        game.Quit();
        Assert.Equal(3, game.StoredRecord.selectedVarn);

        // Open stops short of InitializeServices, so no record is loaded; saving is refused, and
        // quitting must leave the stored 3 alone.
        Assert.False(game.Open().Saves.SaveGameData());
        game.Quit();
        Assert.Equal(3, game.StoredRecord.selectedVarn);
    }

    // Plays the scenario once for each step, until it gets through without meeting the failure.
    static void AtEveryStep(Action<ProfileGame, FailingDisk, int> scenario)
    {
        for (int step = 0; ; step++)
        {
            var disk = new FailingDisk();
            // Each round gets its own disk and game, so no files carry over from the round before.
            using var game = new ProfileGame { Files = disk };
            scenario(game, disk, step);
            if (disk.HasFailed)
                continue;
            // A scenario with three disk steps fails in rounds 0, 1 and 2 and passes in round 3.
            // Passing in round 0 would mean that no failure was ever tried.
            Assert.True(step > 0, "The scenario never touched the disk.");
            return;
        }
    }
}

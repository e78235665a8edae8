/*
 * Walks the menu as a player would, through first launch, rank, settings, links, language, lost
 * connection and damaged saves. Each test prepares the profile, settings, device, web or disk
 * before the menu comes up, since loading already reads them, then taps controls by name.
 * StoredRecord shows what has been saved, which the tests compare with what is on screen or heard.
 */
using VuziDadori.Game;
using VuziDadori.Game.Data;
using VuziDadori.Game.Flow;
using VuziDadori.Tests.Game.Data;

namespace VuziDadori.Tests.Game.Flow;

public sealed class MenuTests
{
    [Fact]
    public void A_first_launch_loads_into_a_menu_with_nothing_but_Play()
    {
        using var game = new TestGame().Launch();
        game.UntilShown("100%", within: 60);
        // The loading bar reaches 100% before the menu is up, so the two moments are checked
        // apart.
        Assert.False(game.Logged("Menu is up."));

        game.UntilMenu();
        Assert.True(game.Logged("Menu is up."));
        Assert.True(game.CanTap("Play"));
        Assert.False(game.CanTap("Settings") || game.Hub.coinText.IsLive);
    }

    /// <summary>
    /// At rank 1 the goal is 50: 49 stars leave the rank alone, while 50 raise it to 2 and start
    /// the counter again at 0 of 100.
    /// </summary>
    [Theory]
    [InlineData(1, 49, 1, "49/50")]
    [InlineData(1, 50, 2, "0/100")]
    [InlineData(5, 330, 6, "0/150")]
    [InlineData(10, 150, 11, "0/200")]
    public void Reaching_the_goal_raises_the_rank_by_one_and_pays_nothing(
        int rank,
        int stars,
        int newRank,
        string counter
    )
    {
        using var game = TestGame.AtMenu(record => (record.rankCount, record.currentRankLvStarReward) = (rank, stars));
        // The rank screen comes only when the goal is met, and has to be tapped away before the
        // menu can be used.
        if (newRank > rank)
            game.UntilShown($"Rank {newRank}").Tap("Tap To Continue");
        Assert.True(game.Shows(counter));
        Assert.Equal((newRank, 0), (game.StoredRecord.rankCount, game.Record.coinAmount));
    }

    [Fact]
    public void Switches_act_at_once_and_are_saved_when_the_screen_closes()
    {
        using var game = TestGame.AtMenu();
        var music = game.Instance<AudioManager>().audioBG.Clip!;
        Assert.NotNull(game.Audio.Playing(music));

        game.Tap("Settings").Tap("Music").Tap("Vibration");
        // Counted before Sound is switched off, so the equal count below shows that even the tap
        // on that switch is silent.
        int soundsBefore = game.Audio.Voices.Count;
        // Notifications is tapped twice and so ends where it began, which is why true is expected
        // for it at the end.
        game.Tap("Sound").Tap("Notifications").Tap("Notifications");
        Assert.Null(game.Audio.Playing(music));
        Assert.Equal(soundsBefore, game.Audio.Voices.Count);
        // The music has already stopped, yet the stored switch is still on: saving waits until the
        // screen closes.
        Assert.True(game.StoredRecord.isMusicVolume);

        var stored = game.Press(Key.Escape).StoredRecord;
        Assert.Equal(
            (false, false, false, true),
            (stored.isMusicVolume, stored.isSoundFXvolume, stored.isVibrate, stored.isNotifcation)
        );
    }

    [Fact]
    public void A_link_opens_its_address_and_is_disabled_without_one()
    {
        using var game = new TestGame();
        // Only Support is given an address, so Privacy serves as the link without one.
        game.Settings = game.Settings with { Links = new LinkSettings { Support = "https://example.org/help" } };
        game.WithProfile().LaunchToMenu().Tap("Settings").Tap("Support");
        Assert.Equal(["https://example.org/help"], game.Device.OpenedUrls);
        Assert.False(game.CanTap("Privacy"));
    }

    [Fact]
    public void Choosing_a_language_moves_the_mark_and_Escape_closes_one_screen_at_a_time()
    {
        using var game = TestGame.AtMenu().Tap("Settings").Tap("Language");
        // Going to Hindi and back to English shows that the mark moves. A mark left behind would
        // make two and fail Assert.Single.
        foreach (string language in (string[])["Hindi", "English"])
        {
            var marked = game.Tap(language)
                .ReachableControls()
                .Where(entry => entry.Name != "Close" && entry.Descendants().OfType<Image>().Any(mark => mark.IsLive));
            Assert.Same(game.FindControl(language), Assert.Single(marked));
        }
        Assert.True(game.Press(Key.Escape).CanTap("Music"));
        // Two screens were open and Escape is pressed three times in all, so one press too many
        // must still leave the menu usable.
        Assert.True(game.Press(Key.Escape).Press(Key.Escape).CanTap("Play"));
    }

    [Fact]
    public void Offline_the_menu_comes_up_and_gated_screens_say_why_they_stay_shut()
    {
        using var game = new TestGame();
        game.Device.IsOnline = false;
        game.WithProfile().LaunchToMenu();
        Assert.False(game.Shows("World") || game.Shows("NO INTERNET"));

        // Still offline, Try again must neither open Settings nor leave the notice standing in the
        // way.
        game.Tap("Settings").Wait(1).Tap("Try again").Wait(1);
        Assert.False(game.Shows("SETTINGS") || game.Shows("NO INTERNET"));
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_and_of_one_that_fails()
    {
        using var game = new TestGame().WithProfile();
        // The text is not valid JSON, and it is written before the launch so that loading meets
        // it.
        File.WriteAllText(Path.Combine(game.Device.DataDirectory, "store.json"), "{ torn");
        var disk = new FailingDisk();
        game.Files = disk;
        game.LaunchToMenu().UntilShown("A damaged save was found and set aside").Wait(6);
        // The first message has to be gone before the disk fails, so that the second is seen to
        // come up by itself.
        Assert.False(game.Hub.infoScreen.Active);

        disk.FailAt(0, staysDown: true);
        game.Instance<SaveLoadGameData>().SaveGameData();
        game.UntilShown("Your progress could not be saved");
    }

    [Theory]
    [InlineData("Missions", "Rewards")]
    [InlineData("Shop", "Varns")]
    [InlineData("Profile", "Profile")]
    [InlineData("Boosters", "Events")]
    public void While_one_screen_is_opening_no_other_opens(string first, string second)
    {
        using var game = new TestGame().WithProfile();
        game.Web.Drop("Events");
        game.LaunchToMenu();
        int soundsBefore = game.Audio.Voices.Count;

        game.Tap(first).Tap(second).Wait(2);

        // One new voice means that only the first screen opened. A single Escape then has to
        // uncover Play, which a second screen would still hide.
        Assert.Equal(soundsBefore + 1, game.Audio.Voices.Count);
        Assert.True(game.Press(Key.Escape).Wait(0.5f).CanTap("Play"));
    }
}

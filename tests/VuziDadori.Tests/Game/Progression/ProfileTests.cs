/*
 * Exercises the profile screen: changing the name, buying a picture and choosing a colour. The
 * tests drive the controls as a player would, then compare what is drawn with the live or stored
 * record and, for names, with the requests sent. Rename opens the name field from the menu and
 * submits, and leaves it to its caller to wait for the outcome.
 */
using VuziDadori.Game.Data;
using static VuziDadori.Tests.Game.Online.OnlinePlay;

namespace VuziDadori.Tests.Game.Progression;

public sealed class ProfileTests
{
    [Fact]
    public void An_accepted_name_is_applied_everywhere_and_saved()
    {
        using var game = TestGame.AtMenu();
        Rename(game, "Swift Heron").UntilShown("Swift_Heron");
        // The space has become an underscore, and both texts that show the name must have changed,
        // not just the one that was edited.
        Assert.Equal(2, game.Texts.Count(text => text == "Swift_Heron"));
        Assert.Equal(("Swift_Heron", "Swift_Heron"), (game.StoredRecord.playername, game.Player.Node.Name));
        Assert.True(game.CanTap("Change name"));
    }

    /// <summary>
    /// A null message stands for names that are ignored quietly, empty or unchanged. The others
    /// must be explained to the player, and none may cause a ChangeName request.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("Playername", null)]
    [InlineData("a|b", "A name can't contain | ; < or >")]
    [InlineData("<#FF0000>red", "A name can't contain | ; < or >")]
    public void A_name_that_is_unchanged_or_will_not_do_is_never_sent(string typed, string? message)
    {
        using var game = TestGame.AtMenu();
        Rename(game, typed).Wait(1);
        Assert.Equal((0, "Playername"), (game.Web.Count("ChangeName"), game.Record.playername));
        Assert.Equal(message is not null, game.Hub.infoScreen.Active);
        Assert.True(message is null || game.Shows(message));
    }

    [Fact]
    public void The_name_field_stops_at_the_longest_name_and_sends_what_it_took()
    {
        using var game = TestGame.AtMenu();
        // Nineteen characters are typed and the first 16 stay: 8 letters, the underscore and 7
        // more.
        Rename(game, "Nineteen characters").UntilShown("Nineteen_charact");
        Assert.Equal("Nineteen_charact", game.StoredRecord.playername);
        Assert.False(game.Hub.infoScreen.Active);
    }

    [Fact]
    public void A_request_that_fails_keeps_the_old_name_and_frees_the_screen()
    {
        using var game = TestGame.AtMenu();
        game.Web.Hang("ChangeName");
        Rename(game, "Heron").Wait(1).Press(Key.Escape);
        // Escape must not get the player out while the request hangs. The screen is freed when the
        // request is given up, which has to happen within 15 seconds.
        Assert.False(game.CanTap("Change name"));

        game.UntilShown("Your name could not be changed", within: 15);
        Assert.True(game.CanTap("Change name"));
        Assert.Equal("Playername", game.Record.playername);
    }

    [Fact]
    public void A_picture_is_offered_by_rank_and_bought_once_with_enough_coins()
    {
        using var game = TestGame.AtMenu(record => record.coinAmount = 100);
        game.Tap("Profile")
            .Tap("Picture")
            .Tap("Picture 3")
            .Tap("Save")
            .UntilShown("Need 100 Coins")
            .Press(Key.Escape)
            .Wait(1);
        Assert.False(game.CanTap("Picture 4"));

        // The first save spends all 100 coins. Picture 2 is then left and chosen again with an
        // empty wallet, which works because it is owned.
        game.Tap("Picture 2").Tap("Save").Tap("Picture 0").Tap("Save").Tap("Picture 2").Tap("Save").Wait(1);
        var stored = game.StoredRecord;
        Assert.Equal(
            (0, 2, true),
            (stored.coinAmount, stored.selectedPicture, stored.profilePictureSavedData[2].owned)
        );
        Assert.NotEqual(0, game.Web.Count("DisplayPicture"));
    }

    [Fact]
    public void A_colour_tints_the_leader_once_it_is_saved_and_the_crowd_in_the_next_match()
    {
        using var game = TestGame.AtMenu();
        var colours = game.Instance<Asset_Data>().colorPalletAsset;
        // Colour 1 is tried and left without Save, so the leader and the icon must still have
        // colour 0.
        game.Tap("Profile").Tap("Colour").Tap("Colour 1").Press(Key.Escape);
        Assert.Equal(
            (colours[0].color, colours[0].color),
            (game.Player.color, game.Hub.playerProfileScript.cIcon.Color)
        );

        game.Tap("Colour").Tap("Colour 2").Tap("Save");
        Assert.Equal((colours[2].color, 2), (game.Player.color, game.StoredRecord.selectedColor));
        // A soldier has to join before soldiersHolder[0] can be read, so the bot plays until the
        // crowd is not empty.
        game.Press(Key.Escape).Press(Key.Escape).StartMatch().BotPlaysUntil(() => game.Player.populationCount > 0);
        Assert.Equal(colours[2].color, game.Player.soldiersHolder[0].figure.Color);
    }

    /// <summary>
    /// The cases cut a name to 16 characters, drop forbidden marks, turn a tab into an underscore
    /// and fill in an empty name. The last is acceptable already and keeps its space.
    /// </summary>
    [Theory]
    [InlineData("A name that is far too long", "A_name_that_is_f")]
    [InlineData("Ada|the;<great>", "Adathegreat")]
    [InlineData("Ada\tB", "Ada_B")]
    [InlineData("", "Playername")]
    [InlineData("Ada Lovelace", "Ada Lovelace")]
    public void A_stored_name_that_the_server_refuses_is_mended_so_that_the_stars_reach_the_board(
        string stored,
        string mended
    )
    {
        // The 300 stars on the server show that the mended name was accepted, which comparing the
        // name alone would not.
        using var game = Player(stored).LaunchToMenu().Win(300);
        Assert.Equal((mended, 300), (game.Record.playername, game.ScoreOnServer));
    }

    [Fact]
    public void A_name_is_drawn_as_it_is_written_and_never_as_markup()
    {
        const string Name = "<#FF0000>red";
        using var game = TestGame.AtMenu();
        // Start-up mends a stored name that the server would refuse, as this one, so it comes in after.
        game.Record.playername = Name;
        // The name was put straight into the record, so the menu has to be set up again to draw
        // it.
        game.Hub.menuManagerScript.SetupMenu();

        game.Tap("Profile").Tap("Change name");
        // The texts are compared with the whole string, tag included, on the profile and then on
        // the settings screen.
        Assert.Equal(3, game.Texts.Count(text => text == Name));
        game.Press(Key.Escape).Press(Key.Escape).Tap("Settings").UntilShown("SETTINGS");
        Assert.Equal(2, game.Texts.Count(text => text == Name));
    }

    static TestGame Rename(TestGame game, string name) =>
        game.Tap("Profile").Tap("Change name").Type(name).Press(Key.Enter);
}

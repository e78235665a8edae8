/*
 * Follows an event from its card to its battle: through the timed loading screen into a scene, to
 * a message when no scene exists, or into a custom battle within the menu scene. Game time passes
 * only through the waits, so these decide which moment is examined.
 */
using VuziDadori.Game.Events.Loading;
using VuziDadori.Game.Events.Tournament;
using VuziDadori.Game.Flow;
using VuziDadori.Server.Events;

namespace VuziDadori.Tests.Game.Events;

public sealed class EventLoadingTests
{
    [Fact]
    public void The_loading_screen_shows_for_two_seconds_whatever_is_pressed_meanwhile()
    {
        using var game = TestGame.AtMenu().OpenEvents().Battle(TournamentScene.Name).Wait(1);
        // Pressed after one second, neither button may restart the wait or change the destination.
        game.Card(TournamentScene.Name).BattleBtn();
        game.Card("Custom").BattleBtn();

        // At 1.9 seconds the screen still shows; at 2.2 the scene has been loaded.
        game.Wait(0.9f);
        Assert.Equal((true, false), (game.Hub.eventLoadingScreen.Active, game.Match.OnPlay));
        Assert.Equal(TournamentScene.Name, game.Wait(0.3f).Runtime.Scenes.CurrentName);
    }

    [Fact]
    public void An_event_without_a_scene_gets_a_message_and_the_events_screen_stays()
    {
        using var game = new TestGame();
        // The renamed event must be on the server before launch, as the game takes its events from
        // there.
        game.Server.Events =
        [
            .. EventSettings.Defaults.Select(e => e.Id == TournamentScene.Name ? e with { Id = "Regatta" } : e),
        ];
        game.WithProfile().LaunchToMenu().OpenEvents().Battle("Regatta");

        game.UntilShown("This event needs a newer version of the game").Wait(3);
        Assert.Equal((MenuScene.Name, true), (game.Runtime.Scenes.CurrentName, game.CanTap("Close")));
        Assert.Null(game.Instance<SceneManager>().eventData);
    }

    [Fact]
    public void The_custom_battle_is_played_in_the_menu_scene_with_its_own_settings()
    {
        using var game = TestGame.AtMenu(record => (record.customPlayerAmount, record.difficultyLevel) = (5, 0));
        game.OpenEvents().Battle("Custom").Wait(0.3f).Instance<EventLoading_Manager>().LoadCustomEvent();
        game.Match.minute = 0;
        Assert.False(game.Match.OnPlay);

        Assert.True(game.Wait(0.5f).Match.OnPlay);
        // Five players are the leader and four rivals, each at the chosen difficulty 0.
        Assert.Equal([0, 0, 0, 0], game.Crowds.AIPlayers.Select(rival => rival.difficultDelayLevel));
        Assert.True(game.PlayToEnd().ContinueToMenu().CanTap("Play"));
    }
}

using VuziDadori.Game.Events.SearchParty;
using VuziDadori.Game.Events.Tournament;

namespace VuziDadori.Tour.Chapters;

/// <summary>From the events screen through a tournament and back, a custom battle, and a look at the Search Party.</summary>
sealed class EventChapter : Chapter
{
    public override string[] Stops =>
        [
            "event-loading",
            "tournament-start",
            "tournament",
            "behind-stands",
            "play-again",
            "custom-battle",
            "search-party",
        ];

    public override void Play(TourGame game)
    {
        game.WithProfile(record => record.customPlayerAmount = 5).LaunchToMenu().OpenEvents();
        game.Battle(TournamentScene.Name).Wait(1.2f).Photograph("event-loading");
        game.UntilShown("2").Wait(0.4f).Photograph("tournament-start");
        game.UntilTournamentMatch(minutes: 1).Player.WithCrowd(25);
        game.BotPlays(20).Steer(MatchBot.Choose(game)).Wait(0.3f).Photograph("tournament");
        // At the court's near edge, where the stands stand between the camera and the leader's legs.
        game.Player.WithCrowd(0).Node.Position = new Vector3(0, 0, -184);
        game.Player.WithCrowd(6);
        game.Wait(1).Photograph("behind-stands");
        game.PlayToEnd().Tap("Continue").Wait(1).Photograph("play-again").Tap("Back").UntilMenu();

        game.Battle("Custom").Until(() => game.Match.OnPlay).Player.WithCrowd(12);
        game.BotPlays(12).Steer(MatchBot.Choose(game)).Wait(0.3f).Photograph("custom-battle");

        game.Quit().Launch(SearchPartyScene.Name).Wait(6).Photograph("search-party");
    }
}

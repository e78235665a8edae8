/*
 * Assembles the tournament from an event scene, the two screens of TournamentView and three
 * managers. The match and the crowds are made before the flow because the flow holds both. RunBy
 * then receives all of them, with the settings and the screens.
 */
using VuziDadori.Game.Content.Arenas;

namespace VuziDadori.Game.Events.Tournament;

/// <summary>The tournament ground, where match follows match for an event's leaderboard.</summary>
public static class TournamentScene
{
    public const string Name = "CBattle";

    public static Node Build(GameSettings settings)
    {
        var scene = new EventScene(Arenas.Tournament);
        var field = scene.Field;
        var startingScreen = TournamentView.StartingScreen(out var countDown);
        var playAgainPanel = TournamentView.PlayAgain();

        var match = new CB_InGameManager { hud = field.Hud, end = field.End };
        var crowds = new CB_VarnManager
        {
            playersSpawnPositionHolder = field.Arena.LeaderSpawns,
            aiPlayerWaypointHolder = field.Arena.RivalWaypoints,
        };
        // The flow gets the count label as well as the screen around it, so it must be the one
        // that StartingScreen handed out above.
        var flow = new CB_GameManager
        {
            vCam = field.Camera,
            IngameScreen = field.Screen,
            fader = scene.Fader,
            loadingText = scene.LoadingText,
            onInternetScreen = scene.NoInternetScreen,
            startingScreen = startingScreen,
            countDownText = countDown,
            playAgainPanel = playAgainPanel,
            varnManagerScript = crowds,
            IngameManagerScript = match,
        };
        // The flow holds the panel component, while the scene takes the node it sits on.
        return scene.RunBy(settings, flow, match, crowds, startingScreen, playAgainPanel.Node);
    }
}

using VuziDadori.Game.Content.Arenas;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Events.SearchParty;

/// <summary>An event in development. It has its leaders, its clock and its final board, but no rules of play yet.</summary>
public static class SearchPartyScene
{
    public const string Name = "SearchParty";

    public static Node Build(GameSettings settings)
    {
        var scene = new EventScene(Arenas.Village);
        var field = scene.Field;
        var match = new SearchParty_InGameManager { hud = field.Hud, end = field.End };
        var crowds = new SearchPartyVarnManager
        {
            playersSpawnPositionHolder = field.Arena.LeaderSpawns,
            aiPlayerWaypointHolder = field.Arena.RivalWaypoints,
        };
        var flow = new SearchParty_EventManager
        {
            vCam = field.Camera,
            IngameScreen = field.Screen,
            fader = scene.Fader,
            loadingText = scene.LoadingText,
            onInternetScreen = scene.NoInternetScreen,
            searchPartyVarnManagerScript = crowds,
        };

        // Under the end panels, which cover it when the time is up.
        field.Screen.Attach(DevelopmentNote()).MoveToIndex(0);
        return scene.RunBy(settings, flow, match, crowds);
    }

    static Element DevelopmentNote() =>
        StatusLine(Icons.EventSearchParty, Label("Search Party is in development: the leaders don't move yet.", 20))
            .At(Anchor.Bottom, y: -28);
}

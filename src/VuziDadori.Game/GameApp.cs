using VuziDadori.Game.Events.Network;
using VuziDadori.Game.Events.SearchParty;
using VuziDadori.Game.Events.Tournament;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.Loading;
using VuziDadori.Game.Flow.Screenshot;
using VuziDadori.Platform;

namespace VuziDadori.Game;

/// <summary>The game's front door: its scenes, and how to start it on a host.</summary>
public static class GameApp
{
    static readonly Dictionary<string, Func<GameSettings, Node>> Scenes = new()
    {
        [MenuScene.Name] = MenuScene.Build,
        [TournamentScene.Name] = TournamentScene.Build,
        [SearchPartyScene.Name] = SearchPartyScene.Build,
        [NetworkScene.Name] = NetworkScene.Build,
        [ScreenshotScene.Name] = _ => ScreenshotScene.Build(),
    };

    public static IReadOnlyCollection<string> SceneNames => Scenes.Keys;

    /// <summary>Makes a game whose first step loads the scene.</summary>
    public static Runtime Start(Host host, GameSettings settings, int seed, string scene = MenuScene.Name)
    {
        var builders = Scenes.ToDictionary(entry => entry.Key, Func<Node> (entry) => () => entry.Value(settings));
        var runtime = new Runtime(host, seed, builders);
        runtime.Scenes.Load(scene);
        return runtime;
    }

    /// <summary>Makes a game of the loading screen alone, which is ready long before the first scene has been built.</summary>
    public static Runtime StartOpening(Host host)
    {
        const string scene = "Opening";
        var runtime = new Runtime(host, seed: 0, new Dictionary<string, Func<Node>> { [scene] = LoadingView.Alone });
        runtime.Scenes.Load(scene);
        return runtime;
    }
}

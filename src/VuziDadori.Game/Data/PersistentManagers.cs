using VuziDadori.Game.Content.Catalogue;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Online.Leaderboards;

namespace VuziDadori.Game.Data;

/// <summary>The managers that outlive a scene. Every scene includes them; the first to load supplies the ones that stay.</summary>
public static class PersistentManagers
{
    public static Node Build(GameSettings settings) =>
        new Node("Persistent managers").With(
            NodeFor(GameCatalogue.Build()),
            NodeFor(new SaveLoadGameData(settings.Save)),
            NodeFor(new SceneManager()),
            NodeFor(new Ads_Manager(settings.Adverts)),
            NodeFor(new ServerClock()),
            NodeFor(new WorldScore())
        );

    /// <summary>Each has a node to itself, because a duplicate destroys its node.</summary>
    public static Node NodeFor(Behaviour manager)
    {
        var node = new Node(manager.GetType().Name);
        node.Add(manager);
        return node;
    }
}

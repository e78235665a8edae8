using VuziDadori.Game.Data;

namespace VuziDadori.Game.Flow;

/// <summary>The main scene: the village, the menu with all its screens, and the match that is played there.</summary>
public static class MenuScene
{
    public const string Name = "Vuzi Dadori";

    public static Node Build(GameSettings settings) =>
        new Node().With(PersistentManagers.Build(settings), AudioManager.Build(), new Canvas());
}

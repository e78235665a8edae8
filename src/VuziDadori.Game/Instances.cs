using VuziDadori.Game.Flow;

namespace VuziDadori.Game;

/// <summary>Short names, in scope throughout the game, for what nearly every rule reads. Each looks into the current runtime.</summary>
static class Instances
{
    /// <summary>Only the menu scene has one.</summary>
    public static GameManager Hub => GameManager.Instance;

    public static SaveLoadGameData Save => SaveLoadGameData.Instance;

    public static MainGameData Record => Save.gameData;

    public static Asset_Data Catalogue => Asset_Data.Instance;
}

namespace VuziDadori.Game.Battle.Crowds;

/// <summary>What each kind of body in the arena is tagged, for whoever touches it.</summary>
public static class Tags
{
    public const string Player = "Player",
        Rival = "AI Player",
        Soldier = "NPC",
        Neutral = "NPC Default",
        Letter = "WordHuntLetter",
        Magnet = "IngameBoosterMagnet";
}

/// <summary>The contact layers, by which a body hears only of the kinds that its rules concern.</summary>
public static class BodyLayers
{
    public const int Leaders = 1 << 1,
        Soldiers = 1 << 2,
        Neutrals = 1 << 3,
        Pickups = 1 << 4;
}

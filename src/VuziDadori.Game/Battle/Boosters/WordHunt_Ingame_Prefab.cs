namespace VuziDadori.Game.Battle.Boosters;

/// <summary>A letter of the hunted word, lying in the arena.</summary>
public sealed class WordHunt_Ingame_Prefab : Pickup
{
    public required char letter;

    /// <summary>The letter's position in the word.</summary>
    public required int letterIndex;
}

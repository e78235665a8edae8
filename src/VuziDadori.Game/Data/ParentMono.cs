namespace VuziDadori.Game.Data;

/// <summary>The common base of the game's behaviours.</summary>
public abstract class ParentMono : Behaviour;

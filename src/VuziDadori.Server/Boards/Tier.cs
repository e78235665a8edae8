namespace VuziDadori.Server.Boards;

/// <summary>The sections of a board, best first. A tier's code in a reply is its initial.</summary>
public enum Tier
{
    Champion,
    Diamond,
    Gold,
    Silver,
    Bronze,
}

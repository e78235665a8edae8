namespace VuziDadori.Game.Battle.Boards;

/// <summary>One crowd as it stood when time ran out.</summary>
public sealed record AllPlayer(bool isPlayer, string playerName, bool isAlive, int crowdCount, Color ImageColor);

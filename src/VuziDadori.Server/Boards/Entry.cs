namespace VuziDadori.Server.Boards;

/// <summary>One player's row on a board.</summary>
sealed record Entry(string PlayerId, string Name, int Picture, int Points, Tier? Tier = null);

namespace VuziDadori.Server.Boards;

/// <summary>One player's row on a board. The player is known by the key that the database holds, not by the id.</summary>
sealed record Entry(string Player, string Name, int Picture, int Points, Tier? Tier = null);

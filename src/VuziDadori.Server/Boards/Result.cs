namespace VuziDadori.Server.Boards;

/// <summary>A rewarded place in a run that has ended.</summary>
sealed record Result(string Board, Entry Winner, string Rewards, byte[]? SealedAccount);

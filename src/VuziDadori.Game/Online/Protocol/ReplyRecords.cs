namespace VuziDadori.Game.Online.Protocol;

// What the server's replies say, once read.

/// <summary>The server's time. The game works out the next daily reset from it, on the clock that it keeps.</summary>
public sealed record ServerTime(DateTime Now);

/// <summary>Where the player stands on a board that is still running.</summary>
public sealed record Standing(int Score, int Position, string Rank, int PlayerCount = 0)
{
    public void WriteTo(EventData e) =>
        (e.score, e.position, e.rank, e.playerCount) = (Score, Position, Rank, PlayerCount);
}

/// <summary>How the player finished, and what that has earned.</summary>
public sealed record FinalResult(string Rank, int Score, bool IsMoney, List<LD_PlayerReward> Rewards)
{
    /// <summary>The event gets a new list of rewards, since a reveal may be paging through the old one.</summary>
    public void WriteTo(EventData e)
    {
        (e.rank, e.score, e.rewardIsMoney, e.playerRewards) = (Rank, Score, IsMoney, Rewards);
        e.joined = e.hasReward = true;
    }
}

/// <summary>One row of a server's board. Only the asker's own row carries a real player id.</summary>
public sealed record LeadData(string playerId, string name_, int point, int iconIndex, int numberOfChampion)
{
    /// <summary>How many tiers of an event's board, from the top, are rewarded.</summary>
    public int rankCount { get; private init; }

    public LeadData RankCountSetUp(string reward_End_Rank) =>
        Tier.All.FirstOrDefault(tier => tier.Name.Equals(reward_End_Rank.Trim(), StringComparison.OrdinalIgnoreCase))
            is { } lowest
            ? this with
            {
                rankCount = lowest.Index + 1,
            }
            : this;
}

namespace VuziDadori.Server.Events;

/// <summary>One week of the world board, or one staging of an event. All of an event's runs share a series.</summary>
sealed record Run(string Series, string Board, DateTime Starts, DateTime Ends, Terms Terms, bool IsFrozen = false)
{
    public const string RewardSuffix = "_Rewards";

    public bool IsWorld => Series == Calendar.WorldBoard;

    /// <summary>Empty where the game should ask for no event result.</summary>
    public string RewardBoard => IsWorld || Terms.LowestRewarded is null ? "" : Board + RewardSuffix;

    // A frozen run stays over even if the clock is set back.
    public bool IsOver(DateTime now) => IsFrozen || Ends <= now;
}

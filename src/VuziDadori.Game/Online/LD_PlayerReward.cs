namespace VuziDadori.Game.Online;

/// <summary>One reward of a leaderboard's or an event's result.</summary>
public sealed record LD_PlayerReward
{
    public RewardType ld_Rewardtype;
    public int amount;
}

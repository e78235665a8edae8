/*
 * Opens and closes a board's two information panels and fills the list of rewards. ListRewards can
 * be called again for another event, since it first removes the rows it made before.
 */
using VuziDadori.Game.Flow;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>A board's two information panels: what each tier wins, and how the tiers work.</summary>
public sealed class BoardGuide
{
    public required Element rewardInfoPanel;
    public required Element infoPanel;
    public required Element rewardHolder;

    readonly List<Element> rewardRows = [];

    public void RewardInfoOpen() => Switch(rewardInfoPanel, on: true);

    public void RewardInfoClose() => Switch(rewardInfoPanel, on: false);

    public void InfoOpen() => Switch(infoPanel, on: true);

    public void InfoClose() => Switch(infoPanel, on: false);

    /// <param name="table">The event's rewards, as the list gives them.</param>
    public void ListRewards(string table)
    {
        rewardRows.DestroyAll();
        // A tier whose reward list is empty gets no row.
        foreach (var tier in Tier.All)
            if (Replies.Rewards(table, tier.Code) is [_, ..] rewards)
                rewardRows.Add(rewardHolder.Attach(BoardGuideView.RewardRow(tier, rewards)));
        // The note is kept among the rows too, so that the next call removes it like the others.
        if (rewardRows.Count == 0)
            rewardRows.Add(rewardHolder.Attach(BoardGuideView.NoRewardsNote(isMoney: table == Replies.Money)));
    }

    /// <summary>
    /// Opening and closing share one sound.
    /// </summary>
    static void Switch(Element panel, bool on)
    {
        AudioManager.Instance.CloseBtnSound();
        panel.Active = on;
    }
}

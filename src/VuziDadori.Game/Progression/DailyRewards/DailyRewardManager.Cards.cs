/*
 * Turns the player's record into the cards on the rewards screen, and destroys them again.
 * RefreshCards empties both holders, then SetupNineDaysReward and SetupDailyReward spawn the
 * cards, dress each by its state and arm those that can be claimed. The claimed colours are handed
 * to the armed card, which repaints itself with them when it is claimed.
 */
using System.Globalization;
using VuziDadori.Game.Online.Clock;

namespace VuziDadori.Game.Progression.DailyRewards;

// The cards of the calendar and of the day, which exist only while the screen is open.
public sealed partial class DailyRewardManager
{
    /// <summary>The calendar's length in days.</summary>
    const int nine = 9;

    /// <summary>The calendar's whole section, which is hidden once every day has been claimed.</summary>
    public required Element calendarSection;
    public required Element nineDRewardContentHolder;
    public required Element dRewardContentHolder;
    public required Func<DailyRewardBtnData> nineDRewardPrefab;
    public required Func<DailyRewardBtnData> dailyRewardPrefab;
    public required Color headerNormalColor,
        headerTextNormalColor,
        bodyNormalColor;
    public required Color headerClaimColor,
        headerTextClaimColor,
        bodyClaimColor;
    public required Color headerClaimedColor,
        headerTextClaimedColor,
        bodyClaimedColor;

    public readonly List<DailyRewardBtnData> nineDRewardHolder = [];
    public readonly List<DailyRewardBtnData> dRewardHolder = [];

    /// <summary>Builds the cards anew from the record, if the screen is open.</summary>
    public void RefreshCards()
    {
        CleanUp();
        if (!screen.Active)
            return;
        SetupNineDaysReward();
        SetupDailyReward();
    }

    void CleanUp()
    {
        nineDRewardHolder.DestroyNodes();
        dRewardHolder.DestroyNodes();
    }

    void SetupNineDaysReward()
    {
        int unlocked = UnlockedDays();
        var days = Record.nineDaysRewardsSavedData;
        calendarSection.Active = days.Count(day => day.claimed) < nine;
        if (!calendarSection.Active)
            return;

        foreach (var (index, reward) in Catalogue.nineDaysRewards.Index())
        {
            var card = nineDRewardContentHolder.Spawn(nineDRewardPrefab);
            nineDRewardHolder.Add(card);
            card.Offer(index, reward);
            // Claimed is tested before unlocked, so a claimed day keeps its look even while
            // UnlockedDays falls back to 1 for want of the server's date.
            if (days[index].claimed)
                ShowClaimed(card);
            else if (index < unlocked)
            {
                ShowClaimable(card);
                card.Claim(headerClaimedColor, headerTextClaimedColor, bodyClaimedColor);
            }
            else
                card.Dress($"Day {index + 1}", headerNormalColor, headerTextNormalColor, bodyNormalColor);
        }
    }

    /// <summary>The first day is always open, and each midnight since has opened one more.</summary>
    int UnlockedDays()
    {
        var end = DateTimeText.Parse(Record.nineDaysReward).Date.AddDays(nine);
        Log.Info($"EndDate = {end.ToString(CultureInfo.InvariantCulture)}");
        // A player can set the device's date, so only the server's opens a day.
        if (ServerClock.Instance.Fetched is null)
            return 1;
        // For nine rewards begun on the 1st, end is the 10th. If the clock reads noon on the 3rd,
        // 6.5 days remain, Days truncates that to 6, and 9 - 6 opens three. Past the end the
        // result reaches or exceeds the count, which leaves each day open.
        return Math.Max(1, Catalogue.nineDaysRewards.Count - (end - GameTimeManager.Instance.DateCurrent).Days);
    }

    void SetupDailyReward()
    {
        if (Catalogue.dailyRewardAsset.Count == 0)
            return;
        // Selected gives -1 for a slot that the record does not name, and the catalogue lookup
        // would throw on it, so DailyRewardDraw must have filled the record against this pool
        // beforehand.
        foreach (var (slot, index) in DailyRewardDraw.Selected(Record).Index())
        {
            var card = dRewardContentHolder.Spawn(dailyRewardPrefab);
            dRewardHolder.Add(card);
            card.Offer(index, Catalogue.dailyRewardAsset[index]);
            // Must precede arming: ArmDaily uses btnIndex to pick the saved slot that the advert
            // will pay.
            card.btnIndex = slot;
            if (Record.dailyRewardSavedData[slot].claimed)
            {
                ShowClaimed(card);
                continue;
            }
            ShowClaimable(card);
            card.adsIcon.Show();
            // The position in the array is the slot, so the length must keep up with
            // DailyRewardDraw.Slots.
            Action<Color, Color, Color>[] arm = [card.ClaimDaily1, card.ClaimDaily2, card.ClaimDaily3];
            arm[slot](headerClaimedColor, headerTextClaimedColor, bodyClaimedColor);
        }
    }

    void ShowClaimable(DailyRewardBtnData card)
    {
        card.Dress("Claim", headerClaimColor, headerTextClaimColor, bodyClaimColor);
        card.bgClaimImage.Show();
    }

    void ShowClaimed(DailyRewardBtnData card)
    {
        // DisableClaimDaily leaves the check mark to Pay, which does not run for a reward claimed
        // earlier.
        card.DisableClaimDaily(headerClaimedColor, headerTextClaimedColor, bodyClaimedColor);
        card.checkImage.Show();
    }
}

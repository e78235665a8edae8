using VuziDadori.Game.Flow;
using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Progression.LuckyChest;

namespace VuziDadori.Game.Progression.DailyRewards;

/// <summary>The rewards screen: the calendar, the day's three rewards and the way to the lucky chest.</summary>
public sealed partial class DailyRewardManager : ParentMono
{
    public required Element screen;
    public required Label timeText;
    public required ScrollView scrollRect;
    public required Animator chestIconAnimator;
    public required Element menuNotification;
    public required LuckyChest_Manager chestManager;
    public required Element luckyChestPanel;

    public void SetUpRewards()
    {
        RefreshCards();
        menuNotification.Hide();
        chestIconAnimator.Play("Rest");
        luckyChestPanel.Hide();
        GameTimeManager.Instance.CheckForLuckyChestCoolDownTimeRemaining();
    }

    public void Close()
    {
        AudioManager.Instance.CloseBtnSound();
        CleanUp();
        CheckForNotification();
        this.PopOut(screen);
    }

    public void CheckForNotification() => DailyRewardNotificationChecker();

    public void SetUpDailyRewardsFirstTime() => DailyRewardDraw.Draw(Catalogue, Record, Random);

    public void ResetDailyRewards()
    {
        SetUpDailyRewardsFirstTime();
        Save.SaveGameData();

        // Left on an open screen, yesterday's cards would use up today's slots.
        RefreshCards();
    }

    /// <summary>Opens the chest's panel for 1, unless it is cooling down, and closes it for any other value.</summary>
    public void OPenLuckyChest(int value)
    {
        AudioManager.Instance.CloseBtnSound();
        if (value == 1 && !Record.isLuckyChestOnCoolDown)
        {
            chestManager.Setup();
            luckyChestPanel.Show();
            return;
        }
        chestManager.CleanUp();
        this.PopOut(luckyChestPanel);
    }

    public void ScrollToItem(Element target) => scrollRect.CentreOn(target);

    protected override void OnFirstStep()
    {
        GameTimeManager.Instance.DailyCountdown.ShowOn(timeText);
        GameTimeManager.Instance.DayChanged += ResetDailyRewards;
    }

    /// <summary>Lights the menu's badge while a daily reward waits. Only opening the screen puts it out.</summary>
    void DailyRewardNotificationChecker()
    {
        if (
            Catalogue.dailyRewardAsset.Count == 0
            || Record.dailyRewardSavedData.Take(DailyRewardDraw.Slots).All(slot => slot.claimed)
        )
            return;
        menuNotification.Show();
        chestIconAnimator.Play("ChestIcom_Motion");
    }
}

using VuziDadori.Game.Progression.Achievements;
using VuziDadori.Game.Progression.Quests;
using VuziDadori.Game.Progression.WordHunt;

namespace VuziDadori.Game.Progression.Missions;

/// <summary>The missions screen: switches its three tabs, fills and empties them, and keeps their badges true.</summary>
public sealed class MissionManager : ParentMono
{
    // The values of ButtonFunction
    public const int QuestsTab = 0;
    public const int WordHuntTab = 1;
    public const int AchievementsTab = 2;

    public required Element menuNotification;
    public required Element dailyQuestPanel;
    public required Element wordHuntPanel;
    public required Element achievementPanel;
    public required DailyQuestsManager dailyQuestsManager;
    public required WordHuntManager wordHuntManager;
    public required AchievementManager achievementManager;
    public required Image dailyImageBtn;
    public required Image wordHuntImageBtn;
    public required Image achievementImageBtn;
    public required Color activeColor;
    public required Color normalColor;

    MissionTab[] Tabs => field ??= [dailyQuestsManager, wordHuntManager, achievementManager];

    public void OnOpenMission()
    {
        ButtonFunction(QuestsTab);
        dailyQuestsManager.Setup();
        wordHuntManager.SetupWordHunt_InMenu();
        achievementManager.SetUpAchievements();
    }

    public void CloseMission()
    {
        CheckForNotification();
        dailyQuestsManager.CleanUp();
        wordHuntManager.Clear();
        achievementManager.CleanUp();
    }

    /// <summary>Opens a tab. The open one wears no badge, since what waits there is in plain sight.</summary>
    public void ButtonFunction(int value)
    {
        if (value < 0 || value >= Tabs.Length || (value == WordHuntTab && !Hub.HasInternet()))
            return;
        Screens.OpenTab(
            value,
            [activeColor, normalColor],
            (dailyQuestPanel, dailyImageBtn),
            (wordHuntPanel, wordHuntImageBtn),
            (achievementPanel, achievementImageBtn)
        );
        Tabs[value].notification.Hide();
        foreach (var other in Tabs.Where(tab => tab != Tabs[value]))
            other.CheckBadge();
        if (value == AchievementsTab)
            achievementManager.ScrollToFirstReward();
    }

    /// <summary>Puts the menu's badge out, and lets each tab light it again.</summary>
    public void CheckForNotification()
    {
        menuNotification.Hide();
        foreach (var tab in Tabs)
            tab.CheckBadge();
    }
}

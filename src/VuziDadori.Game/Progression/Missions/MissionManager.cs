using VuziDadori.Game.Flow;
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

    (Element Page, Image Button, Element Badge, Action CheckBadge)[] Tabs =>
        field ??= [
            (dailyQuestPanel, dailyImageBtn, dailyQuestsManager.notification, dailyQuestsManager.CheckNotification),
            (
                wordHuntPanel,
                wordHuntImageBtn,
                wordHuntManager.notification,
                wordHuntManager.WordHuntNotificationChecker
            ),
            (
                achievementPanel,
                achievementImageBtn,
                achievementManager.notification,
                achievementManager.SetUpAchievementNotification
            ),
        ];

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
        foreach (var (index, tab) in Tabs.Index())
        {
            bool isOpen = index == value;
            tab.Page.Active = isOpen;
            tab.Button.Color = isOpen ? activeColor : normalColor;
            if (isOpen)
                tab.Badge.Hide();
            else
                tab.CheckBadge();
        }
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

/*
 * Builds the missions panel and the manager that runs it. Each tab's view is given the shared menu
 * badge and a badge of its own, and hands back its page and the manager behind it. Those pieces go
 * into one MissionManager, and the tab buttons get their clicks last, because the clicks need that
 * manager.
 */
using VuziDadori.Game.Progression.Achievements;
using VuziDadori.Game.Progression.Quests;
using VuziDadori.Game.Progression.WordHunt;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.Missions;

/// <summary>The missions screen: a frame round three tabs, each of which has a view of its own.</summary>
public static class MissionsView
{
    public static Element Build(Node managers, Element menuBadge, Node letterSpawns, out MissionManager manager)
    {
        var screen = Panel(
            "MISSIONS",
            760,
            () => Hub.MissionScreenClose(),
            Tabbed(
                [
                    Tab("Daily", TabBadge(out var questsBadge)).As(out var questsTab),
                    Tab("Word Hunt", TabBadge(out var wordBadge)).As(out var wordTab),
                    Tab("Achievements", TabBadge(out var achievementsBadge)).As(out var achievementsTab),
                ],
                QuestsView.Build(managers, menuBadge, questsBadge, out var quests).As(out var questsPage),
                WordHuntView.Build(managers, menuBadge, wordBadge, letterSpawns, out var wordHunt).As(out var wordPage),
                AchievementsView
                    .Build(managers, menuBadge, achievementsBadge, out var achievements)
                    .As(out var achievementsPage)
            )
        );

        // The manager is kept in a local as well, because a lambda can't capture an out parameter.
        // Both names refer to the same object.
        var missions = manager = managers.Add(
            new MissionManager
            {
                menuNotification = menuBadge,
                dailyQuestPanel = questsPage,
                wordHuntPanel = wordPage,
                achievementPanel = achievementsPage,
                dailyQuestsManager = quests,
                wordHuntManager = wordHunt,
                achievementManager = achievements,
                dailyImageBtn = questsTab,
                wordHuntImageBtn = wordTab,
                achievementImageBtn = achievementsTab,
                activeColor = Palette.Well,
                normalColor = Palette.RestingTab,
            }
        );
        // The clicks go through ButtonFunction rather than straight to the pages, so that the
        // badges follow the open tab and Word Hunt stays shut without internet. The numbers must
        // agree with the order of MissionManager's tabs.
        questsTab.OnClick(() => missions.ButtonFunction(MissionManager.QuestsTab));
        wordTab.OnClick(() => missions.ButtonFunction(MissionManager.WordHuntTab));
        achievementsTab.OnClick(() => missions.ButtonFunction(MissionManager.AchievementsTab));
        return screen;
    }

    // Drawn in from the corner, so that it is plain which of two neighbours wears it.
    static Image TabBadge(out Image badge) => badge = Badge().Floating(Anchor.TopRight, 0, -6);
}

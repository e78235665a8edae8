/*
 * Rebuilds a row for each achievement in the catalogue and works out from the player's record
 * whether its reward can be collected. SetUpAchievements empties the list and spawns rows in
 * catalogue order, and Fill gives each one its collected, collectable or progress look. The rows,
 * the badge and the scroll share the test in IsCollectable. An achievement is known by its
 * position, which must match between the catalogue and achievementsSavedData.
 */
using VuziDadori.Game.Progression.Missions;

namespace VuziDadori.Game.Progression.Achievements;

/// <summary>The achievements: a row for each, which offers its reward once its lifetime counter reaches the target.</summary>
public sealed class AchievementManager : MissionTab
{
    public required ScrollView scrollRect;
    public required Element achievementContentHolder;
    public required Func<AchievementBtnData> achievementDataPrefab;
    public required Color normalColor;

    public readonly List<AchievementBtnData> achievementHolder = [];

    public void SetUpAchievements()
    {
        CleanUp();
        foreach (var (index, achievement) in Catalogue.achievementAssets.Index())
        {
            var row = achievementContentHolder.Spawn(achievementDataPrefab);
            achievementHolder.Add(row);
            // Fill looks up the saved entry through row.index, so the index must be set first.
            row.index = index;
            Fill(row, achievement);
        }
    }

    public override void CheckBadge() => SetUpAchievementNotification();

    public void SetUpAchievementNotification() =>
        ShowBadges(Enumerable.Range(0, Catalogue.achievementAssets.Count).Any(IsCollectable));

    public void CleanUp() => achievementHolder.DestroyNodes();

    public void ScrollToItem(Element target) => scrollRect.CentreOn(target);

    /// <summary>The list is long, and the reward that lit the badge may lie far down it.</summary>
    public void ScrollToFirstReward()
    {
        // Searches the spawned rows, so SetUpAchievements must have run. With nothing to collect,
        // Find gives null and the list stays put.
        if (achievementHolder.Find(row => IsCollectable(row.index)) is { } waiting)
            ScrollToItem(waiting.colectBtn);
    }

    /// <summary>
    /// An achievement without a kind gives a null counter, and null &gt;= target is false, so it is
    /// not collectable.
    /// </summary>
    static bool IsCollectable(int index)
    {
        var achievement = Catalogue.achievementAssets[index];
        return !Record.achievementsSavedData[index].hasColected
            && AchievementKind.Of(achievement)?.Counter(Record) >= achievement.amountToReach;
    }

    void Fill(AchievementBtnData row, MissionAsset achievement)
    {
        var kind = AchievementKind.Of(achievement);
        row.description.Text =
            $"{achievement.description_Pre} <#FE7003>{achievement.amountToReach}</color> {achievement.description_su}";
        row.icon.Sprite = kind?.Emblem ?? achievement.icon;
        row.rewardIcon.Sprite = kind is { PaysKeys: false } ? achievement.icon : Catalogue.iconAsset.key;
        row.amountText.Text = $"{achievement.rewardAmount}";
        if (kind is null)
            return;

        // Tested first, because IsCollectable is false both for a collected reward and for an
        // unreached one.
        if (Record.achievementsSavedData[row.index].hasColected)
            row.Claimed();
        else if (IsCollectable(row.index))
        {
            row.progressBar.FillAmount = 1;
            row.barCounterText.Text = "Collect";
            row.ActivateColectBtn();
        }
        else
        {
            row.ShowProgress(kind.Counter(Record), achievement.amountToReach);
            row.btnImage.Color = normalColor;
        }
    }
}

/*
 * Gives a goal row its finished look: a full bar, a count such as 5/5, and a check mark.
 */
using VuziDadori.Game.Progression.Missions;

namespace VuziDadori.Game.Progression.Quests;

/// <summary>One quest's row.</summary>
public sealed class DailyQuestBtnData : GoalRow
{
    public required Element checkImage;

    public void Claimed()
    {
        int target = Catalogue.dailyQuestAssets[index].amountToReach;
        ShowProgress(target, target);
        checkImage.Show();
    }
}

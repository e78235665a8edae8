/*
 * Shows the current quests with their progress and pays for the finished set. Setup builds a row
 * for each quest from the saved set, and offers the claim button if all of them are done. Claim
 * starts the reward and draws the next set, which comes back through Setup to be shown. The
 * quests, counters and reward are read from the save each time, so this class keeps nothing but
 * the rows.
 */
using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.Unveil;
using VuziDadori.Game.Progression.Missions;

namespace VuziDadori.Game.Progression.Quests;

/// <summary>The set of four quests. It pays once all four are done, and only that claim replaces it.</summary>
public sealed class DailyQuestsManager : MissionTab
{
    public required Image rewardIcon;
    public required Label rewardText;
    public required Element container;
    public required Func<DailyQuestBtnData> btn_Prefab;
    public required Button claimBtn;

    readonly List<DailyQuestBtnData> btn_PrefabHolder = [];

    static DailyQuestsSavedData Set => Save.dailyQuestsDataInUse;

    static DailyQuestRewardType Reward => Catalogue.dailyQuestRewardTypes[Set.rewardIndex];

    /// <summary>
    /// Gathers the numbered fields into one array so that they can be looped over. It is built anew
    /// at each read, so it follows the save.
    /// </summary>
    static (int Id, bool IsComplete)[] Slots =>
        [
            (Set.id0, Set.isComplete0),
            (Set.id1, Set.isComplete1),
            (Set.id2, Set.isComplete2),
            (Set.id3, Set.isComplete3),
        ];

    static bool IsSetDone => Slots.All(IsDone);

    /// <summary>Draws a new set and, with <paramref name="setup"/>, shows it.</summary>
    public void ResetSetup(bool setup)
    {
        QuestDraw.NewSet(Catalogue, Record, Random);
        if (setup)
            Setup();
    }

    public void Setup()
    {
        // Opening the screen and claiming a set both lead here, so the old rows and the claim
        // button must go first.
        CleanUp();
        rewardText.Text =
            $"Complete the missions below to get <color=#FE7003>{Set.rewardAmount}</color> {Reward.rewardName}";
        rewardIcon.Sprite = Reward.icon;
        claimBtn.Hide();
        int objCompleteCounter = 0;
        foreach (var slot in Slots)
        {
            var quest = Catalogue.dailyQuestAssets[slot.Id];
            var row = container.Spawn(btn_Prefab);
            btn_PrefabHolder.Add(row);
            row.index = slot.Id;
            row.icon.Sprite = quest.icon;
            row.description.Text =
                $"{quest.description_Pre} <color=#FE7003>{quest.amountToReach}</color> {quest.description_su}";
            if (CheckObjectives(slot.Id, slot.IsComplete, row))
                objCompleteCounter++;
        }
        if (objCompleteCounter == Slots.Length)
            ClaimBtnSetup();
    }

    public void CleanUp() => btn_PrefabHolder.DestroyNodes();

    public override void CheckBadge() => CheckNotification();

    public void CheckNotification()
    {
        int objCompleteCounter = Slots.Count(slot => CheckObjectivesNotification(slot.Id));
        bool isSetReached = objCompleteCounter == Slots.Length;
        if (isSetReached)
            Log.Info($"objCompleteCounter = {objCompleteCounter}");
        ShowBadges(isSetReached);
    }

    void ClaimBtnSetup()
    {
        // Assigned rather than added, so repeated setups leave one handler and a click claims
        // once.
        claimBtn.Clicked = Claim;
        claimBtn.Show();
    }

    void Claim()
    {
        // Tests the set that is in the save now, not the one for which the button was shown.
        if (!IsSetDone)
            return;
        AudioManager.Instance.CloseBtnSound();
        // The reward must be read before the reset, which replaces the set along with its reward
        // and amount.
        Start(UnveilManager.Instance.Show(1, Reward.rewardType, Set.rewardAmount));
        ResetSetup(true);
    }

    /// <summary>Shows the quest's progress on its row, and says whether it is done.</summary>
    static bool CheckObjectives(int index, bool isComplete, DailyQuestBtnData dqBtnData)
    {
        var quest = Catalogue.dailyQuestAssets[index];
        // A done quest is shown as target over target, even when its counter has gone past: 130
        // against a target of 100 reads 100/100. A quest of no known kind gets no progress text
        // here.
        bool isDone = IsDone((index, isComplete));
        if (isDone)
            dqBtnData.Claimed();
        else if (CounterOf(quest) is int count)
            dqBtnData.ShowProgress(count, quest.amountToReach);
        return isDone;
    }

    /// <summary>
    /// The saved flag is enough by itself; without it, the counter decides.
    /// </summary>
    static bool IsDone((int Id, bool IsComplete) slot) => slot.IsComplete || CheckObjectivesNotification(slot.Id);

    static bool CheckObjectivesNotification(int index)
    {
        var quest = Catalogue.dailyQuestAssets[index];
        // Reaching the target exactly is enough. Comparing a null counter gives false, which is
        // what keeps an unknown kind undone.
        return CounterOf(quest) >= quest.amountToReach;
    }

    /// <summary>Null for a quest of no known kind, which therefore never reaches its target.</summary>
    static int? CounterOf(DailyQuestsAsset quest) =>
        quest.actionWord switch
        {
            "Coin" => Set.coinAmount,
            "Play" => Set.playAmount,
            "Win" => Set.winAmount,
            "Soldier" => Set.soldierAmount,
            "TotalSoldiers" => Set.totalSoldierAmount,
            "Allies" => Set.allies,
            "Kill" => Set.kill,
            "One" => Set.becomeNumberOne_WithoutDefeating,
            "Survive" => Set.survivedAloneInMinute,
            "CoinMultiplier" => Set.coinMultiplierAmount,
            "Ad" => Set.videoAdAmount,
            "StartBig" => Set.startBiggerAmount,
            "Magnet" => Set.magnetAmount,
            _ => null,
        };
}

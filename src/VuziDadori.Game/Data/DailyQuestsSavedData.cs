/*
 * Plain mutable state without logic of its own: each quest is a numbered pair of id and
 * isComplete, and the counters stand beside them, shared by the four.
 */
namespace VuziDadori.Game.Data;

/// <summary>The current set of four quests, its reward, and the counters that the quests measure.</summary>
public sealed class DailyQuestsSavedData
{
    public int rewardIndex;
    public int rewardAmount;
    /// <summary>
    /// A new instance has 0 in all four ids, the same value as a reference to the first entry of a
    /// list.
    /// </summary>
    public int id0;
    public bool isComplete0;
    public int id1;
    public bool isComplete1;
    public int id2;
    public bool isComplete2;
    public int id3;
    public bool isComplete3;

    public int coinAmount;
    public int playAmount;
    public int winAmount;
    public int magnetAmount;
    public int coinMultiplierAmount;
    public int startBiggerAmount;
    public int videoAdAmount;
    public int totalSoldierAmount;
    public int soldierAmount;
    public int allies;
    public int kill;
    public int becomeNumberOne_WithoutDefeating;
    public int survivedAloneInMinute;
}

/*
 * Keeps the two settings of a custom battle in the player's record and shows them on the card.
 * SetUp loads the stored values and must run before the buttons are used, since playerCount starts
 * at zero. After that the button methods go through StepPlayers and StepDifficulty, which play the
 * click and then change the value if there is room.
 */
using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Online.EventList;

/// <summary>The custom battle's player count and difficulty. They reach storage with the next save.</summary>
public sealed class CustomBattleSelectors
{
    const int FewestPlayers = 5,
        MostPlayers = 10,
        FewestStored = 4,
        UsualPlayers = 8;
    const float Hard = 0,
        Easy = 5,
        DifficultyStep = 2.5f;

    /// <summary>
    /// Levels are matched as exact floats, which works because 0, 2.5 and 5 have exact binary forms
    /// and a step is 2.5.
    /// </summary>
    static readonly Dictionary<float, (string Name, Color difficultyColor)> Difficulties = new()
    {
        [Easy] = ("Easy", Palette.Confirm),
        [DifficultyStep] = ("Medium", Palette.Action),
        [Hard] = ("Hard", Palette.Close),
    };

    public required Element holder;
    public required Label PlayerCounterText;
    public required Label difficultyCounterText;
    public required Image minusDifficultBtn;
    public required Image plusDifficultBtn;

    int playerCount;

    public void SetUp()
    {
        holder.Show();
        // A stored count below 4, such as 0, counts as unset and becomes 8, while a stored 4 is
        // kept.
        bool isUnset = Record.customPlayerAmount < FewestStored;
        SetPlayers(isUnset ? UsualPlayers : Record.customPlayerAmount);
        if (isUnset)
            PlayerCounterText.Text = "Player 8";
        ShowDifficulty();
    }

    public void AddPlayers() => StepPlayers(playerCount < MostPlayers, +1, MostPlayers);

    public void MinusPlayers() => StepPlayers(playerCount > FewestPlayers, -1, FewestPlayers);

    /// <summary>A higher level makes the rivals easier.</summary>
    public void AddDifficult() => StepDifficulty(Record.difficultyLevel < Easy, +DifficultyStep);

    /// <summary>
    /// From 5 the level goes to 2.5 and then to 0, where there is no room left and it stays.
    /// </summary>
    public void MinusDifficult() => StepDifficulty(Record.difficultyLevel > Hard, -DifficultyStep);

    void StepPlayers(bool hasRoom, int step, int limit)
    {
        AudioManager.Instance.CloseBtnSound();
        if (hasRoom)
            SetPlayers(playerCount + step);
        else
            playerCount = limit;
    }

    void SetPlayers(int count)
    {
        Record.customPlayerAmount = playerCount = count;
        PlayerCounterText.Text = $"Players {count}";
    }

    void StepDifficulty(bool hasRoom, float step)
    {
        AudioManager.Instance.CloseBtnSound();
        if (hasRoom)
            Record.difficultyLevel += step;
        ShowDifficulty();
    }

    void ShowDifficulty()
    {
        // A stored level other than 0, 2.5 or 5 has no entry, so the label and button colours stay
        // as they were.
        if (!Difficulties.TryGetValue(Record.difficultyLevel, out var difficulty))
            return;
        difficultyCounterText.Text = difficulty.Name;
        minusDifficultBtn.Color = plusDifficultBtn.Color = difficulty.difficultyColor;
    }
}

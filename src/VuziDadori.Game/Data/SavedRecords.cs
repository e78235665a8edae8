namespace VuziDadori.Game.Data;

// The entries of the record's lists. Each belongs to the catalogue entry at the same index, and the names of
// these types and of their fields are element names in the save document.

/// <summary>Whether a varn is owned.</summary>
public sealed class VarnsOwnedData
{
    public bool owned;
}

/// <summary>Whether a profile picture is owned.</summary>
public sealed class ProfilePictureSavedData
{
    public bool owned;
}

/// <summary>Whether a colour is owned. It is rebuilt at every start and never stored.</summary>
public sealed class ThemeSavedData
{
    public bool owned;
}

/// <summary>A hunted word. It is never stored: the record keeps the current word in fields of its own.</summary>
public sealed class WordHuntSavedData
{
    public string? word;
}

/// <summary>A booster's level, from 1, and how many of it are held.</summary>
public sealed class BoostUpgradeblesSavedData
{
    public int progressCount;
    public int ownAmount;
}

/// <summary>Whether an achievement's reward has been collected.</summary>
public sealed class AchievementsSavedData
{
    public bool hasColected;
}

/// <summary>Whether a day of the calendar has been claimed.</summary>
public sealed class NineDaysRewardSavedData
{
    public bool claimed;
}

/// <summary>One of the day's three slots: the reward drawn for it, and whether it has been claimed.</summary>
public sealed class DailyRewardSavedData
{
    public int index;
    public bool claimed;
}

/// <summary>A computer rival's points on the local leaderboard.</summary>
public sealed class AIPlayerSavedData
{
    public int index;
    public int points;
}

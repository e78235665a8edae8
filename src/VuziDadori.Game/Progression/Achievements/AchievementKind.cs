namespace VuziDadori.Game.Progression.Achievements;

/// <summary>What an achievement's action word stands for: a lifetime counter, and the picture of that feat.</summary>
/// <param name="PaysKeys">Its rows show a key as the reward. The other kinds show their entry's own icon.</param>
sealed record AchievementKind(Func<MainGameData, int> Counter, Sprite Emblem, bool PaysKeys = true)
{
    /// <summary>Null for an unknown word, whose achievement can never be reached.</summary>
    public static AchievementKind? Of(MissionAsset achievement) =>
        achievement.actionWord switch
        {
            "people" => new(record => record.personalBestCrowd, Icons.Crowd),
            "Rank" => new(record => record.rankCount, Icons.Medal, PaysKeys: false),
            "Steal" => new(record => record.allies, Icons.Allies),
            "Kill" => new(record => record.kill, Icons.Skull),
            "One" => new(record => record.becomeNumberOne_WithoutDefeating, Icons.Peace),
            "Survive" => new(record => record.survivedAloneInMinute, Icons.Survive, PaysKeys: false),
            "Soldiers" => new(record => record.soldierAmount, Icons.Army),
            _ => null,
        };
}

namespace VuziDadori.Game.Progression.Quests;

/// <summary>The quests that a draw has picked so far. No two of them have the same action word.</summary>
sealed class DQVariable(List<DailyQuestsAsset> quests, RandomStream random)
{
    public readonly List<int> index = [];

    IEnumerable<string> value => index.Select(id => quests[id].actionWord);

    /// <summary>Picks one more quest, of a kind not yet picked, and returns its place in the catalogue.</summary>
    public int Draw()
    {
        var open = Enumerable.Range(0, quests.Count).Where(id => !value.Contains(quests[id].actionWord));
        int randomNumber = random.Pick([.. open]);
        index.Add(randomNumber);
        return randomNumber;
    }
}

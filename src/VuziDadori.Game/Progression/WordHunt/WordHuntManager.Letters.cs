using VuziDadori.Game.Battle.Boosters;

namespace VuziDadori.Game.Progression.WordHunt;

// The letters that are still missing lie about the arena during a match.
public sealed partial class WordHuntManager
{
    public required Func<char, int, WordHunt_Ingame_Prefab> inGameWH_Prefab;
    public required Node whSpawnPointHolder;

    public readonly List<WordHunt_Ingame_Prefab> inGameWordsHolder = [];
    public readonly List<Node> whSpawnedPoints = [];

    /// <summary>The spawn points that this match's letters have taken.</summary>
    readonly List<int> vailedNumbers = [];

    public void SetupWHSpawnpoints() => whSpawnedPoints.AddRange(whSpawnPointHolder.Descendants());

    public void SetupWordHunt_InGame()
    {
        if (Record.wordHuntRewardIndex >= looper)
            return;

        // Should the points run out, the remaining letters wait for a later match.
        var missing = Enumerable.Range(0, Found.Length).Where(index => Found[index] == WordDraw.Missing);
        foreach (int index in missing.Take(whSpawnedPoints.Count - vailedNumbers.Count))
        {
            var pickup = whSpawnPointHolder.Spawn(() => inGameWH_Prefab(Word[index], index));
            int num = Random.Take(whSpawnedPoints.Count, vailedNumbers);
            pickup.Node.Position = whSpawnedPoints[num].Position;
            inGameWordsHolder.Add(pickup);
        }
    }

    public void ResetInGameWordHuntHolder()
    {
        inGameWordsHolder.DestroyNodes();
        vailedNumbers.Clear();
    }
}

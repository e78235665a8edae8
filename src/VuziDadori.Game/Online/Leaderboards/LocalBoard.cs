/*
 * Ranks the player among the computer rivals by their saved points, and draws the leading rows and
 * the player's place. Show reads the save afresh on each call and replaces the rows of the call
 * before, which allSpawnLdLocal keeps so that Clear can destroy them.
 */
using VuziDadori.Game.Battle.Boards;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>One entry of the local board.</summary>
public sealed record LeadDataLocal(string name_, int point, int iconIndex, bool isPlayer = false);

/// <summary>The top ten of the player and the computer rivals, from the points kept in the record.</summary>
public sealed class LocalBoard
{
    public const int Places = 10;
    /// <summary>
    /// Both ends are included, hence the + 1 where Range is called.
    /// </summary>
    const int FirstRivalPicture = 1,
        LastRivalPicture = 8;

    static readonly Color localBodyColor1 = Color.Hex("#FFE6BA"),
        localBodyColor2 = Palette.Card;

    public required Element ldContentHolderLocal;
    public required BoardRow.Template ldC_prefab;
    public required StandingCard standing;

    readonly List<LDContent_Prefab> allSpawnLdLocal = [];

    public void Show(RandomStream random)
    {
        var save = SaveLoadGameData.Instance;
        var player = new LeadDataLocal(
            save.gameData.playername,
            save.gameData.LDLocalScore,
            save.gameData.selectedPicture,
            isPlayer: true
        );
        // Zip pairs names and rivals by position and stops at the shorter list. The query runs
        // once, in ToList, so a rival keeps one picture within a call but may get another at the
        // next.
        var rivals = Asset_Data.Instance.aiPlayerNames.Zip(
            save.aiPlayersDataInUse,
            (name, rival) =>
                new LeadDataLocal(name, rival.points, random.Range(FirstRivalPicture, LastRivalPicture + 1))
        );
        // The sort is stable, so the player stays above rivals with the same points.
        var leaderDataLocal = rivals.Prepend(player).ToList().SortDescending(entry => entry.point);

        Clear();
        foreach (var (index, entry) in leaderDataLocal.Take(Places).Index())
        {
            var color = index % 2 == 0 ? localBodyColor2 : localBodyColor1;
            var row = ldC_prefab(index + 1, entry.name_, entry.point, entry.iconIndex, color, entry.isPlayer);
            ldContentHolderLocal.Attach(row.Node);
            allSpawnLdLocal.Add(row);
        }
        // The place comes from the whole ranking, not the drawn rows: a player at index 11 reads
        // #12 with no row of their own. Records compare by value, and isPlayer keeps a rival with
        // equal fields from matching.
        standing.Show(Icons.Trophy, $"#{leaderDataLocal.IndexOf(player) + 1}", Palette.Gold, player.point);
    }

    public void Clear() => allSpawnLdLocal.DestroyNodes();
}

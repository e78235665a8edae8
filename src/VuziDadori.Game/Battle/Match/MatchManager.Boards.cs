/*
 * Keeps two boards. The live one is re-sorted at each poll by SortShortLDLeaders, from rows that
 * already exist. The final one is built once by DisplayLeaderboard, which copies every crowd into
 * an entry, sorts the entries, adds a row for each and then hands over to CheckScore. Row i of
 * leaderDItem belongs to entry i of sortedLeader, and the scoring relies on that match.
 */
using VuziDadori.Game.Battle.Boards;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Battle.Setup;

namespace VuziDadori.Game.Battle.Match;

// The live board during play, and the final board after the time-out.
public abstract partial class MatchManager
{
    /// <summary>How many rows of the live board show; a player further down gets an extra one.</summary>
    public const int RowsOnView = 3;
    /// <summary>
    /// With five crowds the last row comes after 5 * 0.2 = 1 second.
    /// </summary>
    const float SecondsPerRow = 0.2f;

    public readonly List<ShortLD_Prefab> ShortleaderboardItemHolder = [];
    readonly List<LDContent_Prefab> leaderDItem = [];
    List<AllPlayer> sortedLeader = [];

    public static List<AllPlayer> SortLeaders(List<AllPlayer> playerList) =>
        playerList.SortDescending(static entry => entry.crowdCount);

    public void SortShortLDLeaders()
    {
        var rows = ShortleaderboardItemHolder.SortDescending(static row => row.popCount);
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].Node.MoveToIndex(i);
            rows[i].TakePlace(i + 1);
        }

        // Read after the loop, once places are given out. Place 3 is still on view, so the extra
        // row starts at place 4; a player without a live row gets none.
        hud.belowTopSLD.Node.Active = player.shortCounterLDUI is { pos: > RowsOnView };
        if (hud.belowTopSLD.Node.Active)
            hud.belowTopSLD.Mirror(player.shortCounterLDUI!);
    }

    public void ShortLd_CollectPlayersOnPlay() => hud.shortLdHolder.Hide();

    public void ClearShortLeaderboard()
    {
        ShortleaderboardItemHolder.DestroyNodes();
        hud.shortLdHolder.Hide();
    }

    public void ClearLeaderboard()
    {
        leaderDItem.DestroyNodes();
        sortedLeader.Clear();
    }

    static AllPlayer EntryOf(Leader leader) =>
        new(leader is Player, leader.Node.Name, leader.isAlive, leader.populationCount, leader.color);

    IEnumerator<Wait> DisplayLeaderboard()
    {
        // The sizes and states are taken before the first wait, so the rows can still be filled
        // after the rivals are cleared away.
        sortedLeader = SortLeaders([EntryOf(player), .. CrowdSetup.Current.AIPlayers.Select(EntryOf)]);
        for (int i = 0; i < sortedLeader.Count; i++)
        {
            yield return Wait.Seconds(SecondsPerRow);
            leaderDItem.Add(AddFinalRow(sortedLeader[i], i));
            end.finalBoard.Show();
        }
        // Scoring reads the stars off the finished rows, so it waits until all of them are there.
        yield return Wait.For(CheckScore());
    }

    LDContent_Prefab AddFinalRow(AllPlayer entry, int index)
    {
        var row = end.ldContentHolder.Spawn(end.ldContentPrefab);
        row.nameText.Text = entry.playerName;
        row.ApplyColorText(entry.isPlayer ? Color.White : entry.ImageColor);
        if (entry.isPlayer)
            (row.backgroundImage.Sprite, row.backgroundImage.Color) = (end.playerHighlighterSprite, entry.ImageColor);

        row.populationText.Text = Numerals.Times(entry.crowdCount);
        // A dead crowd keeps its index in the order but earns no stars, and shows a skull in place
        // of its position.
        row.SetReward(entry.isAlive ? Places.StarsFor(index) : 0);
        row.skullIconHolder.Active = !entry.isAlive;
        row.positionText.Active = entry.isAlive;
        row.positionText.Text = Places.NameOf(index);
        row.positionText.Color = index switch
        {
            0 => end.firstColor,
            1 => end.secondColor,
            2 => end.thirdColor,
            _ => row.positionText.Color,
        };
        return row;
    }
}

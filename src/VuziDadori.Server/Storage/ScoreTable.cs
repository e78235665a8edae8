using VuziDadori.Server.Boards;
using VuziDadori.Server.Events;

namespace VuziDadori.Server.Storage;

/// <summary>Every board's totals. Only <see cref="Position"/> grows dearer with the size of a board.</summary>
sealed class ScoreTable(Database database)
{
    public Entry? Find(Run run, string player) =>
        Where("board = $1 AND player = $2", run.Board, player).SingleOrDefault();

    /// <summary>The rows that hold a place in a tier, best first.</summary>
    public List<Entry> Placed(Run run) =>
        Tiers.Place(
            Where("board = $1 ORDER BY points DESC, arrival LIMIT $2", run.Board, Tiers.Places(run.Terms.Champions)),
            run.Terms.Champions
        );

    public int Position(Run run, Entry entry) =>
        database.Number(
            """
            SELECT 1
                + (SELECT count(*) FROM scores WHERE board = $1 AND points > $3)
                + (SELECT count(*) FROM scores WHERE board = $1 AND points = $3
                    AND arrival < (SELECT arrival FROM scores WHERE board = $1 AND player = $2))
            """,
            run.Board,
            entry.Player,
            entry.Points
        );

    /// <summary>Gives the player a row with at least this total. A late or repeated post never lowers it.</summary>
    public void Raise(Run run, string player, int points) =>
        database.Execute(
            """
            INSERT INTO scores (board, player, points) VALUES ($1, $2, $3)
            ON CONFLICT (board, player) DO UPDATE SET points = $3, arrival = (SELECT max(arrival) FROM scores) + 1
            WHERE $3 > points
            """,
            run.Board,
            player,
            points
        );

    List<Entry> Where(string condition, params ReadOnlySpan<object?> values) =>
        database.Query(
            $"SELECT player, name, picture, points FROM scores JOIN players ON id = player WHERE {condition}",
            row => new Entry(row.GetString(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3)),
            values
        );
}

/*
 * Stores runs and reads them back through two shared helpers: Write binds a run's fields for
 * insert and update, and Where maps rows to Run objects. A run is opened once, may adopt new terms
 * until it is frozen, and is then listed as unsettled only while a result is unclaimed.
 */
using VuziDadori.Server.Boards;
using VuziDadori.Server.Events;

namespace VuziDadori.Server.Storage;

/// <summary>The runs that somebody has joined. Each keeps its own terms, which outlive a change of settings.</summary>
sealed class RunTable(Database database)
{
    public Run? Find(string board) => Where("board = $1", board).SingleOrDefault();

    /// <summary>
    /// Times are stored as text that sorts in time order, so the comparison works. A run is due at
    /// the very moment it ends.
    /// </summary>
    public List<Run> Due(DateTime now) => Where("NOT frozen AND ends <= $1", now);

    /// <summary>An event's latest runs that are still going or still owe somebody a reward.</summary>
    public List<Run> Unsettled(string series, int most) =>
        Where(
            """
            series = $1 AND (NOT frozen OR board IN (SELECT board FROM results WHERE NOT claimed))
            ORDER BY ends DESC LIMIT $2
            """,
            series,
            most
        );

    /// <summary>
    /// A trigger on scores keeps this count, so no rows are counted here. An unknown board gives 0.
    /// </summary>
    public int PlayerCount(Run run) => database.Number("SELECT players FROM runs WHERE board = $1", run.Board);

    /// <summary>
    /// An existing row is left as it is, with its terms. The row must exist before the first score
    /// is inserted, or the trigger has nothing to count that player in.
    /// </summary>
    public void Open(Run run) =>
        Write(
            """
            INSERT OR IGNORE INTO runs (board, series, starts, ends, champions, rewards, lowest_rewarded)
            VALUES ($1, $2, $3, $4, $5, $6, $7)
            """,
            run
        );

    /// <summary>Brings the runs that have not ended into line with the settings, and returns their number.</summary>
    public int AdoptTerms(IEnumerable<Run> runs) =>
        runs.Sum(run =>
            Write(
                """
                UPDATE runs SET ends = $4, champions = $5, rewards = $6, lowest_rewarded = $7
                WHERE board = $1 AND NOT frozen
                """,
                run
            )
        );

    public void Freeze(Run run) => database.Execute("UPDATE runs SET frozen = 1 WHERE board = $1", run.Board);

    /// <summary>
    /// Both statements share this numbering, so $4 must stay the end time in each. Returns the rows
    /// changed, which is 0 when an insert is ignored.
    /// </summary>
    int Write(string sql, Run run) =>
        database.Execute(
            sql,
            run.Board,
            run.Series,
            run.Starts,
            run.Ends,
            run.Terms.Champions,
            run.Terms.Rewards,
            (int?)run.Terms.LowestRewarded
        );

    /// <summary>
    /// The condition becomes part of the SQL, so data belongs in the values. The row indexes follow
    /// the column order of the SELECT.
    /// </summary>
    List<Run> Where(string condition, params ReadOnlySpan<object?> values) =>
        database.Query(
            $"""
            SELECT series, board, starts, ends, champions, rewards, lowest_rewarded, frozen
            FROM runs WHERE {condition}
            """,
            row => new Run(
                row.GetString(0),
                row.GetString(1),
                row.GetDateTime(2),
                row.GetDateTime(3),
                new Terms(row.GetInt32(4), row.GetString(5), row.IsDBNull(6) ? null : (Tier)row.GetInt32(6)),
                row.GetBoolean(7)
            ),
            values
        );
}

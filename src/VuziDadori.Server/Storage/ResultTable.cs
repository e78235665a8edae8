using VuziDadori.Server.Boards;
using VuziDadori.Server.Events;

namespace VuziDadori.Server.Storage;

/// <summary>The frozen results, and how far each has been claimed.</summary>
sealed class ResultTable(Database database)
{
    public void Add(Run run, Entry winner) =>
        database.Execute(
            "INSERT INTO results (player, board, tier, points) VALUES ($1, $2, $3, $4)",
            winner.Player,
            run.Board,
            (int?)winner.Tier,
            winner.Points
        );

    public Result? Find(Run run, string player) =>
        Where("player = $1 AND board = $2", player, run.Board).SingleOrDefault();

    public Result? Unclaimed(Run run, string player) =>
        Where("player = $1 AND board = $2 AND NOT claimed", player, run.Board).SingleOrDefault();

    public void Claim(Run run, string player) =>
        database.Execute("UPDATE results SET claimed = 1 WHERE player = $1 AND board = $2", player, run.Board);

    public void ClaimMoney(Run run, string player, byte[] sealedAccount) =>
        database.Execute(
            "UPDATE results SET claimed = 1, account = $3 WHERE player = $1 AND board = $2",
            player,
            run.Board,
            sealedAccount
        );

    public List<Result> MoneyPrizes() => Where("rewards = $1 ORDER BY ends, board, tier, points DESC", Terms.Money);

    /// <summary>The oldest unclaimed week, which is marked as the one that the player has been shown.</summary>
    public Result? ServeWeek(string player)
    {
        var result = Where("player = $1 AND series = $2 AND NOT claimed ORDER BY ends", player, Calendar.WorldBoard)
            .FirstOrDefault();
        if (result is not null)
            database.Execute(
                "UPDATE results SET served = 1 WHERE player = $1 AND board = $2 AND NOT served",
                player,
                result.Board
            );
        return result;
    }

    // The request names no week. Claiming only what was served keeps a repeated request from eating the next one.
    // Once that one has been served too, a repeat looks just like its claim, so the game never repeats the request.
    public void ClaimServedWeek(string player) =>
        database.Execute("UPDATE results SET claimed = 1 WHERE player = $1 AND served AND NOT claimed", player);

    List<Result> Where(string condition, params ReadOnlySpan<object?> values) =>
        database.Query(
            $"""
            SELECT board, player, name, picture, points, tier, rewards, account
            FROM results JOIN runs USING (board) JOIN players ON id = player WHERE {condition}
            """,
            row => new Result(
                row.GetString(0),
                new Entry(row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt32(4), (Tier)row.GetInt32(5)),
                row.GetString(6),
                row.GetValue(7) as byte[]
            ),
            values
        );
}

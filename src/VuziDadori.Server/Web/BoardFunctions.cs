using Microsoft.AspNetCore.Http;
using VuziDadori.Server.Boards;
using VuziDadori.Server.Events;
using VuziDadori.Server.Storage;

namespace VuziDadori.Server.Web;

/// <summary>The functions that the world board and the event boards have in common.</summary>
sealed class BoardFunctions(Store store, Calendar calendar)
{
    // An id is all that it takes to act as a player, so nobody is sent another's.
    const string HiddenId = "-";

    public static Refusal UnknownBoard() => new("There is no such board.", StatusCodes.Status404NotFound);

    public Run Resolve(string board, DateTime now) =>
        board == Calendar.WorldBoard
            ? Resolve(calendar.Week(now).Board, now)
            : store.Runs.Find(board) ?? calendar.Find(board, now) ?? throw UnknownBoard();

    // Joining early is allowed: the game's countdown to the start can run out a moment before the server's.
    public string Insert(Request request, Run run)
    {
        var (player, name) = (request.Player, request.PlayerName);
        if (run.IsOver(request.Now))
            throw new Refusal("The event has ended.", StatusCodes.Status409Conflict);
        Enter(run, player, name, points: 0);
        return Replies.Done;
    }

    public string Update(Request request, Run run)
    {
        var (player, name, points) = (request.Player, request.PlayerName, request.Number("starReward"));
        if (request.Now < run.Starts)
            throw new Refusal("The event has not started.", StatusCodes.Status409Conflict);
        // A match may outlast its event. That is no fault of the player's, and the game must not keep retrying.
        if (!run.IsOver(request.Now))
            Enter(run, player, name, points);
        return Replies.Done;
    }

    public string ChangeName(Request request)
    {
        store.Players.SetName(request.Player, request.PlayerName);
        return Replies.Done;
    }

    public string DisplayPicture(Request request)
    {
        store.Players.SetPicture(request.Player, request.Number("displayPicture"));
        return Replies.Done;
    }

    /// <summary>The places of the five tiers and the asker's own row, each ending in the fields given.</summary>
    public string Show(Request request, Run run, string lastFields)
    {
        var asker = request.Player;
        var rows = store.Scores.Placed(run);
        if (!rows.Exists(row => row.Player == asker) && store.Scores.Find(run, asker) is { } own)
            rows.Add(own);
        // The database holds no id, so the asker's own comes from the request.
        return Replies.List(
            rows.Select(row =>
                Replies.Record(
                    row.Player == asker ? request.PlayerId : HiddenId,
                    row.Name,
                    row.Points,
                    row.Picture,
                    lastFields
                )
            )
        );
    }

    public (int Points, int Position, Tier? Tier)? Standing(Run run, string player) =>
        store.Scores.Find(run, player) is { } own
            ? (
                own.Points,
                store.Scores.Position(run, own),
                store.Scores.Placed(run).Find(e => e.Player == player)?.Tier
            )
            : null;

    void Enter(Run run, string player, string name, int points)
    {
        store.Players.SetName(player, name);
        store.Runs.Open(run);
        store.Scores.Raise(run, player, points);
    }
}

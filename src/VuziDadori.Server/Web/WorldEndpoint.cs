using VuziDadori.Server.Events;
using VuziDadori.Server.Storage;

namespace VuziDadori.Server.Web;

/// <summary>The weekly world board.</summary>
sealed class WorldEndpoint(Store store, BoardFunctions boards)
{
    public string Answer(Request request)
    {
        if (request.Board != Calendar.WorldBoard)
            throw BoardFunctions.UnknownBoard();

        var week = boards.Resolve(request.Board, request.Now);
        return request.Function switch
        {
            "GetScoreAndPosition" => ScoreAndPosition(request, week),
            "Update" => boards.Update(request, week),
            "Insert" => boards.Insert(request, week),
            "Show" => boards.Show(request, week, Replies.Record(week.Terms.Champions)),
            "ChangeName" => boards.ChangeName(request),
            "DisplayPicture" => boards.DisplayPicture(request),
            "Rewards" => Rewards(request),
            "Reset" => Reset(request),
            "DeleteReward" => DeleteReward(request),
            _ => throw Request.UnknownFunction(),
        };
    }

    // Zeros and not an empty reply, on which the game would keep last week's total.
    string ScoreAndPosition(Request request, Run week)
    {
        var (points, position, tier) = boards.Standing(week, request.Player).GetValueOrDefault();
        return Replies.Record(points, position, tier);
    }

    string Rewards(Request request) =>
        store.Results.ServeWeek(request.Player) is { } result ? Replies.Of(result)
        : store.Players.Knows(request.Player) ? Replies.Nothing
        : Replies.NewPlayer;

    // The week rolls by the server's clock alone, so a request that is early, late or forged moves nothing.
    string Reset(Request request)
    {
        request.Require("eventId", "newEventDate");
        return Rewards(request);
    }

    string DeleteReward(Request request)
    {
        store.Results.ClaimServedWeek(request.Player);
        return Replies.Done;
    }
}

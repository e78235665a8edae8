/*
 * Answers the posts about event boards. Answer turns the board name into a run and then picks the
 * handler by the function field: joining, scoring and listing go on to BoardFunctions, while
 * prizes are read and claimed here through store.Results. The router calls it inside a store
 * transaction, so a Refusal thrown at any step undoes what was written before it.
 */
using Microsoft.AspNetCore.Http;
using VuziDadori.Server.Events;
using VuziDadori.Server.Prizes;
using VuziDadori.Server.Storage;

namespace VuziDadori.Server.Web;

/// <summary>The event boards, their results and their money prizes.</summary>
sealed class EventEndpoint(Store store, BoardFunctions boards, PrizeCipher cipher)
{
    const int AccountNumberLength = 10;

    public string Answer(Request request)
    {
        // This goes first because its run is named by rewardLeaderboardName alone; reading
        // request.Board would refuse a request that lacks leaderboardName.
        if (request.Function == "DeletePlayer")
            return DeletePlayer(request);

        // The game sends a new name or picture to every listed event, also to one that has no board.
        var run = request.Board == Calendar.NoBoard ? null : boards.Resolve(request.Board, request.Now);
        // The order of the arms matters. Those above the null arm work without a board; those
        // below it rely on a run. An unknown function sent without a board is therefore answered
        // as an unknown board.
        return (request.Function, run) switch
        {
            ("ChangeName", _) => boards.ChangeName(request),
            ("DisplayPicture", _) => boards.DisplayPicture(request),
            ("GetResult", _) => GetResult(request, run),
            (_, null) => throw BoardFunctions.UnknownBoard(),
            ("GetScoreAndPlayerCount", _) => ScoreAndPlayerCount(request, run),
            ("Insert", _) => boards.Insert(request, run),
            ("Update", _) => boards.Update(request, run),
            ("Show", _) => Show(request, run),
            ("PostAccountDetails", _) => PostAccountDetails(request, run),
            _ => throw Request.UnknownFunction(),
        };
    }

    string ScoreAndPlayerCount(Request request, Run run) =>
        boards.Standing(run, request.Player) is var (points, position, tier)
            ? Replies.Record(points, store.Runs.PlayerCount(run), position, tier)
            : Replies.NotJoined;

    string Show(Request request, Run run)
    {
        request.Require("playerName");
        return boards.Show(request, run, Replies.Record(run.Terms.Champions, run.Terms.LowestRewarded));
    }

    string GetResult(Request request, Run? run)
    {
        var player = request.Player;
        request.Require("eventId", "rewardLeaderboardName");
        if (run is null)
            return Replies.NotJoined;

        CheckRewardBoard(request, run);
        // Three outcomes: "false" without a score in the run, the prize while it is unclaimed, and
        // an empty reply for a player who has a score but nothing to collect.
        return store.Scores.Find(run, player) is null ? Replies.NotJoined
            : store.Results.Unclaimed(run, player) is { } result ? Replies.Of(result)
            : Replies.Nothing;
    }

    string DeletePlayer(Request request)
    {
        // The suffix must be there before it is cut off, as the slice would otherwise drop other
        // characters or throw on a short name.
        if (!request.RewardBoard.EndsWith(Run.RewardSuffix, StringComparison.Ordinal))
            throw BoardFunctions.UnknownBoard();

        var run = boards.Resolve(request.RewardBoard[..^Run.RewardSuffix.Length], request.Now);
        CheckRewardBoard(request, run);
        store.Results.Claim(run, request.Player);
        return Replies.Done;
    }

    // A winner may send again, since the first answer may have been lost. The latest details stand.
    string PostAccountDetails(Request request, Run run)
    {
        CheckRewardBoard(request, run);
        var account = new BankAccount(request.Text("BankName"), request.Text("AccountNumber"));
        if (account.Bank.Length == 0 || account.Number.Length != AccountNumberLength)
            throw new Refusal($"BankName must not be empty, and AccountNumber has {AccountNumberLength} characters.");
        // The pattern fails both when there is no result and when its reward is not money.
        if (store.Results.Find(run, request.Player) is not { Rewards: Terms.Money } prize)
            throw new Refusal("This player has won no money in this event.", StatusCodes.Status403Forbidden);

        store.Results.ClaimMoney(run, request.Player, cipher.Seal(account, prize));
        return Replies.Done;
    }

    static void CheckRewardBoard(Request request, Run run)
    {
        if (request.RewardBoard != run.RewardBoard)
            throw BoardFunctions.UnknownBoard();
    }
}

using VuziDadori.Server.Events;
using VuziDadori.Server.Storage;

namespace VuziDadori.Server.Web;

/// <summary>Lists the events, a row for each run.</summary>
sealed class EventListEndpoint(Store store, Calendar calendar)
{
    // Every listed run costs each player a request, so an unclaimed reward does not keep its run listed for ever.
    const int MostUnsettledRuns = 10;

    // The game counts down on every card, also on one that has no board and never ends.
    static readonly DateTime Never = new(3000, 1, 1);

    public string Answer(Request request) => Replies.List(calendar.Events.SelectMany(e => Rows(e, request.Now)));

    IEnumerable<string> Rows(EventSettings settings, DateTime now)
    {
        if (!settings.HasBoard)
            return [Row(settings, Calendar.NoBoard, DateTime.UnixEpoch, Never)];

        var runs = Calendar.RunsOf(settings, now).Select(run => store.Runs.Find(run.Board) ?? run);
        if (!settings.IsWorld)
            runs = runs.UnionBy(store.Runs.Unsettled(settings.Board!, MostUnsettledRuns), run => run.Board);
        return runs.Select(run => Row(settings, run.IsWorld ? run.Series : run.Board, run.Starts, run.Ends, run));
    }

    static string Row(EventSettings settings, string board, DateTime starts, DateTime ends, Run? run = null) =>
        Replies.Record(
            settings.Id,
            settings.Name,
            settings.Info,
            run?.Terms.Rewards,
            board,
            settings.Colour,
            Replies.Time(starts),
            Replies.Time(ends),
            settings.InDevelopment ? "true" : "false",
            run?.RewardBoard,
            settings.Country
        );
}

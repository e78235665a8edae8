using VuziDadori.Platform.Web;

namespace VuziDadori.Driver;

/// <summary>
/// Settles each request at once and hands its reply over on the next frame, so that a run on the fast clock is always
/// the same. A fault names the requests that it hits, such as "GetTime" or "Events"; without a name it hits them all.
/// </summary>
public sealed class ScriptedWeb(IWebClient server, TimeProvider clock) : IWebClient
{
    static readonly TimeSpan NextFrame = TimeSpan.FromTicks(1);

    readonly List<(string? Name, TimeSpan After, WebReply? Reply)> faults = [];

    // A timer that nothing holds is collected, and then never fires.
    readonly List<ITimer> timers = [];
    Func<string, string>? garble;

    public List<WebRequest> Sent { get; } = [];

    public int Count(string name) => Sent.Count(request => request.Name == name);

    /// <summary>The request fails without reaching the server.</summary>
    public void Drop(string? name = null) => faults.Add((name, NextFrame, WebReply.Failure("Nobody listens.")));

    /// <summary>The server refuses the request with this status, such as 503 while it is down for upkeep.</summary>
    public void Refuse(string? name, int status) => faults.Add((name, NextFrame, WebReply.Refused(status)));

    /// <summary>The request never reaches the server, and fails when its time is up.</summary>
    public void Hang(string? name = null) =>
        faults.Add((name, HttpWebClient.DefaultTimeout, WebReply.Failure("The request timed out.")));

    /// <summary>The server acts at once, but its reply is so many seconds of the clock on its way.</summary>
    public void Delay(string? name, float seconds) => faults.Add((name, TimeSpan.FromSeconds(seconds), null));

    /// <summary>This text comes back in place of the server's.</summary>
    public void Answer(string? name, string text) => faults.Add((name, NextFrame, WebReply.Success(text)));

    /// <summary>The server acts on every request, and this is done to its reply on the way back.</summary>
    public void Garble(Func<string, string> damage) => garble = damage;

    /// <summary>Ends every fault. Replies already on their way stay late.</summary>
    public void Mend()
    {
        faults.Clear();
        garble = null;
    }

    public Task<WebReply> Send(WebRequest request)
    {
        Sent.Add(request);
        var (_, after, scripted) = faults.LastOrDefault(
            fault => fault.Name is null || fault.Name == request.Name,
            (null, NextFrame, null)
        );
        var reply = scripted ?? server.Send(request).Result;
        if (garble is not null && reply.Text is { } text)
            reply = WebReply.Success(garble(text));
        var arrival = new TaskCompletionSource<WebReply>();
        timers.Add(clock.CreateTimer(_ => arrival.SetResult(reply), null, after, Timeout.InfiniteTimeSpan));
        return arrival.Task;
    }
}

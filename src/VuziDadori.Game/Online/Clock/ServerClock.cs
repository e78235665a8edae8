using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Clock;

/// <summary>
/// The game's one "now". It outlives scenes, and no match, pause or change of the device's date upsets it. It runs on
/// the device's uptime, which on some systems stands still while the computer sleeps: when the device's date and its
/// uptime part, the server is asked again, and the gap counts until it answers.
/// </summary>
public sealed class ServerClock : ParentMono
{
    /// <summary>How often the server is asked again, while a gap that it could not confirm may be a sleep.</summary>
    public const float RetrySeconds = 10;

    /// <summary>Far more than the two drift apart in a day, and far less than any sleep that matters.</summary>
    static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(5);

    TimeSpan uptimeAtFetch;
    DateTime dateAtFetch;
    bool isRetryDue;
    double retryAt;
    Routine? check;

    public static ServerClock Instance => Runtime.Current.Instance<ServerClock>();

    /// <summary>The server's time at the last fetch, if one has ever succeeded.</summary>
    public DateTime? Fetched { get; private set; }

    /// <summary>
    /// The fetched time plus the time since or, when none was ever fetched, the device's date in UTC, as the server
    /// speaks.
    /// </summary>
    public DateTime Now => Fetched + SinceFetch + Unconfirmed ?? Device.UtcNow;

    /// <summary>
    /// The device's date has moved away from its uptime since the fetch: it slept, or someone set its date. The server
    /// has yet to say which, and meanwhile a gap forward counts. Nothing that ends on such a gap should end before then.
    /// </summary>
    public bool IsParted => Fetched is not null && Gap.Duration() > Tolerance;

    TimeSpan SinceFetch => Device.Uptime - uptimeAtFetch;

    TimeSpan Gap => Device.UtcNow - dateAtFetch - SinceFetch;

    /// <summary>What may have been a sleep. A gap backward cannot be one.</summary>
    TimeSpan Unconfirmed => IsParted && Gap > TimeSpan.Zero ? Gap : TimeSpan.Zero;

    public void Set(DateTime serverNow)
    {
        (Fetched, uptimeAtFetch, dateAtFetch) = (serverNow, Device.Uptime, Device.UtcNow);
        isRetryDue = false;
    }

    protected override void OnCreate() => RegisterPersistent(this);

    protected override void OnFrame()
    {
        if (check is { IsRunning: true } || !IsParted && !(isRetryDue && Time.RealNow >= retryAt))
            return;
        check = Start(Check());
    }

    IEnumerator<Wait> Check()
    {
        yield return this.Ask(Requests.GetTime(), out var reply);
        if (reply.Read(Replies.Time) is { } time)
        {
            Set(time.Now);
            yield break;
        }
        // Without the server the uptime is the one to trust, since the player may have set the date. After what may
        // have been a sleep it may be late, so the server is asked again until it answers; a gap backward was no sleep.
        bool mayHaveSlept = Gap > TimeSpan.Zero;
        dateAtFetch += Gap;
        if (mayHaveSlept)
            (isRetryDue, retryAt) = (true, Time.RealNow + RetrySeconds);
    }
}

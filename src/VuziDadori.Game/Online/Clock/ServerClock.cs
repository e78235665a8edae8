using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Clock;

/// <summary>
/// The game's one "now". It outlives scenes, and no match, pause or change of the device's date upsets it. It runs on
/// the device's uptime, which on some systems stands still while the computer sleeps: when the device's date and its
/// uptime part, the server is asked again, and only its answer moves the clock across the gap.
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

    /// <summary>The server has set the clock. Whatever was aimed at a moment worked out from the old time aims anew.</summary>
    public event Action? Reset;

    public static ServerClock Instance => Runtime.Current.Instance<ServerClock>();

    /// <summary>The server's time at the last fetch, if one has ever succeeded.</summary>
    public DateTime? Fetched { get; private set; }

    /// <summary>
    /// The fetched time plus the uptime since or, when none was ever fetched, the device's date in UTC, as the server
    /// speaks. A jump of the device's date moves it only once the server has confirmed it, so nothing that reads it
    /// can end on a date that a player set.
    /// </summary>
    public DateTime Now => Fetched + SinceFetch ?? Device.UtcNow;

    /// <summary>
    /// The latest that the server's time may be: <see cref="Now"/> and a gap forward that the server has yet to confirm
    /// as a sleep. It is for what must not risk being late, such as a total that must go to the right week, and never
    /// for what ends or grants.
    /// </summary>
    public DateTime Latest => IsParted && Gap > TimeSpan.Zero ? Now + Gap : Now;

    /// <summary>The device's date has moved away from its uptime since the fetch: it slept, or someone set its date.</summary>
    bool IsParted => Fetched is not null && Gap.Duration() > Tolerance;

    TimeSpan SinceFetch => Device.Uptime - uptimeAtFetch;

    TimeSpan Gap => Device.UtcNow - dateAtFetch - SinceFetch;

    public void Set(DateTime serverNow)
    {
        (Fetched, uptimeAtFetch, dateAtFetch) = (serverNow, Device.Uptime, Device.UtcNow);
        isRetryDue = false;
        Reset?.Invoke();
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
        // have been a sleep it may be late, so the server is asked again, at a steady pace, until it answers; a gap
        // backward was no sleep.
        isRetryDue |= Gap > TimeSpan.Zero;
        dateAtFetch += Gap;
        retryAt = Time.RealNow + RetrySeconds;
    }
}

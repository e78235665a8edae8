namespace VuziDadori.Game.Online.Clock;

/// <summary>The game's one "now". It outlives scenes, and no match, pause or change of the device's date upsets it.</summary>
public sealed class ServerClock : ParentMono
{
    TimeSpan uptimeAtFetch;

    public static ServerClock Instance => Runtime.Current.Instance<ServerClock>();

    /// <summary>The server's time at the last fetch, if one has ever succeeded.</summary>
    public DateTime? Fetched { get; private set; }

    /// <summary>
    /// The fetched time plus the time since or, when none was ever fetched, the device's date in UTC, as the server
    /// speaks.
    /// </summary>
    public DateTime Now => Fetched + (Device.Uptime - uptimeAtFetch) ?? Device.UtcNow;

    public void Set(DateTime serverNow) => (Fetched, uptimeAtFetch) = (serverNow, Device.Uptime);

    protected override void OnCreate() => RegisterPersistent(this);
}

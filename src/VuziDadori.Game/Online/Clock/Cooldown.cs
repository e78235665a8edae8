namespace VuziDadori.Game.Online.Clock;

/// <summary>A wait that outlasts restarts: the record keeps when it began, and whether it is still on.</summary>
public sealed class Cooldown(TimeSpan length, Cooldown.Field<string?> stamp, Cooldown.Field<bool> isOn)
{
    public delegate ref T Field<T>(MainGameData record);

    /// <summary>It has begun, or a stored one has been found to be still on.</summary>
    public event Action? Running;

    /// <summary>It has run out, now or while the game was closed. The record's flag is already clear.</summary>
    public event Action? Ended;

    public Countdown Countdown { get; } = new(Countdown.Brief);

    public bool IsOn => isOn(Record);

    public void Begin(DateTime now)
    {
        stamp(Record) = DateTimeText.Format(now);
        isOn(Record) = true;
        SaveLoadGameData.Instance.SaveGameData();
        Run(now + length, now);
    }

    /// <summary>Takes a stored cooldown up again, or ends it. An unreadable stamp counts as expired.</summary>
    /// <returns>The time left, or null when none was on.</returns>
    public TimeSpan? Resume(DateTime now)
    {
        if (!IsOn)
            return null;
        if (!DateTimeText.TryParse(stamp(Record), out var began) || now - began >= length)
            End();
        // A stamp made by a device whose date ran ahead must not make the wait any longer than it is.
        else if (began > now)
            Begin(now);
        else
            Run(began + length, now);
        return Countdown.EndsAt - now ?? TimeSpan.Zero;
    }

    public void Tick(DateTime now)
    {
        if (Countdown.Tick(now))
            End();
    }

    void Run(DateTime endsAt, DateTime now)
    {
        Countdown.Start(endsAt, now);
        Running?.Invoke();
    }

    void End()
    {
        Countdown.Stop();
        isOn(Record) = false;
        Ended?.Invoke();
    }
}

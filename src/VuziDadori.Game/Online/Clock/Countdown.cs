namespace VuziDadori.Game.Online.Clock;

/// <summary>Counts down to a moment on any number of labels, which stand still through its last minute.</summary>
public sealed class Countdown(Func<TimeSpan, string> wording)
{
    readonly List<Label> labels = [];
    long shownSeconds = -1;

    /// <summary>Null before the start and after the end.</summary>
    public DateTime? EndsAt { get; private set; }

    public bool IsRunning => EndsAt is not null;

    /// <summary>Such as "2h: 59m" or "4m: 30s".</summary>
    public static string Brief(TimeSpan left) =>
        left.Hours >= 1 ? $"{left.Hours}h: {left.Minutes}m" : $"{left.Minutes}m: {left.Seconds}s";

    /// <summary>Such as "3d 4h left", in the two largest units.</summary>
    public static string TimeLeft(TimeSpan left) =>
        left switch
        {
            { Days: >= 1 } => $"{Pale(left.Days)}d {Pale(left.Hours)}h left",
            { Hours: >= 1 } => $"{Pale(left.Hours)}h {Pale(left.Minutes)}m left",
            _ => $"{Pale(left.Minutes)}m {Pale(left.Seconds)}s left",
        };

    public void ShowOn(Label label)
    {
        labels.Add(label);
        shownSeconds = -1;
    }

    public void Start(DateTime endsAt, DateTime now)
    {
        EndsAt = endsAt;
        Write(endsAt - now);
    }

    public void Stop() => EndsAt = null;

    /// <returns>True once, when the time has run out.</returns>
    public bool Tick(DateTime now)
    {
        if (EndsAt is not { } end)
            return false;
        Write(end - now);
        if (end <= now)
            Stop();
        return !IsRunning;
    }

    static string Pale(int number) => $"<color=#D8E8F7>{number}</color>";

    void Write(TimeSpan left)
    {
        long seconds = (long)left.TotalSeconds;
        if (seconds < TimeSpan.SecondsPerMinute || seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        string text = wording(left);
        foreach (var label in labels)
            label.Text = text;
    }
}

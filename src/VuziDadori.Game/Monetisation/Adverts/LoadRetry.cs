namespace VuziDadori.Game.Monetisation.Adverts;

/// <summary>Repeats a failed load after a pause that doubles with each failure in a row.</summary>
sealed class LoadRetry(Behaviour owner, Action load)
{
    const float FirstPause = 2,
        LongestPause = 120;

    float pause = FirstPause;
    Routine? waiting;

    public void Failed()
    {
        if (waiting is { IsRunning: true })
            return;
        waiting = owner.After(pause, load);
        pause = Math.Min(2 * pause, LongestPause);
    }

    public void Succeeded()
    {
        waiting?.Stop();
        pause = FirstPause;
    }
}

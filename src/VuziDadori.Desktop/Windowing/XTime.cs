using VuziDadori.Platform.Device;

namespace VuziDadori.Desktop.Windowing;

/// <summary>
/// Puts the display server's stamps, in milliseconds that wrap round every 49.7 days, on this process's monotonic clock.
/// An event reaches us some time after its stamp, never before, so the least gap seen between the two clocks is the
/// truest: it only errs late, which judges a press by a newer screen than the hand saw, as if there were no stamp.
/// </summary>
/// <remarks>
/// A stamp is read against the time that the gap leads one to expect, so a display that has run for weeks, or across
/// the wrap, or idle for days between two events, reads alike. A stamp that does not fit is no time at all: the
/// event is timed by when it came, and the gap stays as it was. That covers an event that another program sent, which
/// bears whatever time it was given (most often 0, "no time"), and a stamp that would put the event well after it
/// came, or further back than a slow frame can hold it. Only a second stamp in a row that agrees with one that came
/// much sooner than the gap allows moves the gap to them, since the first event of all may have waited out a stall.
/// </remarks>
sealed class XTime
{
    /// <summary>How much sooner than the first, or the quickest since, an event may come. The first of all may have
    /// waited up to a slow frame to be read, and a later one corrects the gap by as much.</summary>
    static readonly TimeSpan Sooner = TimeSpan.FromSeconds(1);

    /// <summary>How near two stamps that both come much sooner than the gap allows must agree to show it wrong.</summary>
    static readonly TimeSpan Agreement = TimeSpan.FromMilliseconds(100);

    /// <summary>The local clock less the display's, by the quickest arrival; null before the first stamp.</summary>
    TimeSpan? gap;

    /// <summary>The gap that the last stamp would have set, had it not come much sooner than the gap allows.</summary>
    TimeSpan? sooner;

    /// <param name="stamp">The display's milliseconds; 0 stands for no time.</param>
    /// <param name="wasSent">Another program sent the event, stamped as it liked.</param>
    /// <param name="received">When the event came, on the local clock.</param>
    /// <returns>When the event happened, on the local clock.</returns>
    public TimeSpan ToLocal(uint stamp, bool wasSent, TimeSpan received)
    {
        if (wasSent || stamp == 0)
            return received;
        if (gap is not { } known)
        {
            gap = received - TimeSpan.FromMilliseconds(stamp);
            return received;
        }

        // How far the stamp lies past the one that an event without delay would bear, the shorter way round the wrap.
        long expected = (long)Math.Floor((received - known).TotalMilliseconds);
        var past = TimeSpan.FromMilliseconds((int)(stamp - unchecked((uint)expected)));
        if (past > Sooner)
        {
            // The first event may have waited out a long stall. Two in a row that agree show the gap to be wrong.
            var wouldBe = known - past;
            if (sooner is { } last && (wouldBe - last).Duration() <= Agreement)
                (gap, sooner) = (wouldBe, null);
            else
                sooner = wouldBe;
            return received;
        }
        sooner = null;
        if (past < -Input.LongestDelay)
            return received;
        if (past > TimeSpan.Zero)
        {
            gap = known - past;
            return received;
        }
        return received + past;
    }
}

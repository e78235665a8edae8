namespace VuziDadori.Desktop.Windowing;

/// <summary>
/// Puts the display server's stamps, in milliseconds that wrap round every 49.7 days, on this process's monotonic clock.
/// An event reaches us some time after its stamp, never before, so the least gap seen between the two clocks is the
/// truest: it only errs late, which judges a press by a newer screen than the hand saw, as if there were no stamp.
/// </summary>
sealed class XTime
{
    long unwrapped;
    TimeSpan offset = TimeSpan.MaxValue;

    /// <param name="received">When the event came, on the local clock.</param>
    public TimeSpan ToLocal(uint stamp, TimeSpan received)
    {
        // Two stamps in a row lie much less than half the range apart, so the shorter way round is the true one.
        unwrapped = offset == TimeSpan.MaxValue ? stamp : unwrapped + (int)(stamp - (uint)unwrapped);
        var server = TimeSpan.FromMilliseconds(unwrapped);
        if (received - server < offset)
            offset = received - server;
        return server + offset;
    }
}

using VuziDadori.Desktop.Windowing;

namespace VuziDadori.Tests.Desktop;

public sealed class XTimeTests
{
    /// <summary>A display up for 45 days, whose stamps have passed half their range.</summary>
    const uint Old = 3_888_000_000;

    const uint NearWrap = uint.MaxValue - 99;
    const long Day = 86_400_000;

    /// <summary>Events in turn: the display's stamp, whether another program sent it, when it came and when it is
    /// put, in seconds on the local clock.</summary>
    public static TheoryData<string, (uint Stamp, bool Sent, double Came, double Put)[]> Sequences =>
        new()
        {
            {
                // The first event is taken as prompt, till one comes sooner and corrects the gap.
                "a fresh display",
                [(1000, false, 5000.040, 5000.040), (1050, false, 5000.050, 5000.050), (1000, false, 5000.5, 5000)]
            },
            {
                // It was read after a stall of a second and a half; the next two, read at once, set the gap right.
                "a first event that waited",
                [
                    (1000, false, 5001.5, 5001.5),
                    (3000, false, 5002.0, 5002.0),
                    (3100, false, 5002.1, 5002.1),
                    (4000, false, 5003.2, 5003.0),
                ]
            },
            {
                "a display up for weeks",
                [(Old, false, 100, 100), (Old + 1500, false, 101.6, 101.5), (Old + 3000, false, 103.2, 103)]
            },
            { "the wrap", [(NearWrap, false, 50, 50), (400, false, 50.9, 50.5), (1400, false, 51.6, 51.5)] },
            {
                "days idle between two events",
                [(Old, false, 100, 100), (After(Old, 30L * Day), false, 100.1 + 30 * 86_400, 100 + 30 * 86_400)]
            },
            {
                // No time at all, from the display or from a program that sent the event, never moves the gap.
                "no time in the middle",
                [(Old, false, 100, 100), (0, false, 101, 101), (Old + 2000, false, 102.1, 102), (0, true, 103, 103)]
            },
            {
                "a sent event stamped as its sender liked",
                [(Old, false, 100, 100), (Old + 500, true, 101, 101), (Old + 1900, false, 102, 101.9)]
            },
            {
                "stamps far off",
                [
                    (Old, false, 100, 100),
                    (After(Old, 10L * Day), false, 101, 101),
                    (Old - 5000, false, 102, 102),
                    (Old + 2900, false, 103, 102.9),
                ]
            },
        };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Stamps_land_on_the_local_clock_whatever_came_before(
        string display,
        (uint Stamp, bool Sent, double Came, double Put)[] events
    )
    {
        var time = new XTime();
        var put = events.Select(e => time.ToLocal(e.Stamp, e.Sent, TimeSpan.FromSeconds(e.Came)).TotalSeconds);
        Assert.True(
            put.Zip(events, (at, e) => Math.Abs(at - e.Put) < 0.002).All(near => near),
            $"{display}: put at {string.Join(", ", put)}"
        );
    }

    static uint After(uint stamp, long milliseconds) => unchecked((uint)(stamp + milliseconds));
}

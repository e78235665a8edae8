using VuziDadori.Desktop.Windowing;

namespace VuziDadori.Tests.Desktop;

public sealed class XTimeTests
{
    [Fact]
    public void Stamps_land_on_the_local_clock_by_the_quickest_arrival_and_across_the_wrap()
    {
        var time = new XTime();
        const uint nearWrap = uint.MaxValue - 99;
        var local = TimeSpan.FromSeconds(5000);

        // The first event comes 40 ms late and is taken as prompt, till one comes sooner and corrects it.
        Assert.Equal(local + Ms(40), time.ToLocal(nearWrap, local + Ms(40)));
        Assert.Equal(local + Ms(50), time.ToLocal(nearWrap + 50, local + Ms(50)));
        Assert.Equal(local, time.ToLocal(nearWrap, local + Ms(500)));

        // Past the wrap, a stamp of 400 is 500 ms after the first.
        Assert.Equal(local + Ms(500), time.ToLocal(400, local + Ms(900)));
    }

    static TimeSpan Ms(double milliseconds) => TimeSpan.FromMilliseconds(milliseconds);
}

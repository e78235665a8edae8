using System.Runtime;

namespace VuziDadori.Tests;

/// <summary>
/// Tests that count what their own thread allocates. A collection set off by another thread can move the runtime's
/// count though this thread allocated nothing, so these run alone, and count with collections held off.
/// </summary>
[CollectionDefinition(nameof(Allocations), DisableParallelization = true)]
public sealed class Allocations
{
    // Far more than a few hundred frames that allocate nothing need, and within what the runtime grants.
    const long Room = 16 << 20;

    public static void WithoutCollections(Action measure)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.True(GC.TryStartNoGCRegion(Room), "The runtime granted no time without collections.");
        try
        {
            measure();
        }
        finally
        {
            bool held = GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
            if (held)
                GC.EndNoGCRegion();
            Assert.True(held, "A collection came in while counting.");
        }
    }
}

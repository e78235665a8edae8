/*
 * Measures the managed memory that the current thread allocates in each of 300 frames of a settled
 * screen, and expects none.
 */
namespace VuziDadori.Tests.Game.Flow;

[Collection(nameof(Allocations))]
public sealed class MenuFrameTests
{
    [Theory]
    [InlineData]
    [InlineData("Shop")]
    [InlineData("Varns")]
    public void A_steady_frame_of_a_screen_allocates_nothing(params string[] way)
    {
        using var game = TestGame.AtMenu();
        Array.ForEach(way, control => game.Tap(control));
        // The screen's opening may allocate, so it gets two seconds to finish.
        game.Wait(2);

        // A frame as the window runs it: a step, and the frame noted as shown, with its layout.
        List<(int Frame, long Bytes)> allocations = [];
        Allocations.WithoutCollections(() =>
        {
            for (int frame = 0; frame < 300; frame++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                game.Runtime.Step(game.FrameSeconds);
                game.Runtime.Ui.Shown();
                // The difference is taken before the list is touched, so its own growth is not
                // counted. The frame number tells a single burst from a steady leak.
                if (GC.GetAllocatedBytesForCurrentThread() - before is > 0 and long bytes)
                    allocations.Add((frame, bytes));
            }
        });
        Assert.Empty(allocations);
    }
}

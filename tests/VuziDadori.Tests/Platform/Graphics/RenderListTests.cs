/*
 * Looks at what the renderer is given in a headless game: the list of visible nodes and the
 * particles. Neither test draws anything. The allocation check leans on the Allocations helper,
 * whose collection this class joins; xUnit does not run classes of one collection in parallel with
 * each other.
 */
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Tests.Platform.Graphics;

[Collection(nameof(Allocations))]
public sealed class RenderListTests
{
    [Fact]
    public void The_list_holds_just_what_shows_and_builds_no_mesh()
    {
        var mesh = new Mesh(_ => Assert.Fail("A headless game built a mesh."));
        Node[] nodes = [.. "abcd".Select(name => new Node($"{name}").Showing(mesh))];
        using var game = TestGame.Showing(() => new Node().With(nodes));

        // Only a and b may remain: a is hidden and shown again, b is untouched, c stays hidden and
        // d is destroyed.
        nodes[0].Hide();
        nodes[3].DestroyNow();
        nodes[2].Hide();
        nodes[0].Show();
        game.Step();

        var shown = game.Runtime.Game.System<RenderList>().Renderers.ToArray();
        // Sorted by name, so the test does not depend on the order of the list.
        Assert.Equal(["a", "b"], shown.Select(renderer => renderer.Node.Name).Order());
    }

    [Fact]
    public void Particles_need_a_watcher_stay_bounded_allocate_nothing_and_run_out()
    {
        using var game = TestGame.Showing(() => new Node());
        var particles = game.Runtime.Game.System<Particles>();
        var burst = new Burst(ParticleShape.Dot, 1000, Size: 1, Seconds: 1) { Colors = [Color.Red] };
        Emit();
        Assert.Equal(0, particles.All.Length);

        game.Runtime.Game.System<RenderList>().IsWatched = true;
        // This burst stays outside the measurement, so that one-off costs of the first real
        // emission are not counted.
        Emit();
        long allocated = 0;
        Allocations.WithoutCollections(() =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Emit();
            Emit();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, allocated);
        // Three bursts of 1000 were emitted while watched, more than there is room for, and the
        // number stops at the capacity.
        Assert.Equal(Particles.Capacity, particles.All.Length);

        game.Wait(1.1f);
        Assert.Equal(0, particles.All.Length);

        void Emit() => particles.Emit(burst, Vector3.Zero, Color.White, Layer.World);
    }
}

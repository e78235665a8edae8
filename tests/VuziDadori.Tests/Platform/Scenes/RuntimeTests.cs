/*
 * Checks the life of nodes and behaviours: the order of hooks, destruction, scene loads, waits,
 * routines, pauses, transforms and animation. Most tests build a scene from Probed nodes, whose
 * Probe writes each hook it receives into the shared list of calls, and then compare that list.
 * Showing a scene already runs the creation and first-step hooks but no frame, so several tests
 * clear the list before they step.
 */
using VuziDadori.Platform.Animation;

namespace VuziDadori.Tests.Platform.Scenes;

public sealed class RuntimeTests
{
    readonly List<string> calls = [];

    [Fact]
    public void Every_creation_hook_runs_before_any_first_step_and_hidden_nodes_wait_for_theirs()
    {
        // A hidden node gets its creation hook with the others, but its first step only after it
        // is shown, and still ahead of every frame hook.
        var hidden = Probed("b").Hidden();
        using var game = TestGame.Showing(() => new Node().With(Probed("a"), hidden, Probed("c")));
        Assert.Equal(["a create", "b create", "c create", "a first", "c first"], calls);

        calls.Clear();
        hidden.Show();
        game.Step();
        Assert.Equal(["b first", "a frame", "b frame", "c frame", "a after", "b after", "c after"], calls);
    }

    [Fact]
    public void A_destroyed_node_stands_until_the_frame_ends_and_then_leaves_no_instance()
    {
        using var game = TestGame.Showing(() => new Node().With(Probed("a")));
        var probe = game.Instance<Probe>();
        // Destroying the parent only marks the branch: the probe lives through the rest of the
        // next frame, so its after-frame hook comes just before its destruction.
        probe.Node.Parent!.Destroy();
        Assert.False(probe.IsGone);

        game.Step();
        Assert.True(probe.IsGone);
        Assert.Equal(["a after", "a destroy"], calls[^2..]);
        Assert.Null(game.Runtime.Find<Probe>());
    }

    [Fact]
    public void A_persistent_instance_outlives_its_scene_and_its_duplicate_does_not()
    {
        List<Keeper> made = [];
        using var game = TestGame.Showing(() =>
        {
            // Runs once for each time the scene is built, so the length of the list tells how
            // often that has happened.
            made.Add(new Node().Add(new Keeper()));
            return new Node().With(made[^1].Node);
        });
        var load = game.Runtime.Scenes.Load("", held: true);
        game.Wait(1);
        // A held load gets ready but does not build its scene, hence still one keeper. Releasing
        // it builds the second, which gives way to the one already registered.
        Assert.Equal((SceneLoad.Ready, 1), (load.Progress, made.Count));

        load.IsHeld = false;
        game.Step();
        Assert.Same(made[0], game.Instance<Keeper>());
        Assert.Equal([false, true], made.Select(keeper => keeper.IsGone));
    }

    [Fact]
    public void Repeated_waits_do_not_drift_and_only_game_time_follows_the_scale()
    {
        using var game = TestGame.Showing(() => Probed("a"));
        game.FrameSeconds = 0.07f;
        int gameTicks = 0,
            realTicks = 0;
        game.Instance<Probe>().Start(Ticking(Wait.Seconds(0.25f), () => gameTicks++));
        game.Instance<Probe>().Start(Ticking(Wait.RealSeconds(0.25f), () => realTicks++));
        // 70 s hold exactly 280 waits of 0.25 s. If each wait began anew at the frame that ended
        // the last, it would take four frames, 0.28 s, and only 250 would fit.
        game.Wait(70);
        game.Runtime.Game.Time.Scale = 0;
        // With the scale at 0 the game count stays at 280, while real time reaches 77.1 s, which
        // is 308 waits.
        game.Wait(7.1f);
        Assert.Equal((280, 308), (gameTicks, realTicks));

        static IEnumerator<Wait> Ticking(Wait wait, Action tick)
        {
            while (true)
            {
                yield return wait;
                tick();
            }
        }
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void A_routine_ends_with_its_owner_and_unwinds_what_it_awaits(string how)
    {
        using var game = TestGame.Showing(() => new Node().With(Probed("a")));
        var probe = game.Instance<Probe>();
        List<string> steps = [];
        var routine = probe.Start(Outer());
        // Start runs the routine at once up to its first wait, and through the nested one, so the
        // step is there before any frame.
        Assert.Equal(["began"], steps);

        Action end = how switch
        {
            "stop" => routine.Stop,
            "hide" => probe.Node.Parent!.Hide,
            _ => probe.Node.DestroyNow,
        };
        end();
        // Waits longer than the inner second, so a routine that had survived would have added
        // "went on".
        game.Wait(2);
        Assert.Equal(["began", "unwound"], steps);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            steps.Add("went on");
        }

        IEnumerator<Wait> Inner()
        {
            try
            {
                steps.Add("began");
                yield return Wait.Seconds(1);
            }
            finally
            {
                // A finally block in a suspended iterator runs only when that iterator is
                // disposed, so ending the outer routine must dispose the one it awaits too.
                steps.Add("unwound");
            }
        }
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        using var game = TestGame.Showing(() => Probed("a"));
        game.Instance<Probe>().After(0, () => throw new InvalidOperationException("broken"));
        // Step passes on the logged error as a DriverException, but only after the frame has run
        // to its end, as the last call shows.
        Assert.Contains("broken", Assert.Throws<DriverException>(game.Step).Message);
        Assert.Equal("a after", calls[^1]);
    }

    [Fact]
    public void Pauses_nest_and_freeze_the_game_but_not_the_overlay()
    {
        using var game = TestGame.Showing(() => Probed("game"));
        game.Runtime.Overlay.Root.Attach(Probed("overlay"));
        calls.Clear();
        game.Runtime.Pause();
        game.Runtime.Pause();
        // Two pauses need two resumes, so the game is still frozen here. Each side is told of the
        // pause once, and only the overlay goes on to its frame hooks.
        game.Runtime.Resume();
        game.Step();
        Assert.Equal(["game paused", "overlay paused", "overlay first", "overlay frame", "overlay after"], calls);

        game.Runtime.Resume();
        Assert.Contains("game resumed", calls);
    }

    [Fact]
    public void A_child_follows_a_turned_and_scaled_parent()
    {
        var child = new Node { LocalPosition = new Vector3(0, 0, 1) };
        _ = new Node
        {
            Position = new Vector3(10, 0, 0),
            LocalScale = new Vector3(2),
            Yaw = 90,
        }.With(child);
        // The yaw of 90 turns the child's z towards world x and the scale doubles it: 10 + 2 × 1 =
        // 12. Backwards, a world offset of 4 along z halves to 2 and becomes -2 on the local x.
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), child.Position), 0.001f);

        child.Position = new Vector3(10, 0, 4);
        Assert.Equal(0, Vector3.Distance(new Vector3(-2, 0, 0), child.LocalPosition), 0.001f);
    }

    [Fact]
    public void An_animator_follows_its_parameters_and_leaves_a_state_that_has_played_out()
    {
        var motions = new MotionSet(
            new("Idle", 1) { Loops = true },
            new("Run", 1) { Loops = true },
            new("Wave", 1) { Then = "Idle" }
        )
        {
            Initial = "Idle",
            Transitions = [new("Idle", "Run", it => it.GetBool("fast")), new("Run", "Idle", it => !it.GetBool("fast"))],
        };
        var animator = new Node().Add(new Animator(motions));
        using var game = TestGame.Showing(() => animator.Node);
        // No transition leaves "Wave", so "fast" has no effect until the motion ends after 1 s. It
        // then falls back to "Idle", from where the transition leads on to "Run" by 1.1 s.
        animator.Play("Wave");
        animator.SetBool("fast", true);
        game.Wait(0.9f);
        Assert.Equal("Wave", animator.State!.Name);
        game.Wait(0.2f);
        Assert.Equal("Run", animator.State!.Name);
    }

    Node Probed(string name) => new Node(name).Add(new Probe(calls)).Node;

    sealed class Keeper : Behaviour
    {
        protected override void OnCreate() => RegisterPersistent(this);
    }

    sealed class Probe(List<string> calls) : Behaviour
    {
        protected override void OnCreate()
        {
            // Registering is what lets the tests get at the probe through Instance and Find.
            Register(this);
            Note("create");
        }

        protected override void OnFirstStep() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnAfterFrame() => Note("after");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnPause(bool paused) => Note(paused ? "paused" : "resumed");

        void Note(string hook) => calls.Add($"{Node.Name} {hook}");
    }
}

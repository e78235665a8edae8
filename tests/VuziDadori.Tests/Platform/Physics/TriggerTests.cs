/*
 * Checks which trigger bodies are told of each other, and when. Body attaches a node with a
 * trigger and an Ear, and every Ear writes what it is told into the one shared list.
 * AssertNextFrame empties that list, steps one frame and compares. xUnit makes a new instance for
 * each test, so the game and the list start afresh, and Dispose closes the game.
 */
using VuziDadori.Platform.Physics;

namespace VuziDadori.Tests.Platform.Physics;

public sealed class TriggerTests : IDisposable
{
    readonly TestGame game = TestGame.Showing(() => new Node());
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_overlap_is_reported_to_both_once_as_it_begins_and_once_as_it_ends()
    {
        Body("a", 0);
        var b = Body("b", 2.1f);
        AssertNextFrame();
        // The default radii must add up to between 1.9 and 2.1 for this step to begin the overlap.
        // Shrinking b at the same distance then ends it, without any movement.
        b.Node.Position = new Vector3(1.9f, 0, 0);
        AssertNextFrame("a meets b", "b meets a");
        AssertNextFrame();
        b.Radius = 0.5f;
        AssertNextFrame("a loses b", "b loses a");
    }

    [Fact]
    public void Enabling_inside_is_an_entry_hiding_is_an_exit_and_a_reused_body_is_new()
    {
        Body("a", 0);
        // With a mask of 0 this body hears nothing itself, so only the reports to "a" are
        // expected.
        var b = Body("b", 1, new Trigger { Enabled = false, Mask = 0 });
        AssertNextFrame();
        b.Enabled = true;
        AssertNextFrame("a meets b");
        // Hidden and shown with no frame between, the body must still be reported as lost and then
        // met again, not as one unbroken contact.
        b.Node.Hide();
        b.Node.Show();
        AssertNextFrame("a loses b", "a meets b");
        b.Node.DestroyNow();
        AssertNextFrame("a loses b");
    }

    [Fact]
    public void A_body_hidden_by_one_contact_takes_part_in_no_other()
    {
        // Both "a" and "c" overlap the prize, but they are 3 apart and do not touch each other.
        // Once "a" has hidden the prize, neither "c" nor the prize itself may report a meeting.
        Body("a", -1.5f).Node.Get<Ear>().OnMeeting = other => other.Node.Hide();
        Body("c", 1.5f);
        Body("prize", 0);
        AssertNextFrame("a meets prize");
        AssertNextFrame("a loses prize");
    }

    [Fact]
    public void Comrades_never_meet_and_a_mask_only_deafens_its_owner()
    {
        // A shared group keeps "a" and "b" apart. The mask of "a" leaves out layer 2, so it does
        // not hear "c", while "c" still hears "a".
        Body("a", 0, new Trigger { Group = 1, Mask = 1 });
        Body("b", 0, new Trigger { Group = 1 });
        Body("c", 0, new Trigger { Group = 2, Layer = 2 });
        AssertNextFrame("b meets c", "c meets a", "c meets b");
    }

    [Fact]
    public void A_sensor_reaches_by_its_scale_ignores_its_parent_and_is_noticed_by_nothing()
    {
        var parent = Body("parent", 0);
        // The reach is 8 × 3 = 24, to which the other body's own radius is added: 24.9 is within
        // it and 25.1 is not. The parent lies at the very centre and is still passed over.
        var sight = Body("sight", 0, new Trigger { IsSensor = true, Radius = 8 });
        parent.Node.Attach(sight.Node).LocalScale = new Vector3(3);
        Body("near", 24.9f);
        Body("far", -25.1f);
        AssertNextFrame("sight meets near");
    }

    [Fact]
    public void In_a_throng_exactly_the_overlapping_pairs_meet()
    {
        var random = new RandomStream(1);
        var bodies = Enumerable
            .Range(0, 400)
            .Select(i => Body($"{i}", 0, new Trigger { Radius = random.Range(0.5f, 3) }))
            .ToList();
        // The bodies are spread out before the first step, so the pile at the origin is never
        // reported. Radii are all drawn before positions, which keeps the layout the same on each
        // run.
        foreach (var body in bodies)
            body.Node.Position = new Vector3(random.Range(-60f, 30), 0, random.Range(0f, 40));
        // Compares every ordered pair by plain distance, so each overlap is expected twice, once
        // from either side.
        AssertNextFrame([
            .. from a in bodies
            from b in bodies
            where a != b && Vector3.Distance(a.Node.Position, b.Node.Position) < a.Radius + b.Radius
            select $"{a.Node} meets {b.Node}",
        ]);
    }

    Trigger Body(string name, float x, Trigger? trigger = null)
    {
        var node = new Node(name) { Position = new Vector3(x, 0, 0) };
        node.Add(trigger ??= new Trigger());
        node.Add(new Ear(heard));
        game.Runtime.Scenes.Root.Attach(node);
        return trigger;
    }

    void AssertNextFrame(params string[] expected)
    {
        // Clearing first means that only reports made during the step count. Sorting both sides
        // ignores their order within the frame but not duplicates, and no arguments means that
        // silence is expected.
        heard.Clear();
        game.Step();
        Assert.Equal(expected.Order(), heard.Order());
    }

    sealed class Ear(List<string> heard) : Behaviour, ITriggerListener
    {
        public Action<Trigger>? OnMeeting { get; set; }

        public void OnTriggerEnter(Trigger other)
        {
            // Noted before the callback runs, so the meeting is on record even if the callback
            // hides the other body.
            heard.Add($"{Node} meets {other.Node}");
            OnMeeting?.Invoke(other);
        }

        public void OnTriggerExit(Trigger other) => heard.Add($"{Node} loses {other.Node}");
    }
}

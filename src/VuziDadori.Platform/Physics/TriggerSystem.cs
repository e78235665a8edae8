using System.Runtime.Intrinsics;
using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Physics;

/// <summary>Finds the overlaps of a stage's triggers each frame, and reports those that ended, then those that began.</summary>
sealed class TriggerSystem : StageSystem
{
    // Room for two large crowds to meet, so that the first clash does not grow the lists in mid-match.
    const int UsualContacts = 1024;

    readonly Roster<Trigger> bodies = new();
    readonly Roster<Trigger> sensors = new();
    readonly DiscGrid grid = new();
    readonly List<Contact> begun = new(UsualContacts);
    readonly List<Contact> reported = new(UsualContacts);

    /// <summary>For each reported contact, the last frame in which it held.</summary>
    readonly Dictionary<long, long> lastHeld = new(UsualContacts);
    int lives;

    public int Add(Trigger trigger)
    {
        (trigger.IsSensor ? sensors : bodies).Add(trigger);
        return ++lives;
    }

    public void Remove(Trigger trigger) => (trigger.IsSensor ? sensors : bodies).Remove(trigger);

    // Listeners hide and make bodies, so nothing is reported until everything has been found.
    protected internal override void StepContacts()
    {
        var all = bodies.Members;
        var discs = grid.Begin(all.Length);
        for (int i = 0; i < all.Length; i++)
            discs[i] = all[i].Disc;
        grid.Sort();

        for (int i = 0; i < all.Length; i++)
            FindContacts(all[i], discs[i]);
        foreach (var sensor in sensors.Members)
            FindContacts(sensor, sensor.Disc);
        ReportExits();
        ReportEntries();
    }

    void FindContacts(Trigger trigger, in Disc disc)
    {
        if (trigger.Listener is null)
            return;
        var block = grid.Around(disc);
        for (int row = block.FirstRow; row <= block.LastRow; row++)
        for (var (slot, end) = grid.Slots(block, row); slot < end; slot += DiscGrid.Lanes)
        {
            var others = grid.Load(slot, end, disc);
            uint hits = Vector256.AndNot(others.Overlaps, others.InSameGroup).ExtractMostSignificantBits();
            for (; hits != 0; hits &= hits - 1)
                Note(trigger, bodies.Members[grid.IndexAt(slot + BitOperations.TrailingZeroCount(hits))]);
        }
    }

    void Note(Trigger trigger, Trigger other)
    {
        if (
            (trigger.Mask & other.Layer) == 0
            || other == trigger
            || (trigger.IsSensor && other.Node == trigger.Node.Parent)
        )
            return;
        var contact = new Contact(trigger, other, trigger.Life, other.Life);
        if (lastHeld.ContainsKey(contact.Key))
            lastHeld[contact.Key] = Stage.Time.Frame;
        else
            begun.Add(contact);
    }

    void ReportExits()
    {
        int kept = 0;
        for (int i = 0; i < reported.Count; i++)
        {
            var contact = reported[i];
            if (lastHeld[contact.Key] == Stage.Time.Frame)
            {
                reported[kept++] = contact;
                continue;
            }
            lastHeld.Remove(contact.Key);
            if (contact.Trigger.Life == contact.Life)
                Stage.Runtime.Guard(contact, static it => it.ReportEnd());
        }
        reported.RemoveRange(kept, reported.Count - kept);
    }

    void ReportEntries()
    {
        foreach (var contact in begun)
        {
            if (contact.Trigger.Life != contact.Life || contact.Other.Life != contact.OtherLife)
                continue;
            reported.Add(contact);
            lastHeld.Add(contact.Key, Stage.Time.Frame);
            Stage.Runtime.Guard(contact, static it => it.Trigger.Listener!.OnTriggerEnter(it.Other));
        }
        begun.Clear();
    }

    /// <summary>One trigger's side of an overlap.</summary>
    readonly record struct Contact(Trigger Trigger, Trigger Other, int Life, int OtherLife)
    {
        // Not a plain shift: a long hashes as the xor of its halves, which would collide for neighbouring lives.
        public long Key => Life * 0x1_9E37_79B1 + OtherLife;

        public void ReportEnd()
        {
            if (Other.Life == OtherLife)
                Trigger.Listener!.OnTriggerExit(Other);
            else
                Trigger.Listener!.OnTriggerVanish(Other);
        }
    }
}

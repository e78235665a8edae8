using VuziDadori.Game.Battle.Rivals;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Game.Battle.Crowds;

// What a soldier does to whatever it touches. Every rule compares the crowds' counts at the moment of contact.
public sealed partial class NPC_Control : ITriggerListener
{
    public void OnTriggerEnter(Trigger other)
    {
        var arena = NPC_Manager.Instance;
        if (!arena.onPlay || leader is not { TakesContacts: true } own)
            return;
        switch (other.Node.Tag)
        {
            case Tags.Soldier:
                MeetSoldier(arena, own, other.Node.Get<NPC_Control>());
                break;
            case Tags.Player or Tags.Rival:
                MeetLeader(arena, own, other.Node.Get<Leader>());
                break;
            case Tags.Neutral:
                arena.Recruit(own, other.Node.Get<NPC_Control_Default>());
                arena.CountAlly(own);
                break;
        }
    }

    // Both soldiers hear of the contact, and only a strictly bigger crowd acts.
    static void MeetSoldier(NPC_Manager arena, Leader own, NPC_Control enemy)
    {
        if (enemy.leader is not { TakesContacts: true } theirs || own.populationCount <= theirs.populationCount)
            return;
        arena.Capture(own, enemy);
        arena.CountAlly(own);
    }

    // A leader wins a tie against a soldier.
    void MeetLeader(NPC_Manager arena, Leader own, Leader enemy)
    {
        if (!enemy.TakesContacts)
            return;
        if (own.populationCount <= enemy.populationCount)
        {
            arena.WinOver(enemy, this);
            arena.CountAlly(enemy);
        }
        else if (enemy.populationCount == 0)
        {
            arena.Kill(own, enemy, Node.Position);
            // The count stays 0, but a row that never changed now reads "x0".
            (enemy as AIPlayer)?.PopulationCounterSub();
            arena.CountAlly(own);
        }
    }
}

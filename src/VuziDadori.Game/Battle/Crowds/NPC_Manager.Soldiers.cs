using VuziDadori.Game.Battle.Setup;

namespace VuziDadori.Game.Battle.Crowds;

// All crowds draw on one pool of soldiers, so a long battle needs no more of them than ever stood at once.
public sealed partial class NPC_Manager
{
    readonly Stack<NPC_Control> spareSoldiers = [];

    /// <summary>Gives the leader a soldier. The count is the caller's business.</summary>
    public NPC_Control Enlist(Leader leader, Vector3 position)
    {
        var soldier = spareSoldiers.TryPop(out var spare) ? spare : Node.Spawn(leader.pawnPrefab);
        soldier.Join(leader, position);
        return soldier;
    }

    public void Retire(NPC_Control soldier)
    {
        soldier.leader!.Dismiss(soldier);
        soldier.Node.Hide();
        soldier.colider.Enabled = false;
        spareSoldiers.Push(soldier);
    }

    public void SpawnStartBiggerSoldiers() => SpawnStartBigSoldiers();

    /// <summary>Empties the pool, so that one great battle does not weigh on the rest of the run.</summary>
    public void DisbandSpareSoldiers()
    {
        while (spareSoldiers.TryPop(out var spare))
            spare.Node.Destroy();
    }

    /// <summary>Swaps the pawns round the menu's leader for real soldiers.</summary>
    public void SpawnStartBigSoldiers()
    {
        var player = CrowdSetup.Current.activePlayer!;
        foreach (var pawn in player.startBiggerPawns)
        {
            pawn.Node.Hide();
            Enlist(player, pawn.Node.Position);
        }
    }

    public void ClearPlayerStartStrongSoldiers() => CrowdSetup.Current.activePlayer!.startBiggerPawns.DestroyNodes();
}

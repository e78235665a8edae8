using VuziDadori.Game.Battle.Rivals;

namespace VuziDadori.Game.Battle.Crowds;

// The four things that a contact can come to. Each changes counts and bodies together, so the two always agree.
public sealed partial class NPC_Manager
{
    public const int SoldiersPerKill = 5;

    /// <summary>A neutral figure joins a crowd.</summary>
    public void Recruit(Leader winner, NPC_Control_Default neutral)
    {
        winner.PopulationCounterAdd(1);
        if (winner is Player player)
            TurnNPC_DefaultToPlayerPawn(player, neutral);
        else
            TurnNPC_DefaultToAIPlayerPawn((AIPlayer)winner, neutral);
    }

    /// <summary>A soldier goes over to the enemy leader that it has run into.</summary>
    public void WinOver(Leader winner, NPC_Control soldier)
    {
        MoveCount(soldier.leader!, winner);
        if (winner is Player player)
            TurnNPC_ToPlayerPawn(player, soldier);
        else
            TurnNPC_ToAIPlayerPawn((AIPlayer)winner, soldier);
    }

    /// <summary>A soldier is taken by one of a bigger crowd.</summary>
    public void Capture(Leader winner, NPC_Control soldier)
    {
        MoveCount(soldier.leader!, winner);
        if (winner is Player player)
            SpawnNPCAtContact_DestroyRemoveNPCInList_PlayerIsLeader(player, soldier);
        else
            SpawnNPCAtContact_DestroyRemoveNPCInList_AIPlayerIsLeader((AIPlayer)winner, soldier);
    }

    /// <summary>A leader without soldiers falls.</summary>
    public void Kill(Leader killer, Leader victim, Vector3 place)
    {
        for (int i = 0; i < SoldiersPerKill; i++)
        {
            if (killer is Player player)
                DeactiveAIPlayers_LeaderIsPlayer(player, victim);
            else if (victim is Player fallen)
                DeactivePlayer((AIPlayer)killer, place, fallen);
            else
                DeactiveAIPlayers_LeaderIsAIPlayer((AIPlayer)killer, place, victim);
        }
        killer.PopulationCounterAdd(SoldiersPerKill);
        if (killer is Player)
            ReportKill(victim);
    }

    public void ReportKill(Leader victim)
    {
        playerKilledName.Enqueue(victim.Node.Name);
        if (SaveLoadGameData.Instance.gameData.isVibrate)
            Device.Vibrate();
    }

    public void CountAlly(Leader winner)
    {
        if (winner is Player)
            allies++;
    }

    static void MoveCount(Leader from, Leader to)
    {
        from.PopulationCounterSub();
        to.PopulationCounterAdd(1);
    }
}

/*
 * Moves bodies only, while the counts are changed by Recruit, WinOver, Capture and Kill, which
 * call in here. The public methods lead to Turn, for a neutral or a soldier, or to Fell, for a
 * leader. Both remove the loser and end in Convert, which enlists one soldier for the winner.
 */
using VuziDadori.Game.Battle.Rivals;
using VuziDadori.Game.Battle.Setup;

namespace VuziDadori.Game.Battle.Crowds;

// The bodies' side of every outcome: the loser goes, and a soldier of the winner springs up in its place.
public sealed partial class NPC_Manager
{
    static readonly Vector3 vfxAddedPos = new(0, 2, 0);

    public void TurnNPC_DefaultToPlayerPawn(Player player, NPC_Control_Default neutral) => Turn(player, neutral);

    public void TurnNPC_DefaultToAIPlayerPawn(AIPlayer rival, NPC_Control_Default neutral) => Turn(rival, neutral);

    public void TurnNPC_ToPlayerPawn(Player player, NPC_Control soldier) => Turn(player, soldier);

    public void TurnNPC_ToAIPlayerPawn(AIPlayer rival, NPC_Control soldier) => Turn(rival, soldier);

    public void SpawnNPCAtContact_DestroyRemoveNPCInList_PlayerIsLeader(Player player, NPC_Control soldier) =>
        Turn(player, soldier, vfxAddedPos);

    public void SpawnNPCAtContact_DestroyRemoveNPCInList_AIPlayerIsLeader(AIPlayer rival, NPC_Control soldier) =>
        Turn(rival, soldier, vfxAddedPos);

    public void DeactiveAIPlayers_LeaderIsPlayer(Player player, Leader victim) =>
        Fell(player, victim, victim.Node.Position);

    public void DeactiveAIPlayers_LeaderIsAIPlayer(AIPlayer killer, Vector3 place, Leader victim) =>
        Fell(killer, victim, place);

    public void DeactivePlayer(AIPlayer killer, Vector3 place, Player victim)
    {
        (playerDead, playerKillerName) = (true, killer.Node.Name);
        Fell(killer, victim, place);
    }

    void Turn(Leader winner, NPC_Control_Default neutral)
    {
        // A magnet may still be pulling this figure; left in the list, it would go on being moved
        // after it is hidden.
        CrowdSetup.Current.activePlayer?.npcsList.Remove(neutral);
        Withdraw(neutral);
        Convert(winner, neutral.Node.Position);
    }

    void Turn(Leader winner, NPC_Control soldier, Vector3 effectLift = default)
    {
        // Retire pushes the soldier onto the spare stack and Enlist pops it straight off again, so
        // the same body changes sides where it stands.
        Retire(soldier);
        Convert(winner, soldier.Node.Position, effectLift);
    }

    /// <summary>
    /// Kill runs this five times for one victim, so the steps before Convert must bear repeating,
    /// and the victim must keep its counter until the last.
    /// </summary>
    void Fell(Leader killer, Leader victim, Vector3 place)
    {
        victim.isAlive = false;
        victim.counterUI!.Node.Hide();
        victim.Node.Hide();
        Convert(killer, place);
    }

    void Convert(Leader winner, Vector3 position, Vector3 effectLift = default)
    {
        Enlist(winner, position).figure.PopIn();
        spawnNpcVfx.Play(position + effectLift, winner.color);
    }
}

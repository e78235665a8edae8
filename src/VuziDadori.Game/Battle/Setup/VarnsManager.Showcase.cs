using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Content.Models;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.Unveil;

namespace VuziDadori.Game.Battle.Setup;

// The leaders that stand on the stage of the varn, reveal and prize screens.
public sealed partial class VarnsManager
{
    /// <summary>While the varn screen is open, one leader for each varn of the catalogue.</summary>
    public readonly List<Player> playerList = [];

    public Player? unvielVarn;

    static Node ShowStage => UnveilManager.Instance.spawnPosition;

    /// <summary>Replaces the menu's leader, which goes at the frame's end, with one of each varn on the stage.</summary>
    public void SetupPlayerOnOpenMenu()
    {
        activePlayer?.Node.Destroy();
        playerList.DestroyNodes();
        for (int varn = 0; varn < Catalogue.playerAsset.Count; varn++)
        {
            var leader = SpawnLeader(varn, Node);
            (leader.Node.Position, leader.Node.Layer) = (ShowStage.Position, ShowStage.Layer);
            leader.Node.Active = varn == Record.selectedVarn;
            playerList.Add(leader);
        }
    }

    /// <summary>Takes the selected varn's leader off the stage and into the village, and removes the others.</summary>
    public void AssignSelectedPlayer(bool hasSoldiers)
    {
        activePlayer = playerList[Record.selectedVarn];
        playerList.Remove(activePlayer);
        playerList.DestroyNodes();

        activePlayer.Node.Layer = Node.Layer;
        activePlayer.Node.Show();
        activePlayer.Node.Position = playersSpawnPositions[posTaken[0]].Position;
        activePlayer.Node.Yaw = FacingCamera;
        activePlayer.animator.SetBool(FigureMoves.Dance, false);
        activePlayer.animator.Play(FigureMoves.Idle);
        activePlayer.startBiggerPawns.DestroyNodes();
        for (int i = 0; hasSoldiers && i < Record.startBiggerAmount; i++)
            activePlayer.AddPawn(i);
        BattleFlow.Current.AssignPlayerCamOffsetInMenu(activePlayer);
    }

    public void SpawnVarnInUnvielScreen()
    {
        DeActiveUnvielVarn();
        unvielVarn = SpawnLeader(Record.selectedVarn, ShowStage);
        unvielVarn.animator.Play(FigureMoves.Selected);
    }

    public void DeActiveUnvielVarn()
    {
        unvielVarn?.Node.DestroyNow();
        unvielVarn = null;
    }
}

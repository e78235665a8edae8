/*
 * Keeps the player's leader and its rivals from loading to clearing away. OnCreate gathers the
 * spawn points and waypoints, loading spawns and places the player, and the rivals are drawn later
 * on points that posTaken does not list. The player must therefore be placed before rivals are
 * drawn. While the match is on play, each frame drives every active rival and the player in two
 * passes.
 */
using VuziDadori.Game.Battle.Counters;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Battle.Rivals;
using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Battle.Setup;

/// <summary>Owns a scene's crowds: places the player, draws the rivals, drives them all, and clears them away.</summary>
public abstract partial class CrowdSetup : ParentMono
{
    /// <summary>The crowds of an ordinary match, the player's included.</summary>
    public const int FullField = 10;
    public const float FacingCamera = 180;

    public required Node playersSpawnPositionHolder;
    public required Node aiPlayerWaypointHolder;

    public readonly List<AIPlayer> AIPlayers = [];
    public readonly List<NpcCounterUI> populationCounterUI = [];

    /// <summary>The spawn points in use; the first is the player's.</summary>
    public readonly List<int> posTaken = [];

    public Player? activePlayer;
    public List<Node> playersSpawnPositions = [],
        aiPlayerWaypoints = [];

    /// <summary>The crowd set-up of whichever scene is loaded.</summary>
    public static CrowdSetup Current => Runtime.Current.Instance<CrowdSetup>();

    public virtual void SetupPlayerAndOtherPlayersOnLoading()
    {
        // The leader must exist first, because both placing it and setting the camera offset use
        // activePlayer.
        activePlayer = SpawnLeader(Record.selectedVarn, Node);
        PlacePlayer(FirstSpawnIndex());
        BattleFlow.Current.AssignPlayerCamOffsetInMenu(activePlayer);
    }

    public virtual void AssignPlayerToRandomPosition() => PlacePlayer(RandomSpawnIndex());

    public void SetupPlayerNameFirstTime(string playerName) => activePlayer!.Node.Name = playerName;

    public void SetActivePopulationUI()
    {
        foreach (var counter in populationCounterUI)
            counter.Node.Show();
    }

    public void HaltCrowds()
    {
        activePlayer!.Halt();
        foreach (var rival in AIPlayers)
            rival.Halt();
    }

    /// <summary>Stops every leader, removes the counters and hides the player's leader.</summary>
    public void ClearAllAIPlayerUI_StartBiggerPawns()
    {
        activePlayer!.LeaveMatch();
        foreach (var rival in AIPlayers)
            rival.LeaveMatch();
        populationCounterUI.DestroyNodes();
        activePlayer.Node.Hide();
    }

    /// <summary>
    /// ClearSoldiers destroys the rival's own node too, so the list is emptied straight after. The
    /// rivals' spawn points stay in posTaken until PlacePlayer empties it.
    /// </summary>
    public void ClearAIPlayersAndSoldiers()
    {
        foreach (var rival in AIPlayers)
            rival.ClearSoldiers();
        AIPlayers.Clear();
    }

    public void ClearPlayerSoldiers()
    {
        activePlayer!.ClearSoldiers();
        NPC_Manager.Instance.DisbandSpareSoldiers();
        activePlayer.Node.Show();
    }

    protected virtual int FirstSpawnIndex() => RandomSpawnIndex();

    /// <summary>A leader of the varn in the player's name and colour, facing the camera.</summary>
    protected static Player SpawnLeader(int varn, Node parent)
    {
        var leader = parent.Spawn(Catalogue.playerAsset[varn].varnLeader);
        leader.Node.Name = Record.playername;
        leader.Node.Yaw = FacingCamera;
        leader.color = Catalogue.colorPalletAsset[Record.selectedColor].color;
        return leader;
    }

    protected override void OnCreate()
    {
        Register(this);
        // Ten points serve one player and up to nine rivals without sharing.
        playersSpawnPositions = playersSpawnPositionHolder.Points(FullField, "leader spawn points");
        // Roaming picks an index other than the current one, which takes at least two waypoints.
        aiPlayerWaypoints = aiPlayerWaypointHolder.Points(atLeast: 2, "rival waypoints");
        // One fewer than the field, as the player's name comes from the record.
        SceneChecks.Require(Catalogue.aiPlayerNames.Count, FullField - 1, "rival names");
        // Designs open at rank 1 stay open at higher ranks, so this one check covers them all.
        SceneChecks.Require(DesignsOpenAt(rank: 1).Count, atLeast: 1, "rival designs at the first rank");
    }

    protected override void OnFrame() => Drive(static leader => leader.Updating());

    /// <summary>
    /// Runs after the Updating pass, so a rival's soldiers follow the position their leader has
    /// now.
    /// </summary>
    protected override void OnAfterFrame() => Drive(static leader => leader.LateUpdating());

    /// <summary>
    /// Does nothing unless the match is on play, which is why halting needs its own call. The
    /// player steps before the rivals.
    /// </summary>
    void Drive(Action<Leader> step)
    {
        if (!MatchManager.Current.OnPlay)
            return;
        if (activePlayer is not null)
            step(activePlayer);
        foreach (var rival in AIPlayers)
            if (rival.Node.Active)
                step(rival);
    }

    int RandomSpawnIndex() => Random.Range(0, playersSpawnPositions.Count);

    void PlacePlayer(int spawnIndex)
    {
        // Emptying the list first makes the player's index entry 0, which is read back when a
        // chosen leader returns from the stage. It also frees the points of earlier rivals.
        posTaken.Clear();
        posTaken.Add(spawnIndex);
        activePlayer!.Node.Position = playersSpawnPositions[spawnIndex].Position;
        activePlayer.Node.Yaw = FacingCamera;
    }
}

using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content.Effects;

namespace VuziDadori.Game.Battle.Crowds;

/// <summary>Keeps the arena full of neutral figures, turns bodies into soldiers, and holds what contacts tell the match.</summary>
public sealed partial class NPC_Manager : ParentMono
{
    public const int PoolSize = 166;
    const float ArrivesWithin = 0.5f;

    public required Func<NPC_Control_Default> npc_Prefab;
    public required Node spawnpointHolder;
    public required Effect spawnNpcVfx;

    public readonly List<NPC_Control_Default> npcsHolder_Default = [];

    /// <summary>The rivals that the player's side has killed since the match last looked.</summary>
    public readonly Queue<string> playerKilledName = [];
    public bool playerDead;
    public string playerKillerName = "";

    /// <summary>Soldiers act on their contacts only while this is set.</summary>
    public bool onPlay;

    /// <summary>The bodies that the player's side has won by a soldier's touch in this match.</summary>
    public int allies;

    List<Node> spawnpoints = [];
    bool isSpawning = true;

    public static NPC_Manager Instance => Runtime.Current.Instance<NPC_Manager>();

    public bool kill => playerKilledName.Count > 0;

    public void ResetMatchState()
    {
        playerKilledName.Clear();
        (playerDead, allies, isSpawning) = (false, 0, true);
    }

    /// <summary>Sends every figure away. The next pass brings each back at a spawn point.</summary>
    public void ClearAllNpcs()
    {
        foreach (var neutral in npcsHolder_Default)
            Withdraw(neutral);
    }

    public void StopNPCSpawn() => ClearAllNpcs();

    /// <summary>Leaves the figures that stand where they are, and brings none back that leave, until the next match.</summary>
    public void HoldSpawning() => isSpawning = false;

    protected override void OnCreate()
    {
        Register(this);
        SetupSpawnpoints();
    }

    protected override void OnFirstStep() => SetUp_NPCs();

    protected override void OnAfterFrame()
    {
        foreach (var neutral in npcsHolder_Default)
        {
            if (neutral.Node.Active)
            {
                if (neutral.agent.Enabled && neutral.agent.RemainingDistance < ArrivesWithin)
                    neutral.NextLocation();
            }
            else if (isSpawning)
                Return(neutral);
        }
    }

    static void Withdraw(NPC_Control_Default neutral)
    {
        neutral.Node.Hide();
        neutral.agent.Enabled = false;
    }

    void SetupSpawnpoints() => spawnpoints = spawnpointHolder.Points(atLeast: 2, "neutral spawn points");

    void SetUp_NPCs()
    {
        while (npcsHolder_Default.Count < PoolSize)
        {
            var neutral = Node.Spawn(npc_Prefab);
            neutral.waypoints = spawnpoints;
            Withdraw(neutral);
            npcsHolder_Default.Add(neutral);
        }
    }

    void Return(NPC_Control_Default neutral)
    {
        int posIndexOnSetActiveAgain = neutral.currentPosIndex = Random.Range(0, spawnpoints.Count);
        neutral.Node.Position = spawnpoints[posIndexOnSetActiveAgain].Position;
        neutral.Node.Show();
        neutral.figure.PopIn();
        neutral.agent.Enabled = true;
        neutral.NextLocation();
    }
}

using VuziDadori.Game.Battle.Crowds;

namespace VuziDadori.Game.Battle.Rivals;

/// <summary>A computer rival's leader.</summary>
public sealed partial class AIPlayer : Leader
{
    /// <summary>A bigger crowd sees further. Beyond the last entry the radius stays as it is.</summary>
    static readonly (int Below, float Radius)[] SightRadii =
    [
        (10, 8),
        (20, 10),
        (40, 12),
        (60, 14),
        (100, 16),
        (150, 18),
    ];

    public required AIPlayerBrain brain;

    /// <summary>The pace that it had when play stopped, to go on at when play resumes; null while it plays.</summary>
    float? haltedSpeed;

    /// <summary>Only while the match is played: a rival that stands through a time-out takes in nobody.</summary>
    public override bool TakesContacts => NPC_Manager.Instance.onPlay && base.TakesContacts;

    /// <summary>Gives a fresh rival a crowd, before its counter is built.</summary>
    public void StartBig(int spawnValue)
    {
        populationCount = spawnValue;
        for (int i = 0; i < spawnValue; i++)
            NPC_Manager.Instance.Enlist(this, Node.Position + new Vector3(Scatter(), 0, Scatter()));

        float Scatter() => Random.Range(-1.5f, 2f);
    }

    public override void LateUpdating()
    {
        foreach (var soldier in soldiersHolder)
        {
            soldier.Pace(speed);
            soldier.FollowLeader(Node.Position);
        }
        counterUI?.DrawIndicators();
    }

    /// <summary>Stands where it is, its route kept, until it is next driven.</summary>
    public override void Halt()
    {
        base.Halt();
        haltedSpeed ??= agent.Speed;
        agent.Speed = 0;
        ShowRunning(false);
    }

    public override void PopulationCounterAdd(int value)
    {
        base.PopulationCounterAdd(value);
        SightRang();
    }

    public override void PopulationCounterSub()
    {
        base.PopulationCounterSub();
        SightRang();
    }

    /// <summary>Removes the rival itself as well.</summary>
    public override void ClearSoldiers()
    {
        base.ClearSoldiers();
        Node.DestroyNow();
    }

    protected override void OnCreate() => speed = Random.Range(11, 13);

    protected override void Touch(Node other)
    {
        if (other.Tag == Tags.Neutral)
        {
            NPC_Manager.Instance.Recruit(this, other.Get<NPC_Control_Default>());
            brain.npcPosition = null;
        }
        else if (other.Find<Leader>() is { } enemy && CanKill(enemy))
        {
            if (enemy is Player)
                Log.Info($"player.populationCount = {enemy.populationCount}");
            NPC_Manager.Instance.Kill(this, enemy, other.Position);
            brain.Forget(brain.SightingOf(other));
        }
    }

    void SightRang()
    {
        foreach (var (below, radius) in SightRadii)
        {
            if (populationCount >= below)
                continue;
            brain.sphereCollider.Radius = radius;
            return;
        }
    }
}

namespace VuziDadori.Game.Battle.Rivals;

// A rival flees from a crowd that looked bigger, chases one that did not, hunts a neutral figure, or else roams.
public sealed partial class AIPlayer
{
    const float ArrivesWithin = 2,
        LongestStandOff = 6,
        CrawlSpeed = 0.1f;

    public IReadOnlyList<Node> waypoints = [];
    public int currentPosIndex;

    /// <summary>Seconds for which it dawdles at each new roaming target: the longer, the easier the match.</summary>
    public float difficultDelayLevel = 10;

    bool isNewPointReady = true,
        checkDistance = true;
    double pauseEndsAt;
    float standOffSeconds;
    Vector3 farthestPosition;

    bool HasArrived => agent.RemainingDistance < ArrivesWithin;

    public override void Updating()
    {
        if (!agent.Enabled)
            return;
        MoveOn();
        EndPauseWhenDue();
        if (brain.isPlayernearby)
            Confront(brain.player);
        else if (brain.isAIPlayernearby && (brain.isNPCnearby || brain.canAttack))
            Confront(brain.aiPlayer);
        else if (brain.npcPosition is { } neutral)
            agent.SetDestination(neutral.Position);
        else if (!brain.canAttack && HasArrived)
            NextLocation();
        ShowRunning(agent.Speed > 0);
    }

    void Confront(Sighting sighting)
    {
        // Sight and contacts act only as they begin, so two leaders at one spot or refuge would stand there for good.
        standOffSeconds = HasArrived ? standOffSeconds + Time.Delta : 0;
        var target = sighting.Seen!.Node.Position;
        if (standOffSeconds > LongestStandOff)
            GiveUp(sighting);
        else if (populationCount < sighting.CrowdAmount)
        {
            if (HasArrived)
                CheckForFarthestDistance(target);
        }
        else if (sighting.Prey is { Node.Active: true } && Vector3.Distance(Node.Position, target) <= sighting.Distance)
            agent.SetDestination(target);
        else
            GiveUp(sighting);
    }

    void GiveUp(Sighting sighting)
    {
        standOffSeconds = 0;
        brain.Forget(sighting);
        NextLocation();
    }

    void NextLocation()
    {
        agent.Speed = CrawlSpeed;
        if (brain.isPlayernearby)
            checkDistance = true;
        else
        {
            currentPosIndex = Random.OtherThan(currentPosIndex, waypoints.Count);
            agent.SetDestination(waypoints[currentPosIndex].Position);
        }

        if (isNewPointReady)
            (isNewPointReady, pauseEndsAt) = (false, Time.Now + difficultDelayLevel);
    }

    void MoveOn()
    {
        if (haltedSpeed is { } pace)
            (agent.Speed, haltedSpeed) = (pace, null);
    }

    // A deadline rather than a routine, so that roaming allocates nothing.
    void EndPauseWhenDue()
    {
        if (!isNewPointReady && Time.Now >= pauseEndsAt)
            (isNewPointReady, agent.Speed) = (true, speed);
    }

    /// <summary>Flees. The refuge is chosen once and then kept, whoever the next threat is.</summary>
    void CheckForFarthestDistance(Vector3 threat)
    {
        if (checkDistance)
        {
            (checkDistance, farthestPosition) = (false, threat);
            for (int i = 0; i < waypoints.Count; i++)
                if (Vector3.Distance(waypoints[i].Position, threat) > Vector3.Distance(farthestPosition, threat))
                    farthestPosition = waypoints[i].Position;
        }
        agent.SetDestination(farthestPosition);
    }
}

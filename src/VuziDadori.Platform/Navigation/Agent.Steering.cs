namespace VuziDadori.Platform.Navigation;

// Steering has no inertia, so it cannot oscillate: only the facing and the pace of the goal are smoothed.
public sealed partial class Agent
{
    /// <summary>The speed at which each unit of overlap pushes an agent away.</summary>
    const float Stiffness = 20;

    /// <summary>A follower stops pressing forward once those ahead overlap it by this much.</summary>
    const float FullBlock = 1;

    /// <summary>Followers copy this share of their goal's motion. Less strings a crowd out; more closes it round its leader.</summary>
    const float Escort = 0.5f;

    /// <summary>The least share of its speed that a follower keeps in the crush at a corner.</summary>
    const float CornerPace = 0.6f;

    /// <summary>Strangers deflect an agent by at most this share of its stride, so they never hold it up for good.</summary>
    const float StrangerPush = 0.45f;

    // The dead band. With its goal at rest a follower ignores slower drift: little at first, more as it calms.
    const float RestSpeed = 1.2f,
        RootedSpeed = 16;

    /// <summary>Anything slower is shuffling on the spot, not going anywhere.</summary>
    const float ShuffleSpeed = 2.4f;

    // How long calm takes to come: longer round a corner, since a jam in a narrow place soon clears.
    const float SettlingSeconds = 1.2f,
        QueueingSeconds = 4,
        RousingSeconds = 0.15f;

    /// <summary>The calm at which a follower no longer presses towards its goal.</summary>
    const float Settled = 0.5f;

    const float Smoothing = 10;
    const float TurnRate = 12;

    Vector2 velocity;
    Vector2 lastGoal;
    Vector2 goalVelocity;

    /// <summary>Rises to 1 once the whole crowd is held up round a goal at rest. Without it none would settle.</summary>
    float calm;

    internal Vector2 Position => here.Position;

    internal bool IsMakingHeadway { get; private set; }

    internal bool IsFollower => Group != 0 && !IsLeader;

    internal void BeginFrame(NavigationMesh mesh, float seconds, bool isReviewDue)
    {
        needsReview |= isReviewDue;
        CatchUp(mesh);
        if (!HasDestination || !IsFollower)
            return;
        var goalStep = (route.Goal.Position - lastGoal).NoLongerThan(Speed * seconds);
        goalVelocity = Smoothed(goalVelocity, goalStep / seconds, seconds);
        lastGoal = route.Goal.Position;
    }

    internal void Step(NavigationMesh mesh, CrowdGrid crowd, int slot, float seconds)
    {
        var toAim = HasDestination ? route.Aim(mesh, here.Position) - here.Position : default;
        float distance = toAim.Length();
        var heading = distance > 0 ? toAim / distance : default;
        float pace = MathF.Min(Speed, distance / seconds);

        var wish = heading * pace;
        if (!IsLeader)
        {
            var press = crowd.PressOn(slot, heading);
            if (IsFollower)
                wish = Follow(heading, pace, press, crowd.IsGathering(Group), seconds);
            wish += (press.FromStrangers * Stiffness).NoLongerThan(Speed * StrangerPush);
        }

        var before = here.Position;
        if (wish != Vector2.Zero)
            here = mesh.Slide(here, before + wish * seconds);
        velocity = Smoothed(velocity, (here.Position - before) / seconds, seconds);
    }

    internal void EndFrame(float seconds)
    {
        var node = Node;
        var position = node.Position;
        if (position.OnGround() == here.Position)
            return;
        node.Place(here.Position.AtHeight(position.Y), Turned(node.Rotation, seconds));
        // Under a parent that is turned or scaled, the node rounds its position; that must not read as a placement.
        here = new FloorPoint(node.Position.OnGround(), here.Triangle);
    }

    Vector2 Follow(Vector2 heading, float pace, in Press press, bool isCrowdGathering, float seconds)
    {
        bool isGoalAtRest = goalVelocity.LengthSquared() < RestSpeed * RestSpeed;
        IsMakingHeadway = Vector2.Dot(velocity, heading) > MathF.Max(ShuffleSpeed, Speed / 3);
        if (!isGoalAtRest || (press.Ahead == 0 && pace > 0))
            calm = MathF.Max(0, calm - seconds / RousingSeconds);
        else if (velocity.LengthSquared() < ShuffleSpeed * ShuffleSpeed && !isCrowdGathering)
            calm = MathF.Min(1, calm + seconds / (route.IsStraight ? SettlingSeconds : QueueingSeconds));

        float freedom = MathF.Max(route.IsStraight ? 0 : CornerPace, 1 - press.Ahead / FullBlock);
        var wish = heading * (pace * freedom * MathF.Max(0, 1 - calm / Settled));
        if (route.IsStraight)
            wish += goalVelocity * Escort;
        wish = wish.NoLongerThan(Speed) + press.FromComrades * Stiffness;
        return isGoalAtRest ? wish - wish.NoLongerThan(float.Lerp(RestSpeed, RootedSpeed, calm * calm)) : wish;
    }

    // Works on the quaternion's two live components directly: thousands of arctangents a frame would show.
    Quaternion Turned(Quaternion rotation, float seconds)
    {
        float speed = velocity.Length();
        if (speed <= MathF.Min(ShuffleSpeed, Speed / 2) || Speed == 0)
            return rotation;
        var (y, w) = (rotation.Y, rotation.W);
        var forward = new Vector2(2 * y * w, w * w - y * y);
        float sine = GroundPlane.Cross(velocity, forward) / speed;
        float error = Vector2.Dot(velocity, forward) < 0 ? MathF.CopySign(1, sine) : sine;
        float half = error * MathF.Min(1, TurnRate * seconds) / 2;
        return Quaternion.Normalize(new Quaternion(0, y + half * w, 0, w - half * y));
    }

    // Ends at exactly zero: a value that only decays turns subnormal, and arithmetic on those is very slow.
    static Vector2 Smoothed(Vector2 value, Vector2 target, float seconds)
    {
        value = Vector2.Lerp(value, target, MathF.Min(1, Smoothing * seconds));
        return value.LengthSquared() < 1e-8f ? default : value;
    }
}

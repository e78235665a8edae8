using System.Numerics;
using VuziDadori.Driver;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Content.Arenas;

namespace VuziDadori.Bench.Battle;

/// <summary>Counts the times that the player's crowd stood although it was meant to go: the leader with the stick held
/// over, or a soldier at an obstacle while its leader ran on.</summary>
/// <remarks>Watched after every frame, so it sees each stop as a player would, however seldom the bot looks.</remarks>
sealed class LeaderStops(GameDriver game, ArenaPlan plan)
{
    /// <summary>A stick pushed less than this is resting.</summary>
    const float Held = 0.5f;

    /// <summary>A figure that makes less than this share of its pace is standing; a leader at more than this is running.</summary>
    const float Standing = 0.1f,
        Running = 0.5f;

    /// <summary>A shorter halt is a stumble, not a stop.</summary>
    const float LongestStumble = 0.25f;

    /// <summary>Nearer than this to a plot's outline, a stop is the plot's doing. Bodies keep 1 from it.</summary>
    const float AtObstacle = 1.5f;

    /// <summary>Soldiers nearer their leader than this stand in its crowd, not in a queue behind it.</summary>
    const float InTheCrowd = 8;

    readonly Dictionary<NPC_Control, (Vector3 Last, float StoodFor)> soldiers = [];
    Vector3? last;
    float stoodFor;

    /// <summary>Stops of the leader within reach of a plot.</summary>
    public int AtObstacles { get; private set; }

    /// <summary>Stops of the leader anywhere else, which is at the arena's edge.</summary>
    public int AtEdge { get; private set; }

    /// <summary>Stops of a soldier at a plot, queueing behind its comrades or pressed against the wall.</summary>
    public int OfSoldiers { get; private set; }

    public void Watch()
    {
        var player = game.Player;
        var position = player.Node.Position;
        float seconds = game.FrameSeconds,
            push = player.move.Length();
        float? moved = player.onPlay && last is { } before ? Vector3.Distance(position, before) : null;
        last = position;

        bool isStanding = push > Held && moved < Standing * player.speed * push * seconds;
        if (Stood(ref stoodFor, isStanding, seconds))
        {
            if (IsAtObstacle(position))
                AtObstacles++;
            else
                AtEdge++;
        }

        bool isRunning = moved > Running * player.speed * seconds;
        foreach (var soldier in player.soldiersHolder)
        {
            var at = soldier.Node.Position;
            var (from, stood) = soldiers.GetValueOrDefault(soldier, (at, 0));
            bool isHeldUp =
                isRunning
                && Vector3.Distance(at, from) < Standing * soldier.agent.Speed * seconds
                && Vector3.Distance(at, position) > InTheCrowd
                && IsAtObstacle(at);
            if (Stood(ref stood, isHeldUp, seconds))
                OfSoldiers++;
            soldiers[soldier] = (at, stood);
        }
    }

    // Whether a stop has just lasted long enough to count.
    static bool Stood(ref float stood, bool isStanding, float seconds)
    {
        bool wasStumble = stood < LongestStumble;
        stood = isStanding ? stood + seconds : 0;
        return wasStumble && stood >= LongestStumble;
    }

    bool IsAtObstacle(Vector3 position)
    {
        var ground = new Vector2(position.X, position.Z);
        return plan.Obstacles.Any(obstacle => obstacle.DistanceTo(ground) < AtObstacle);
    }
}

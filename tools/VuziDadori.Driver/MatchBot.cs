using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Driver;

/// <summary>A simple player: it flees from bigger crowds, chases smaller ones, and otherwise gathers.</summary>
/// <remarks>It knows only what the screen shows: the figures in the window, and the size on each crowd's counter, which
/// an edge marker shows for a leader out of sight. Of a crowd wholly out of sight it knows no more than that.</remarks>
public static class MatchBot
{
    const float FleeWithin = 22,
        ChaseWithin = 26,
        LookAhead = 7;
    const int Headings = 24;

    /// <summary>The way that the bot would push the stick now.</summary>
    /// <param name="goesRound">Whether it turns aside from obstacles, or pushes straight on into them as a careless
    /// player does.</param>
    /// <param name="keys">Whether it steers with the keys, in one of their eight directions.</param>
    public static Vector2 Choose(GameDriver game, bool goesRound = true, bool keys = false)
    {
        var crowds = game.Instance<CrowdSetup>();
        var player = crowds.activePlayer!;
        var here = Ground(player.Node);
        var ground = game.Runtime.Game.System<AgentSystem>().Mesh!;

        var escape = Vector2.Zero;
        Vector2? prey = null;
        foreach (var (towards, gap, count) in game.SeenRivals(here))
        {
            if (count > player.populationCount && gap < FleeWithin)
                escape -= towards / (gap * gap);
            else if (count < player.populationCount && gap < ChaseWithin)
                prey = prey?.Length() < towards.Length() ? prey : towards;
        }
        var wanted = escape != Vector2.Zero ? escape : prey ?? NearestNeutral(game, ground, here, goesRound);
        var push =
            goesRound ? Clear(ground, here, wanted)
            : wanted == Vector2.Zero ? wanted
            : Vector2.Normalize(wanted);
        return keys ? Keyed(push) : push;
    }

    /// <summary>The key direction nearest to a push: along an axis, or diagonal, at full tilt.</summary>
    public static Vector2 Keyed(Vector2 push)
    {
        if (push == Vector2.Zero)
            return push;
        var (sin, cos) = MathF.SinCos(MathF.Round(MathF.Atan2(push.Y, push.X) / (MathF.PI / 4)) * MathF.PI / 4);
        return Vector2.Normalize(new Vector2(MathF.Round(cos), MathF.Round(sin)));
    }

    /// <summary>Each rival crowd that shows, with the way to it, how near it comes, and the size on its counter.</summary>
    /// <remarks>A leader in sight stands for its crowd, which reaches out round it; otherwise its nearest soldier in sight.</remarks>
    public static IEnumerable<(Vector2 Towards, float Gap, int Count)> SeenRivals(this GameDriver game, Vector2 here)
    {
        foreach (var rival in game.Instance<CrowdSetup>().AIPlayers)
        {
            if (!rival.isAlive || rival.counterUI is not { Node.Active: true } counter)
                continue;
            if (game.IsInView(rival.Node))
            {
                var towards = Ground(rival.Node) - here;
                yield return (towards, Math.Max(1, towards.Length() - Spread(counter.i)), counter.i);
            }
            else if (NearestInView(game, rival.soldiersHolder, here) is { } nearest)
                yield return (nearest, Math.Max(1, nearest.Length()), counter.i);
        }
    }

    static Vector2? NearestInView(GameDriver game, List<NPC_Control> soldiers, Vector2 here) =>
        soldiers
            .Where(soldier => game.IsInView(soldier.Node))
            .Select(soldier => (Vector2?)(Ground(soldier.Node) - here))
            .MinBy(towards => towards!.Value.LengthSquared());

    /// <summary>The free heading that is nearest to the wanted one.</summary>
    public static Vector2 Clear(NavigationMesh ground, Vector2 here, Vector2 wanted)
    {
        float bearing = MathF.Atan2(wanted.Y, wanted.X);
        for (int i = 1; i <= Headings; i++)
        {
            var (sin, cos) = MathF.SinCos(bearing + i / 2 * (i % 2 == 0 ? 1 : -1) * MathF.Tau / Headings);
            if (
                ground.IsClear(
                    here,
                    here + new Vector2(cos, sin) * Math.Clamp(wanted.Length(), LookAhead / 2, LookAhead)
                )
            )
                return new Vector2(cos, sin);
        }
        return Vector2.Zero;
    }

    /// <summary>The way to the nearest neutral figure in view, which one that goes round obstacles must also see.</summary>
    /// <remarks>With none in sight, the bot heads for the middle of the arena.</remarks>
    static Vector2 NearestNeutral(GameDriver game, NavigationMesh ground, Vector2 here, bool goesRound) =>
        game.Instance<NPC_Manager>()
            .npcsHolder_Default.Where(neutral => neutral.Node.Active && game.IsInView(neutral.Node))
            .Select(neutral => Ground(neutral.Node))
            .OrderBy(place => Vector2.DistanceSquared(place, here))
            .FirstOrDefault(place => !goesRound || ground.IsClear(here, place)) - here;

    /// <summary>Roughly how far a crowd reaches from its leader.</summary>
    static float Spread(int count) => 1.7f * MathF.Sqrt(count);

    static Vector2 Ground(Node node) => new(node.Position.X, node.Position.Z);
}

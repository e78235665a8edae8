using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Driver;

/// <summary>A simple player: it flees from bigger crowds, chases smaller ones, and otherwise gathers.</summary>
/// <remarks>It knows only what the screen shows: the crowds and figures in the window, and of the crowds out of it
/// what their edge markers tell, a size and a direction. It takes such a crowd to be just beyond the edge.</remarks>
public static class MatchBot
{
    const float FleeWithin = 22,
        ChaseWithin = 26,
        LookAhead = 7;
    const int Headings = 24;

    /// <summary>The way that the bot would push the stick now.</summary>
    public static Vector2 Choose(GameDriver game)
    {
        var crowds = game.Instance<CrowdSetup>();
        var player = crowds.activePlayer!;
        var here = Ground(player.Node);
        var ground = game.Runtime.Game.System<AgentSystem>().Mesh!;

        var escape = Vector2.Zero;
        Vector2? prey = null;
        foreach (var (place, count) in game.SeenRivals())
        {
            var towards = place - here;
            float gap = Math.Max(1, towards.Length() - Spread(count));
            if (count > player.populationCount && gap < FleeWithin)
                escape -= towards / (gap * gap);
            else if (count < player.populationCount && gap < ChaseWithin)
                prey = prey?.Length() < towards.Length() ? prey : towards;
        }
        return Clear(ground, here, escape != Vector2.Zero ? escape : prey ?? NearestNeutral(game, ground, here));
    }

    /// <summary>Each living rival with a counter, where the player would place it, and the size that its counter shows.</summary>
    public static IEnumerable<(Vector2 Place, int Count)> SeenRivals(this GameDriver game) =>
        from rival in game.Instance<CrowdSetup>().AIPlayers
        let counter = rival.counterUI
        where rival.isAlive && counter is { Node.Active: true }
        select (game.IsInView(rival.Node) ? Ground(rival.Node) : game.EdgeTowards(rival.Node), counter.i);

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

    /// <summary>With none in sight, the bot heads for the middle of the arena.</summary>
    static Vector2 NearestNeutral(GameDriver game, NavigationMesh ground, Vector2 here) =>
        game.Instance<NPC_Manager>()
            .npcsHolder_Default.Where(neutral => neutral.Node.Active && game.IsInView(neutral.Node))
            .Select(neutral => Ground(neutral.Node))
            .OrderBy(place => Vector2.DistanceSquared(place, here))
            .FirstOrDefault(place => ground.IsClear(here, place)) - here;

    /// <summary>Roughly how far a crowd reaches from its leader.</summary>
    static float Spread(int count) => 1.7f * MathF.Sqrt(count);

    static Vector2 Ground(Node node) => new(node.Position.X, node.Position.Z);
}

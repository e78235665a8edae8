using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Driver;

/// <summary>A simple player: it flees from bigger crowds, chases smaller ones, and otherwise gathers.</summary>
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
        foreach (var rival in crowds.AIPlayers.Where(rival => rival.isAlive))
        {
            var towards = Ground(rival.Node) - here;
            float gap = Math.Max(1, towards.Length() - Spread(rival));
            if (rival.populationCount > player.populationCount && gap < FleeWithin)
                escape -= towards / (gap * gap);
            else if (rival.populationCount < player.populationCount && gap < ChaseWithin)
                prey = prey?.Length() < towards.Length() ? prey : towards;
        }
        return Clear(ground, here, escape != Vector2.Zero ? escape : prey ?? NearestNeutral(game, ground, here));
    }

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

    static Vector2 NearestNeutral(GameDriver game, NavigationMesh ground, Vector2 here) =>
        game.Instance<NPC_Manager>()
            .npcsHolder_Default.Select(neutral => Ground(neutral.Node))
            .OrderBy(place => Vector2.DistanceSquared(place, here))
            .FirstOrDefault(place => ground.IsClear(here, place)) - here;

    /// <summary>Roughly how far a crowd reaches from its leader.</summary>
    static float Spread(Leader leader) => 1.7f * MathF.Sqrt(leader.populationCount);

    static Vector2 Ground(Node node) => new(node.Position.X, node.Position.Z);
}

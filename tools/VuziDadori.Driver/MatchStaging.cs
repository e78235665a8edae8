using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Rivals;

namespace VuziDadori.Driver;

/// <summary>Arranges a running match, for a script that cannot wait for a situation to come about.</summary>
public static class MatchStaging
{
    const float GoldenAngle = 2.39996f,
        Spacing = 1.7f;

    /// <summary>Adds or takes soldiers one at a time, with the count, until the crowd has the size.</summary>
    public static T WithCrowd<T>(this T leader, int size)
        where T : Leader
    {
        var arena = NPC_Manager.Instance;
        while (leader.populationCount > size)
        {
            arena.Retire(leader.soldiersHolder[^1]);
            leader.PopulationCounterSub();
        }
        while (leader.populationCount < size)
        {
            int place = leader.populationCount + 2;
            var (sin, cos) = MathF.SinCos(place * GoldenAngle);
            arena.Enlist(leader, leader.Node.Position + new Vector3(cos, 0, sin) * Spacing * MathF.Sqrt(place));
            leader.PopulationCounterAdd(1);
        }
        return leader;
    }

    extension<T>(T game)
        where T : GameDriver
    {
        /// <summary>Takes the neutral figures and the rivals' crowds away and roots the rivals, so that nothing happens.</summary>
        public T Becalmed()
        {
            game.Instance<NPC_Manager>().Enabled = false;
            game.Instance<NPC_Manager>().ClearAllNpcs();
            foreach (var rival in game.Crowds.AIPlayers)
                (rival.WithCrowd(0).agent.Enabled, rival.brain.npcPosition) = (false, null);
            return game;
        }

        /// <summary>Puts the rival, without its crowd, on the player's leader, which kills it by touch.</summary>
        public T Kill(AIPlayer rival)
        {
            game.Player.WithCrowd(Math.Max(1, game.Player.populationCount));
            rival.WithCrowd(0).Node.Position = game.Player.Node.Position;
            return game.Until(() => !rival.isAlive);
        }

        /// <summary>Takes the player's crowd away and puts the rival on its leader.</summary>
        public T BeKilledBy(AIPlayer rival)
        {
            rival.WithCrowd(Math.Max(1, rival.populationCount)).Node.Position = game.Player.WithCrowd(0).Node.Position;
            return game.Until(() => !game.Player.isAlive);
        }
    }
}

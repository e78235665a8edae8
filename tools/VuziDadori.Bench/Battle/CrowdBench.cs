using System.Diagnostics;
using VuziDadori.Driver;
using VuziDadori.Game.Battle.Setup;

namespace VuziDadori.Bench.Battle;

/// <summary>Times whole steps of real matches that start with a given number of soldiers in ten crowds.</summary>
/// <remarks>Crowds merge and recruit, so it plays the openings of several matches rather than the whole of one.</remarks>
static class CrowdBench
{
    const int WarmUpMatches = 4,
        TimedMatches = 8,
        StepsPerMatch = 360,
        StepsPerDecision = 12;

    /// <summary>Longer than a new soldier's grace, so that every contact is live in the timed steps.</summary>
    const float MusterSeconds = 2;

    public static object Run(int soldiers)
    {
        var matches = Enumerable.Range(1, WarmUpMatches + TimedMatches).Select(seed => Play(soldiers, seed)).ToList();
        var steps = matches.Skip(WarmUpMatches).SelectMany(match => match).ToList();
        var quiet = steps.FindAll(step => !step.HadConversion);
        return new Dictionary<string, object?>
        {
            ["case"] = "crowd",
            ["soldiers"] = soldiers,
            ["stepMicroseconds"] = steps.Select(step => step.Microseconds).Median(),
            ["p99Microseconds"] = steps.Select(step => step.Microseconds).Percentile(99),
            ["bytesPerStep"] = quiet.Select(step => step.Bytes).Median(),
            ["meanSoldiers"] = Math.Round(steps.Average(step => step.Soldiers)),
            ["steps"] = steps.Count,
            ["stepsWithoutConversion"] = quiet.Count,
        };
    }

    static List<Sample> Play(int soldiers, int seed)
    {
        using var game = TestGame.AtMenu(seed: seed);
        game.FrameSeconds = GameDriver.WindowFrame;
        // On the hardest difficulty rivals never pause, so all ten leaders keep moving.
        game.Instance<VarnsManager>().difficultyLevel = 0;
        var leaders = game.StartMatch().Leaders;
        for (int i = 0; i < leaders.Count; i++)
            leaders[i].WithCrowd((soldiers + i) / leaders.Count);
        game.BotPlays(MusterSeconds);

        List<Sample> samples = [];
        while (samples.Count < StepsPerMatch && game.Match.OnPlay)
        {
            if (samples.Count % StepsPerDecision == 0)
                game.Steer(MatchBot.Choose(game));
            int[] before = Counts();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            double microseconds = (Stopwatch.GetTimestamp() - start) * 1e6 / Stopwatch.Frequency;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            samples.Add(new Sample(microseconds, bytes, before.Sum(), !before.SequenceEqual(Counts())));
        }
        return samples;

        int[] Counts() => [.. leaders.Select(leader => leader.populationCount)];
    }

    readonly record struct Sample(double Microseconds, double Bytes, int Soldiers, bool HadConversion);
}

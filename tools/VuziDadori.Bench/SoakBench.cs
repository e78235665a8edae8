/*
 * Plays one random player per seed, on as many threads as there are processors, and adds up what
 * they did. A seed whose play throws a DriverException is reported and listed, and the others
 * carry on. The threads share only the two concurrent bags, which are read once the loop is over.
 */
using System.Collections.Concurrent;
using VuziDadori.Driver;

namespace VuziDadori.Bench;

/// <summary>Lets the random player loose for so many game-hours, an hour to each seed.</summary>
static class SoakBench
{
    public static object Run(int hours)
    {
        ConcurrentBag<RandomPlayer> players = [];
        ConcurrentBag<int> failedSeeds = [];
        Parallel.For(
            1,
            hours + 1,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            seed =>
            {
                using var player = new RandomPlayer(seed);
                try
                {
                    player.Play(TimeSpan.FromHours(1));
                }
                catch (DriverException failure)
                {
                    Console.Error.WriteLine($"Seed {seed}: {failure.Message}");
                    failedSeeds.Add(seed);
                }
                // A player that failed is added too, so the totals include its play up to the
                // failure.
                players.Add(player);
            }
        );

        var pressed = players.SelectMany(player => player.Pressed).Distinct().Order().ToList();
        Console.Error.WriteLine($"Pressed: {string.Join(", ", pressed)}");
        return new
        {
            gameHours = Math.Round(players.Sum(player => player.SecondsPlayed) / 3600, 1),
            presses = players.Sum(player => player.Presses),
            distinctControls = pressed.Count,
            launches = players.Sum(player => player.Launches),
            returnsToMenu = players.Sum(player => player.Returns),
            failedSeeds = failedSeeds.Order(),
        };
    }
}

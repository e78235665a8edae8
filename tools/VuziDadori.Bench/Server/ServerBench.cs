/*
 * Fills two boards straight through the store, starts a server process on each, and times the same
 * requests against both to show how the cost grows with the number of players. The steps depend on
 * their order: a store is closed before its server opens the directory, and the servers have ended
 * before the files are deleted. The kill test runs last, on a directory of its own, while the two
 * filled servers are still up.
 */
using System.Diagnostics;
using VuziDadori.Server.Events;
using VuziDadori.Server.Prizes;
using VuziDadori.Server.Storage;

namespace VuziDadori.Bench.Server;

/// <summary>Times the world board's requests on a small and a large board, then runs the kill test.</summary>
static class ServerBench
{
    const int SmallBoard = 1_000;
    const int LargeBoard = 100_000;
    const int MostPoints = 2_000;
    const int WarmUpRounds = 300;
    const int Rounds = 1_000;

    public static async Task<object> Run()
    {
        var root = Directory.CreateTempSubdirectory("vuzi-bench-").FullName;
        // A week that starts today cannot roll in the middle of the measurement.
        var today = DateTime.UtcNow.Date;
        try
        {
            using var small = await StartFilled(Path.Combine(root, "small"), today, SmallBoard);
            using var large = await StartFilled(Path.Combine(root, "large"), today, LargeBoard);
            return new
            {
                Case = "server",
                Players = new { Small = SmallBoard, Large = LargeBoard },
                GetScoreAndPosition = await Compare("GetScoreAndPosition", small, large),
                Show = await Compare("Show", small, large),
                Update = await Compare("Update", small, large),
                Kill = await KillTest.Run(() => ServerProcess.Start(Path.Combine(root, "kill"), today)),
            };
        }
        finally
        {
            // The servers are declared inside the try, so they are disposed, and their processes
            // ended, before their directories go.
            Directory.Delete(root, recursive: true);
        }
    }

    static async Task<ServerProcess> StartFilled(string directory, DateTime weekStart, int players)
    {
        // The world event gets the same start as the server is given below. With another one, the
        // scores could land in a week that the server does not show.
        var calendar = new Calendar(EventSettings.Defaults.Select(e => e.IsWorld ? e with { Start = weekStart } : e));
        var random = new Random(1);
        // The braceless using closes the store as soon as the transaction is done, before the
        // server starts on the same directory.
        using (var store = Store.Open(directory, TimeProvider.System, new PrizeCipher(directory, null)))
            await store.Transact(now =>
            {
                var week = calendar.Week(now);
                store.Runs.Open(week);
                for (var player = 0; player < players; player++)
                {
                    var key = PlayerKey.Of(ServerProcess.PlayerId(player));
                    store.Players.SetName(key, $"Player {player}");
                    store.Scores.Raise(week, key, random.Next(MostPoints));
                }
                return week;
            });

        // Asking for the last player filled in proves that the server reads this directory and
        // this week. On failure the caller has no server to dispose yet, so it is disposed here.
        var server = await ServerProcess.Start(directory, weekStart);
        if (await server.Post("GetScoreAndPosition", players - 1) != "0|0|")
            return server;
        server.Dispose();
        throw new InvalidOperationException("The server does not see the filled board.");
    }

    // The two servers take turns, so that a busy spell on the machine weighs on both alike.
    static async Task<object> Compare(string function, ServerProcess small, ServerProcess large)
    {
        // The fixed seed gives each function the same sequence of players, so their timings can be
        // set side by side.
        var random = new Random(2);
        List<double> onSmall = [];
        List<double> onLarge = [];
        // Filled scores stay below 2,000, while the rounds send 2,000 to 3,299, so a player drawn
        // twice still gets a higher total the second time.
        for (var round = 0; round < WarmUpRounds + Rounds; round++)
        {
            // Each total beats every earlier one, so that each update really writes.
            onSmall.Add(await Time(small, random.Next(SmallBoard), MostPoints + round));
            onLarge.Add(await Time(large, random.Next(LargeBoard), MostPoints + round));
        }

        var (smallMs, largeMs) = (Median(onSmall), Median(onLarge));
        return new
        {
            SmallMs = Math.Round(smallMs, 3),
            LargeMs = Math.Round(largeMs, 3),
            Ratio = Math.Round(largeMs / smallMs, 2),
        };

        async Task<double> Time(ServerProcess server, int player, int points)
        {
            var start = Stopwatch.GetTimestamp();
            await server.Post(function, player, points);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>
    /// Drops the 300 warm-up rounds in the order they ran, and only then sorts. Of the 1,000 left
    /// it takes the one at index 500, the upper of the middle two.
    /// </summary>
    static double Median(List<double> times) => times.Skip(WarmUpRounds).Order().ElementAt(Rounds / 2);
}

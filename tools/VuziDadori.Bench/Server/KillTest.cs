/*
 * Has concurrent clients post new scores to a server, kills that process once enough posts are
 * acknowledged, then starts another and asks it for each acknowledged player. A score counts as
 * lost when the reply does not begin with the points that were posted. Both servers come from the
 * one delegate, so it must start them on the same data for the count to mean anything.
 */
namespace VuziDadori.Bench.Server;

/// <summary>Kills the server under load, restarts it, and counts the acknowledged scores it lost.</summary>
static class KillTest
{
    const int Clients = 32;
    const int MostPostsEach = 500;
    const int KillAfter = 3_000;

    public static async Task<object> Run(Func<Task<ServerProcess>> start)
    {
        var acknowledged = await PostUntilKilled(start);
        using var restarted = await start();
        var lost = 0;
        foreach (var player in acknowledged)
            if (!(await restarted.Post("GetScoreAndPosition", player)).StartsWith($"{Points(player)}|"))
                lost++;
        return new
        {
            Clients,
            Acknowledged = acknowledged.Length,
            Lost = lost,
        };
    }

    // Every post is a new player's, so that no later total can cover for a lost one.
    static async Task<int[]> PostUntilKilled(Func<Task<ServerProcess>> start)
    {
        using var server = await start();
        var count = 0;
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(Client));
        return [.. clients.SelectMany(players => players)];

        async Task<List<int>> Client(int client)
        {
            var players = new List<int>();
            // The ranges do not overlap: client 0 posts players 0 to 499, client 1 posts 500 to
            // 999.
            foreach (var player in Enumerable.Range(client * MostPostsEach, MostPostsEach))
            {
                try
                {
                    // A failure before the count reaches KillAfter is not caught, and fails the
                    // run.
                    await server.Post("Update", player, Points(player));
                }
                catch (Exception) when (Volatile.Read(ref count) >= KillAfter)
                {
                    break;
                }

                players.Add(player);
                // Each increment returns a different number, so just one client sees 3,000 and
                // kills the server.
                if (Interlocked.Increment(ref count) == KillAfter)
                    server.Kill();
            }
            return players;
        }
    }

    static int Points(int player) => player + 1;
}

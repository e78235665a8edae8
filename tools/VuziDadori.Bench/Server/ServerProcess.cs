/*
 * Runs the server assembly under dotnet and posts forms to it over HTTP. Start asks for port 0, so
 * that the system picks a free one, and reads the real address from the last word of the first
 * line that the server prints. The instance owns the process from then on, and disposing it ends
 * the process.
 */
using System.Diagnostics;
using VuziDadori.Server.Events;

namespace VuziDadori.Bench.Server;

/// <summary>The real server in a process of its own on loopback, and a client for its world board.</summary>
sealed class ServerProcess(Process process, Uri address) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false })
    {
        BaseAddress = address,
        Timeout = Patience,
    };

    public static async Task<ServerProcess> Start(string dataDirectory, DateTime weekStart)
    {
        string[] arguments =
        [
            typeof(Calendar).Assembly.Location,
            "--urls=http://127.0.0.1:0",
            $"--data-dir={dataDirectory}",
            $"--Events:World:Start={weekStart:yyyy-MM-dd}",
        ];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            // ReadLineAsync gives null if the process ends without a word, which becomes the
            // IOException below. A silent process runs into the timeout instead.
            var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
            return new(
                process,
                new Uri(greeting?.Split(' ')[^1] ?? throw new IOException("The server did not start."))
            );
        }
        catch
        {
            // No instance owns the process yet, so nothing else would end it.
            process.Kill();
            throw;
        }
    }

    /// <summary>
    /// Pads to 24 digits, so player 7 is P, 23 zeros and a 7. The filled boards use the same ids,
    /// which is how requests find their players.
    /// </summary>
    public static string PlayerId(int player) => $"P{player:D24}";

    public async Task<string> Post(string function, int player, int points = 0)
    {
        using var form = new FormUrlEncodedContent([
            new("playerId", PlayerId(player)),
            new("leaderboardName", Calendar.WorldBoard),
            new("playerName", $"Player {player}"),
            new("starReward", $"{points}"),
            new("function_", function),
        ]);
        using var reply = await http.PostAsync("/quorvane/WorldLeaderboard.php", form);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    /// <summary>Ends the process with no warning, as a crash would.</summary>
    public void Kill()
    {
        // Killing a process that has already ended does nothing, so Dispose may follow Kill. The
        // wait matters because Kill can return before the process is gone.
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        http.Dispose();
    }
}

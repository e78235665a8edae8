/*
 * Runs a GameServer for the tests and talks to it over HTTP with hand-written forms. Start makes
 * an instance and starts its server; with the plain constructor, Restart must be called before a
 * request is sent. The folder and the clock outlive a restart, so a test can change the settings
 * and find its data again. World, Event and the helpers built on them pass through Expect, which
 * demands status 200, while Send also hands back refusals.
 */
using System.Net;
using Microsoft.Extensions.Time.Testing;
using VuziDadori.Server;
using VuziDadori.Server.Boards;
using VuziDadori.Server.Events;

namespace VuziDadori.Tests.Server;

/// <summary>The real server on a fake clock, spoken to in raw HTTP with none of the game's code.</summary>
sealed class RawServer : IDisposable
{
    public const string WorldPath = "/quorvane/WorldLeaderboard.php";
    public const string EventPath = "/quorvane/Events_Leaderboard.php";

    /// <summary>The board of the tournament that is running when the server starts.</summary>
    public const string Cup = "CBattle_202503040000";

    /// <summary>
    /// Keeps a proxy configured on the machine from coming between the test and its server.
    /// </summary>
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    GameServer? server;

    /// <summary>A Wednesday. The tournament ends on the 7th and the week on the 10th.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 3, 5, 9, 7, 3, TimeSpan.Zero));

    public string Folder { get; } = Directory.CreateTempSubdirectory("vuzi-server-").FullName;

    public Uri Address => server!.Address;

    public static Task<RawServer> Start(Func<EventSettings, EventSettings>? tournament = null, string? key = null) =>
        new RawServer().Restart(tournament, key);

    public static EventSettings MoneyForChampions(EventSettings cup) => cup with { MoneyPrizeDownTo = Tier.Champion };

    /// <summary>
    /// The arguments are not remembered: a restart without them goes back to the default tournament
    /// and to no key.
    /// </summary>
    public async Task<RawServer> Restart(Func<EventSettings, EventSettings>? tournament = null, string? key = null)
    {
        // The old server has to let go of the folder before the new one opens it.
        if (server is not null)
            await server.DisposeAsync();
        // The function changes just the CBattle event; the others keep their defaults.
        server = await GameServer.StartAsync(
            new ServerOptions
            {
                DataDirectory = Folder,
                Clock = Clock,
                PrizeKey = key,
                Events = [.. EventSettings.Defaults.Select(e => e.Id == "CBattle" ? tournament?.Invoke(e) ?? e : e)],
            }
        );
        return this;
    }

    /// <summary>
    /// Moves the fake clock at once, without waiting. Three days from the start give 8 March, when
    /// the tournament is over but the week is not.
    /// </summary>
    public void PassDays(int days) => Clock.Advance(TimeSpan.FromDays(days));

    /// <summary>
    /// The fields go out as written, so the caller escapes them. When there are none, two
    /// ampersands meet, which the server accepts.
    /// </summary>
    public Task<string> World(string function, string player, string fields = "") =>
        Expect(WorldPath, $"playerId={player}&leaderboardName=World_Leaderboard&{fields}&function_={function}");

    public Task<string> Event(string function, string player, string board, string fields = "") =>
        Expect(EventPath, $"playerId={player}&leaderboardName={board}&{fields}&function_={function}");

    public Task<string> ScoreWorld(string player, int total) =>
        World("Update", player, $"playerName={player}&starReward={total}");

    public Task<string> ScoreCup(string player, int total, string board = Cup) =>
        Event("Update", player, board, $"playerName={player}&starReward={total}");

    public Task<string> CupResult(string player) =>
        Event("GetResult", player, Cup, $"eventId=CBattle&rewardLeaderboardName={Cup}_Rewards");

    public async Task<string[][]> Events() => Rows(await Expect("/quorvane/Events.php", form: null));

    /// <summary>
    /// A semicolon ends each row, so the split leaves an empty last piece to drop: "a|b;c|d;" gives
    /// two rows, and an empty list gives none.
    /// </summary>
    public static string[][] Rows(string list) => [.. list.Split(';')[..^1].Select(row => row.Split('|'))];

    public async Task<string> Expect(string path, string? form)
    {
        var (status, text) = await Send(path, form);
        Assert.True(status == HttpStatusCode.OK, $"{status}: {text}");
        return text;
    }

    /// <summary>Posts the form, or gets the path when there is none.</summary>
    public async Task<(HttpStatusCode Status, string Text)> Send(string path, string? form)
    {
        // An empty form is still a POST; null alone makes it a GET.
        using var request = new HttpRequestMessage(
            form is null ? HttpMethod.Get : HttpMethod.Post,
            new Uri(Address, path)
        );
        if (form is not null)
            request.Content = new StringContent(form, null, "application/x-www-form-urlencoded");
        using var reply = await http.SendAsync(request);
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    public void Dispose()
    {
        http.Dispose();
        // Must come before the folder is deleted, since Windows does not delete files that are
        // still open.
        server?.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

using Microsoft.Extensions.Time.Testing;
using VuziDadori.Game.Online;
using VuziDadori.Game.Online.Protocol;
using VuziDadori.Platform.Web;
using VuziDadori.Server;
using VuziDadori.Server.Events;

namespace VuziDadori.Driver;

/// <summary>The real server on a clock that a script moves. It starts at the first request, and answers over HTTP.</summary>
public sealed class TestServer : IWebClient, IDisposable
{
    // Every running game blocks a thread of the pool while the server, on other threads of it, answers.
    const int SpareThreads = 32;

    GameServer? server;
    HttpWebClient? client;
    int strangers;

    static TestServer() => ThreadPool.SetMinThreads(Environment.ProcessorCount + SpareThreads, SpareThreads);

    /// <summary>It starts on a Wednesday morning, well inside a week and a tournament.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 10, 10, 0, 0, TimeSpan.Zero));

    /// <summary>Set this before the first request.</summary>
    public IReadOnlyList<EventSettings> Events { get; set; } = EventSettings.Defaults;

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("vuzi-dadori-server-").FullName;

    public Task<WebReply> Send(WebRequest request) => (client ??= Start()).Send(request);

    /// <summary>Asks behind the game's back.</summary>
    public string Ask(WebRequest request)
    {
        var reply = Send(request).Result;
        return reply.Text ?? throw new DriverException($"The server refused {request}: {reply.Error}");
    }

    /// <summary>The run of the event with this name that is on now.</summary>
    public EventData Running(string name) =>
        Replies
            .Rows(Ask(Requests.EventList()))
            .Select(row => Replies.EventRow(row)!)
            .Single(e =>
                e.eventName == name
                && e.startDate <= Clock.GetUtcNow().DateTime
                && Clock.GetUtcNow().DateTime < e.endDate
            );

    /// <summary>Puts another player on a board.</summary>
    public void AddPlayer(string board, string name, int points, int picture = 0)
    {
        string id = $"stranger{++strangers}";
        Ask(Requests.Event.Update(id, board, name, points));
        if (picture != 0)
            Ask(Requests.Event.DisplayPicture(id, board, picture));
    }

    public void Dispose()
    {
        client?.Dispose();
        server?.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }

    HttpWebClient Start()
    {
        server = GameServer
            .StartAsync(
                new ServerOptions
                {
                    DataDirectory = DataDirectory,
                    Clock = Clock,
                    Events = Events,
                }
            )
            .Result;
        // Patient, so that a busy machine cannot change how a script runs.
        return new HttpWebClient(server.Address) { Timeout = TimeSpan.FromMinutes(2) };
    }
}

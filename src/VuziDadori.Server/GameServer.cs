using Microsoft.AspNetCore.Builder;
using VuziDadori.Server.Events;
using VuziDadori.Server.Hosting;
using VuziDadori.Server.Prizes;
using VuziDadori.Server.Storage;
using VuziDadori.Server.Web;

namespace VuziDadori.Server;

/// <summary>A running server. It leaves the console and the process's signals to whoever started it.</summary>
public sealed class GameServer : IDisposable, IAsyncDisposable
{
    readonly WebApplication host;
    readonly Store store;
    int disposed;

    GameServer(WebApplication host, Store store)
    {
        this.host = host;
        this.store = store;
        Address = new Uri(host.Urls.First());
    }

    /// <summary>The first address listened on, with the port that was really taken.</summary>
    public Uri Address { get; }

    /// <exception cref="SetupException">The options are wrong, or the port or the folder cannot be used.</exception>
    // Starting and stopping run on the pool, so that a game's main thread can wait for either without a deadlock.
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(() => Start(options));

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    public ValueTask DisposeAsync() => Interlocked.Exchange(ref disposed, 1) == 0 ? new(Task.Run(Stop)) : default;

    static async Task<GameServer> Start(ServerOptions options)
    {
        var calendar = new Calendar(options.Events);
        var cipher = new PrizeCipher(options.DataDirectory, options.PrizeKey);
        var store = Store.Open(options.DataDirectory, options.Clock, cipher);
        try
        {
            await store.Transact(now => store.Runs.AdoptTerms(calendar.RunsAround(now)));
            var router = new Router(store, calendar, cipher, options.Log);
            return new GameServer(await Listener.Start(options, router.Answer), store);
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    async Task Stop()
    {
        await host.StopAsync();
        await host.DisposeAsync();
        store.Dispose();
    }
}

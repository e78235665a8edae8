using VuziDadori.Platform.Device;
using VuziDadori.Server;
using Logging = Microsoft.Extensions.Logging;

namespace VuziDadori.Desktop.Machine;

/// <summary>The game's own server on a free loopback port. It starts in the background, and the game can do without it.</summary>
sealed class EmbeddedServer : IDisposable
{
    GameServer? server;

    public EmbeddedServer(string folder, Log log) => Address = Task.Run(() => Start(folder, log));

    /// <summary>Known once the server listens. The task fails if it could not start.</summary>
    public Task<Uri> Address { get; }

    public void Dispose()
    {
        Task.WaitAny(Address);
        server?.Dispose();
    }

    async Task<Uri> Start(string folder, Log log)
    {
        try
        {
            server = await GameServer.StartAsync(new ServerOptions { DataDirectory = folder, Log = new Relay(log) });
            log.Info($"The built-in server listens on {server.Address}");
            return server.Address;
        }
        catch (Exception failure)
        {
            log.Error($"The built-in server could not start: {failure.Message}");
            throw;
        }
    }

    /// <summary>Passes the server's troubles on to the game's log.</summary>
    sealed class Relay(Log log) : Logging.ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(Logging.LogLevel level) => level >= Logging.LogLevel.Warning;

        public void Log<TState>(
            Logging.LogLevel level,
            Logging.EventId id,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> format
        )
        {
            if (IsEnabled(level))
                log.Error($"Server: {format(state, exception)} {exception}".TrimEnd());
        }
    }
}

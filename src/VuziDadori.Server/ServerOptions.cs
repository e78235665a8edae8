using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using VuziDadori.Server.Events;
using VuziDadori.Server.Hosting;

namespace VuziDadori.Server;

/// <summary>What a <see cref="GameServer"/> is started with.</summary>
public sealed class ServerOptions
{
    /// <summary>Holds the database and the prize key. It is created if it is missing.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>Where to listen, separated by semicolons. Port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IReadOnlyList<EventSettings> Events { get; init; } = EventSettings.Defaults;

    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>32 bytes in Base64 that encrypt bank details. Without them a key file is generated.</summary>
    public string? PrizeKey { get; init; }

    /// <summary>Needed by an https address.</summary>
    public CertificateSettings? Certificate { get; init; }
}

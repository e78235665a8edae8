using System.Net;
using System.Net.Sockets;

namespace VuziDadori.Platform.Network;

/// <summary>Where a host listens, and so where a client looks for it.</summary>
public sealed record NetworkSettings
{
    public string Address { get; init; } = "127.0.0.1";

    /// <summary>With 0, a host takes any free port.</summary>
    public int Port { get; init; } = 47820;

    public IPEndPoint ToEndPoint() => new(IPAddress.Parse(Address), Port);

    public string? FindFault() =>
        !IPAddress.TryParse(Address, out var address) || address.AddressFamily != AddressFamily.InterNetwork
            ? "The setting Network:Address must be an IPv4 address, such as 127.0.0.1."
        : Port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort ? "The setting Network:Port must be from 0 to 65535."
        : null;
}

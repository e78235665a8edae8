using System.Net;
using LiteNetLib;

namespace VuziDadori.Platform.Network;

/// <summary>
/// Packets between a host and its clients. The library's own threads keep the connections alive, also while the window
/// is minimised, but every event is raised inside <see cref="Poll"/>.
/// </summary>
public sealed class UdpLink : IDisposable
{
    /// <summary>Turns away another program or version. It is no secret.</summary>
    const string Protocol = "leaders/1";

    readonly LiteNetManager manager;
    int mostPeers;

    public UdpLink()
    {
        var listener = new EventBasedLiteNetListener();
        manager = new LiteNetManager(listener)
        {
            IPv6Enabled = false,
            AutoRecycle = true,
            ReconnectDelay = 300,
            DisconnectTimeout = 10_000,
        };
        listener.ConnectionRequestEvent += request =>
        {
            if (manager.GetPeersCount(ConnectionState.Connected) < mostPeers)
                request.AcceptIfKey(Protocol);
            else
                request.Reject();
        };
        listener.PeerConnectedEvent += peer => Joined?.Invoke(peer.Id);
        listener.PeerDisconnectedEvent += (peer, info) => Left?.Invoke(peer.Id, info.Reason.ToString());
        listener.NetworkReceiveEvent += (peer, reader, _) => Received?.Invoke(peer.Id, reader.GetRemainingBytesSpan());
    }

    /// <summary>Peers are numbered from 0, and a number that has come free is used again.</summary>
    public event Action<int>? Joined;

    /// <summary>With the reason. It also comes for a connection that was never made.</summary>
    public event Action<int, string>? Left;

    public event Action<int, ReadOnlySpan<byte>>? Received;

    public int Port => manager.LocalPort;

    /// <summary>Binds this one address, and says whether it could.</summary>
    public bool Listen(IPEndPoint at, int mostClients)
    {
        mostPeers = mostClients;
        return Bind(at.Address, at.Port);
    }

    /// <summary>Says whether the attempt could begin. Its outcome is an event.</summary>
    public bool Connect(IPEndPoint host) =>
        Bind(IPAddress.IsLoopback(host.Address) ? IPAddress.Loopback : IPAddress.Any, port: 0)
        && manager.Connect(host, Protocol) is not null;

    /// <param name="mustArrive">If not, the packet may be lost, but never arrives after a later one.</param>
    public void Send(int peer, ReadOnlySpan<byte> packet, bool mustArrive)
    {
        if (manager.TryGetPeerById(peer, out var receiver))
            receiver.Send(packet, mustArrive ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Sequenced);
    }

    public void Poll() => manager.PollEvents();

    public void Dispose() => manager.Stop();

    bool Bind(IPAddress address, int port) => manager.Start(address, IPAddress.IPv6None, port);
}

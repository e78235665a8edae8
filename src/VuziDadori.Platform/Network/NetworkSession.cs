/*
 * Runs one peer's part in a shared game, as host or as client. StartHost or StartClient leaves
 * Idle, and the game is told to spawn once this peer has its number: at once for the host, on the
 * welcome for a client. From then on Report repeats the object's position, while the link's events
 * add and remove peers and their objects. State decides which messages are accepted and how a
 * departure is handled.
 */
using VuziDadori.Platform.Scenes;

namespace VuziDadori.Platform.Network;

public enum SessionState
{
    Idle,
    Hosting,
    Connecting,
    Connected,
    CouldNotHost,
    CouldNotConnect,
    HostLeft,
}

/// <summary>Keeps one object for each player in step between a host and its clients. Everything goes by way of the host.</summary>
public sealed partial class NetworkSession(NetworkSettings settings, int mostPlayers) : Behaviour
{
    const byte HostNumber = 0;
    const float ReportSeconds = 0.05f;

    public required INetworkGame game;

    readonly UdpLink link = new();
    readonly HashSet<int> peers = [];

    /// <summary>By the owner's number, this peer's own among them.</summary>
    readonly Dictionary<byte, NetworkObject> objects = [];
    /// <summary>
    /// Stays 0 on a client until the welcome sets it, so Spawn must wait for OnNetworkSpawn.
    /// </summary>
    byte ownNumber;

    public SessionState State { get; private set; }

    /// <summary>The host's address, with the port that it really has.</summary>
    public NetworkSettings Host { get; private set; } = settings;

    public IReadOnlyCollection<NetworkObject> Objects => objects.Values;

    bool IsHost => State == SessionState.Hosting;

    public void StartHost()
    {
        if (State != SessionState.Idle)
            return;
        // The host takes one place itself, so four players leave room for three peers.
        if (!link.Listen(Host.ToEndPoint(), mostPlayers - 1))
        {
            Fail(SessionState.CouldNotHost, $"Could not host at {Host.ToEndPoint()}.");
            return;
        }
        (State, ownNumber, Host) = (SessionState.Hosting, HostNumber, Host with { Port = link.Port });
        Log.Info($"Hosting at {Host.ToEndPoint()}.");
        game.OnNetworkSpawn();
    }

    public void StartClient()
    {
        if (State != SessionState.Idle)
            return;
        State = SessionState.Connecting;
        if (!link.Connect(Host.ToEndPoint()))
            Fail(SessionState.CouldNotConnect, $"Could not connect to {Host.ToEndPoint()}.");
    }

    /// <summary>Makes the object this peer's own, shows it to the others, and keeps them told of where it is.</summary>
    public void Spawn(NetworkObject own, Appearance appearance)
    {
        own.Own(appearance);
        // Add throws if this number already has an object, so a peer cannot spawn a second beside
        // its first.
        objects.Add(ownNumber, own);
        Broadcast(own.Describe(MessageKind.Spawn, ownNumber));
        Start(Report(own));
    }

    protected internal override void OnCreate()
    {
        link.Joined += OnJoined;
        link.Left += OnLeft;
        link.Received += OnReceived;
    }

    protected internal override void OnFrame() => link.Poll();

    protected internal override void OnDestroy() => link.Dispose();

    /// <summary>The player's number of one of the host's peers.</summary>
    static byte NumberOf(int peer) => (byte)(peer + 1);

    // Also at rest, so that a lost packet is made good by the next.
    IEnumerator<Wait> Report(NetworkObject own)
    {
        while (true)
        {
            yield return Wait.RealSeconds(ReportSeconds);
            Broadcast(own.Describe(MessageKind.Move, ownNumber));
        }
    }

    void OnJoined(int peer)
    {
        peers.Add(peer);
        // A client needs only the entry in peers, through which its broadcasts reach the host.
        if (!IsHost)
            return;
        Log.Info($"Player {NumberOf(peer)} joined.");
        // The welcome must go first, as a client that is still connecting refuses a spawn. The
        // objects that follow include the host's own.
        Send(peer, new Message(MessageKind.Welcome, NumberOf(peer)));
        foreach (var (owner, shown) in objects)
            Send(peer, shown.Describe(MessageKind.Spawn, owner));
    }

    void OnLeft(int peer, string reason)
    {
        // Removed before the broadcast below, so that nothing is sent to the peer that has gone.
        peers.Remove(peer);
        faultyPeers.Remove(peer);
        if (IsHost)
        {
            Log.Info($"Player {NumberOf(peer)} left: {reason}.");
            Despawn(NumberOf(peer));
            Broadcast(new Message(MessageKind.Despawn, NumberOf(peer)));
        }
        else if (State == SessionState.Connecting)
            Fail(SessionState.CouldNotConnect, $"Could not connect to {Host.ToEndPoint()}: {reason}.");
        else
        {
            Fail(SessionState.HostLeft, $"The host left: {reason}.");
            // The client's own object stays. The keys are copied first because Despawn takes
            // entries out of the dictionary.
            foreach (byte owner in objects.Keys.Except([ownNumber]).ToList())
                Despawn(owner);
        }
    }

    void Despawn(byte owner)
    {
        // Does nothing for a player that left before spawning.
        if (objects.Remove(owner, out var gone))
            gone.Node.DestroyNow();
    }

    void Fail(SessionState outcome, string why)
    {
        State = outcome;
        Log.Error(why);
    }

    void Broadcast(Message message, int? except = null)
    {
        // With no exception given, no peer equals null and all are sent to.
        foreach (int peer in peers)
            if (peer != except)
                Send(peer, message);
    }

    /// <summary>
    /// A lost move is replaced by the next report, but the other kinds are not repeated and so must
    /// arrive.
    /// </summary>
    void Send(int peer, Message message) =>
        link.Send(
            peer,
            message.Write(stackalloc byte[Message.LongestPacket]),
            mustArrive: message.Kind != MessageKind.Move
        );
}

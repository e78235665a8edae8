namespace VuziDadori.Platform.Network;

// A packet is believed only as far as its sender may speak: a client for its own object, the host for all but ours.
public sealed partial class NetworkSession
{
    /// <summary>Only a peer's first bad packet is logged, or it could fill the log.</summary>
    readonly HashSet<int> faultyPeers = [];

    void OnReceived(int peer, ReadOnlySpan<byte> packet)
    {
        if (Message.Read(packet) is not { } message)
            Drop(peer, "a malformed packet");
        else if (!MaySend(peer, message))
            Drop(peer, $"a {message.Kind} for player {message.Owner}, which is not its to send");
        else if (Apply(message) && IsHost)
            Broadcast(message, except: peer);
    }

    bool MaySend(int peer, Message message) =>
        State switch
        {
            SessionState.Hosting => message.Kind is MessageKind.Spawn or MessageKind.Move
                && message.Owner == NumberOf(peer),
            // A move can overtake the welcome; it then finds no object.
            SessionState.Connecting => message.Kind is MessageKind.Welcome or MessageKind.Move,
            SessionState.Connected => message.Kind != MessageKind.Welcome && message.Owner != ownNumber,
            _ => false,
        };

    /// <returns>Whether it changed anything.</returns>
    bool Apply(Message message)
    {
        var known = objects.GetValueOrDefault(message.Owner);
        switch (message.Kind)
        {
            case MessageKind.Welcome:
                (State, ownNumber) = (SessionState.Connected, message.Owner);
                Log.Info($"Connected to {Host.ToEndPoint()} as player {ownNumber}.");
                game.OnNetworkSpawn();
                return true;
            case MessageKind.Spawn when known is null:
                (objects[message.Owner] = game.SpawnRemote(message.Appearance)).Mirror(message);
                return true;
            case MessageKind.Move when known is not null:
                known.Follow(message);
                return true;
            case MessageKind.Despawn when known is not null:
                Despawn(message.Owner);
                return true;
            default:
                return false;
        }
    }

    void Drop(int peer, string what)
    {
        if (faultyPeers.Add(peer))
            Log.Error($"Dropped from {(IsHost ? $"player {NumberOf(peer)}" : "the host")}: {what}.");
    }
}

namespace VuziDadori.Platform.Network;

/// <summary>What a session asks of the game that it connects.</summary>
public interface INetworkGame
{
    /// <summary>This peer is in: the host at once, a client when it has been welcomed. It now spawns its own object.</summary>
    void OnNetworkSpawn();

    /// <summary>Puts another peer's object into the scene. The session places it, and destroys it when that peer goes.</summary>
    NetworkObject SpawnRemote(Appearance appearance);
}

/*
 * Gives the leaders of all peers a body in this peer's world. OnNetworkSpawn makes the own leader
 * and SpawnRemote another peer's, both through SpawnLeader, so that a name and a colour are enough
 * to make either. Only the own one is kept in activePlayer, and so only that one is updated from
 * here.
 */
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content.Models;
using VuziDadori.Platform.Network;

namespace VuziDadori.Game.Events.Network;

/// <summary>Spawns a leader for every peer, all of the first varn, and drives the one that this peer owns.</summary>
public sealed class VarnManager_Network : ParentMono, INetworkGame
{
    public required Node playersSpawnPositionHolder;
    public required Node aiPlayerWaypointHolder;
    public required Joystick joystick;

    public readonly List<int> posTaken = [];
    public List<Node> playersSpawnPositions = [],
        aiPlayerWaypoints = [];

    /// <summary>This peer's own leader, once the session has begun.</summary>
    public Player_Network? activePlayer;

    public NetworkObject? networkObject => activePlayer?._transform;

    static StartGameManager Flow => StartGameManager.Instance;

    public void SetupSpawnpoints() => playersSpawnPositions = playersSpawnPositionHolder.Points(1, "spawn points");

    public void SetupAIWaypoints() => aiPlayerWaypoints = [.. aiPlayerWaypointHolder.Descendants()];

    public void OnNetworkSpawn()
    {
        var record = SaveLoadGameData.Instance.gameData;
        var appearance = new Appearance(record.playername, (byte)record.selectedColor);
        var leader = activePlayer = SpawnLeader(appearance);
        leader.Node.Yaw = CrowdSetup.FacingCamera;
        leader.Node.Position = playersSpawnPositions[Random.Take(playersSpawnPositions.Count, posTaken)].Position;
        leader.variableJoystick = joystick;
        // Only the own leader is switched on like this; a remote one stays as its template made
        // it.
        leader.onPlay = leader.controller.Enabled = leader.figure.HasRing = true;
        // By now the leader has its place, name and colour, so the session and then the flow
        // receive it complete.
        Flow.session.Spawn(leader._transform, appearance);
        Flow.StartPlay(leader);
    }

    public NetworkObject SpawnRemote(Appearance appearance) => SpawnLeader(appearance)._transform;

    /// <summary>
    /// The points are gathered at creation, so that they are there when the session asks for a
    /// leader.
    /// </summary>
    protected override void OnCreate() => SetupSpawnpoints();

    protected override void OnFrame() => activePlayer?.Updating();

    protected override void OnAfterFrame() => activePlayer?.LateUpdating();

    Player_Network SpawnLeader(Appearance appearance)
    {
        var palette = Asset_Data.Instance.colorPalletAsset;
        var leader = Node.Spawn(() => Player_Network.Template(VarnLooks.All[0]));
        leader.Node.Name = appearance.Name;
        // The remainder keeps any colour number inside the palette: with 12 colours, 14 picks
        // index 2.
        leader.color = palette[appearance.Colour % palette.Count].color;
        leader.figure.PopIn();
        return leader;
    }
}

/*
 * Composes the network prototype from an arena, a session, a crowd manager, a camera, a canvas and
 * a flow. Build ties them together before it returns the root: the session gets the crowds as its
 * game, and the flow gets the session, the camera and the buttons. Nothing is spawned here; that
 * waits until a start button opens the session.
 */
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Battle.Obstruction;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Game.Flow.PopUps;
using VuziDadori.Game.Flow.Tutorial;
using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Network;

namespace VuziDadori.Game.Events.Network;

/// <summary>The network prototype: an empty village, in which each peer steers a leader and sees the others'.</summary>
public static class NetworkScene
{
    public const string Name = "Network";

    /// <summary>
    /// Twenty-four points on a circle of radius 9 lie 15 degrees, or about 2.35 units, apart before
    /// each moves to the nearest place on the navigation.
    /// </summary>
    const int SpawnPoints = 24;
    const float RingRadius = 9;

    public static Node Build(GameSettings settings)
    {
        var arena = Arena.Build(Arenas.Village);
        // The leader spawn closest to the arena's origin. The ring of spawn points and the camera
        // are both centred on it.
        var meetingPlace = arena.Plan.LeaderSpawns.MinBy(point => point.Length());
        var crowds = new VarnManager_Network
        {
            playersSpawnPositionHolder = RingRound(meetingPlace, arena.Plan),
            aiPlayerWaypointHolder = arena.RivalWaypoints,
            joystick = MatchHudView.Stick(),
        };
        var session = new NetworkSession(settings.Network, CrowdSetup.FullField) { game = crowds };

        var eye = new Node("Camera") { LocalPosition = meetingPlace.AtHeight(0) };
        var camera = eye.Add(new Camera { IsMain = true });
        // Asked through a function because activePlayer is null until the session spawns this
        // peer's leader.
        eye.Add(new Cam_Obstruction { Leader = () => crowds.activePlayer?.Node });

        // The hint is hidden separately from the layer round it, so showing the HUD does not
        // reveal it.
        var canvas = new Canvas().With(
            Kit.Layer(crowds.joystick, TutorialViews.MoveHint().Hidden().As(out var hint)).Hidden().As(out var hud),
            NetworkView.Status(session),
            NetworkView.StartPanel(settings.Network, out var host, out var client).As(out var startPanel),
            PopUpViews.InfoScreen()
        );
        var flow = new StartGameManager
        {
            vCam = camera,
            IngameScreen = hud,
            session = session,
            startPanel = startPanel,
            startHostBtn = host,
            startClientBtn = client,
            moveInstructionPanel = hint,
        };
        return new Node().With(
            PersistentManagers.Build(settings),
            new Node("Managers").Carrying(new SaveFailureNotice()).Carrying(session).Carrying(flow),
            arena.With(crowds.playersSpawnPositionHolder),
            new Node("Crowds").Carrying(crowds),
            eye,
            canvas
        );
    }

    // A match's spawn points lie out of each other's sight; here the players should meet at once.
    static Node RingRound(Vector2 centre, ArenaPlan plan) =>
        new Node("Meeting place").With([
            .. from i in Enumerable.Range(0, SpawnPoints)
            let turn = MathF.SinCos(MathF.Tau * i / SpawnPoints)
            let point = plan.Navigation.Nearest(centre + RingRadius * new Vector2(turn.Cos, turn.Sin))
            select new Node { LocalPosition = point.AtHeight(0) },
        ]);
}

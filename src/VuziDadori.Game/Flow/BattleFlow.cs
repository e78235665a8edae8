using VuziDadori.Game.Battle.Crowds;

namespace VuziDadori.Game.Flow;

/// <summary>What the flow of every scene with an arena shares: a camera that faces the leader, and follows it in a match.</summary>
public abstract class BattleFlow : ParentMono
{
    /// <summary>Degrees below the level: the leader stands a little under the middle, with the horizon behind its head.</summary>
    const float MenuPitch = 12.5f;
    const float StepEaseRate = 3.5f;

    public required Camera vCam;
    public required Element IngameScreen;

    public Vector3 camMenuPosition = new(0, 7, -19);
    public Vector3 gamePlayCamPosition = new(0, 42, -34);

    /// <summary>What the size of the player's crowd adds to the match camera's offset.</summary>
    public Vector3 camOffset;

    /// <summary>Where the camera belongs. It is there, except while it glides after a step of <see cref="camOffset"/>.</summary>
    public Vector3 playerCamOffset;
    public Player? m_player;

    Vector3 shownOffset;

    /// <summary>The flow of whichever scene is loaded.</summary>
    public static BattleFlow Current => Runtime.Current.Instance<BattleFlow>();

    /// <summary>The camera faces the leader from close by, as in a menu.</summary>
    public bool IsCloseUp { get; private set; }

    public void AssignPlayerCamOffsetInMenu(Player player)
    {
        (m_player, IsCloseUp) = (player, true);
        camOffset = shownOffset = Vector3.Zero;
        vCam.Node.Position = playerCamOffset = player.Node.Position + camMenuPosition;
        vCam.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(MenuPitch));
    }

    public void AssignPlayerCamOffsetInGamePlay(Player player)
    {
        (camOffset, IsCloseUp) = (player.camOffset, false);
        playerCamOffset = player.Node.Position + camOffset + gamePlayCamPosition;

        shownOffset = Vector3.Lerp(shownOffset, camOffset, Ease.Follow(StepEaseRate, Time.Delta));
        vCam.Node.Position = player.Node.Position + shownOffset + gamePlayCamPosition;
        vCam.Node.Face(-(shownOffset + gamePlayCamPosition));
    }

    protected override void OnCreate() => Register(this);
}

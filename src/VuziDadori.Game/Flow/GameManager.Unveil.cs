using VuziDadori.Game.Flow.Unveil;

namespace VuziDadori.Game.Flow;

public sealed partial class GameManager
{
    public required Element unveilScreen;
    public required Camera varnViewCam;
    public required Vector3 varnViewCamOffset;
    public required Node podium;

    public void UnveilOpen() => unveilScreen.Show();

    /// <summary>Presses the reveal's continue control, which hides the screen after the last page.</summary>
    public void UnveilClose() => UnveilManager.Instance.OnClose();

    /// <summary>Places the stage camera for the shot, and switches it on.</summary>
    public void AimStageCamera(StageShot shot)
    {
        var stand = varnViewCamOffset + shot.Shift;
        varnViewCam.Node.Position = UnveilManager.Instance.spawnPosition.Position + stand;
        varnViewCam.Node.Face(shot.Focus * Vector3.UnitY - stand);
        (varnViewCam.FieldOfView, varnViewCam.NarrowestAspect) = (shot.FieldOfView, shot.NarrowestAspect);
        varnViewCam.Node.Show();
        podium.Active = shot != StageShot.Prize;
    }
}

using VuziDadori.Platform.Graphics;

namespace VuziDadori.Platform.Ui;

/// <summary>A second camera's picture in the midst of a screen. It is empty while that camera is hidden.</summary>
public sealed class CameraView(Camera camera) : Element
{
    protected override void Paint(Painter painter)
    {
        if (camera.IsLive)
            painter.DrawCamera(camera, Bounds);
    }
}

namespace VuziDadori.Game.Flow.Screenshot;

/// <summary>A developer's tool: each time its node is shown, it writes one picture to the data folder and hides again.</summary>
public sealed class CaptureScreen : Behaviour
{
    public required int width;
    public required int height;
    public required Camera screenShotCamera;
    public string screenShotName = "ScreenShot_";

    bool takeScreenShotOnNextFrame;
    int i;

    public void TakeScreenShot(int width, int height)
    {
        screenShotCamera.Target = new RenderTarget(width, height);
        takeScreenShotOnNextFrame = true;
    }

    protected override void OnEnable() => TakeScreenShot(width, height);

    protected override void OnAfterRender()
    {
        if (!takeScreenShotOnNextFrame)
            return;
        try
        {
            Log.Info(Device.DataDirectory);
            Device.WriteFile(
                Path.Combine(Device.DataDirectory, $"{screenShotName}{i}.png"),
                screenShotCamera.Target!.Png
            );
            i++;
            Log.Info("ScreenShot has been saved");
        }
        finally
        {
            // A folder that cannot be written must not be tried again on every frame.
            screenShotCamera.Target = null;
            takeScreenShotOnNextFrame = false;
            Node.Hide();
        }
    }
}

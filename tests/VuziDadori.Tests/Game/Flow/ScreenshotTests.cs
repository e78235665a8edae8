/*
 * Takes pictures in two launches over one data folder and checks that numbering starts again at
 * zero, so a later run overwrites files of the same number. Each picture is a single byte, which
 * tells which shot wrote the file.
 */
using VuziDadori.Game.Flow.Screenshot;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Tests.Game.Flow;

public sealed class ScreenshotTests
{
    [Fact]
    public void Pictures_are_numbered_from_zero_in_each_run()
    {
        using var game = new TestGame();
        game.Launch(ScreenshotScene.Name);
        Shoot(10);
        Shoot(11);
        Shoot(12);
        // Shot 20 replaces shot 10 in ScreenShot_0.png, while 11 and 12 stay.
        game.Quit().Launch(ScreenshotScene.Name);
        Shoot(20);

        var files = Directory.GetFiles(game.Device.DataDirectory, "*.png").Order();
        Assert.Equal(
            [("ScreenShot_0.png", 20), ("ScreenShot_1.png", 11), ("ScreenShot_2.png", 12)],
            files.Select(file => (Path.GetFileName(file), (int)File.ReadAllBytes(file).Single()))
        );

        // The test stands in for the window, which hands each picture to the camera.
        void Shoot(byte picture)
        {
            var camera = game.Tap("Take screenshot").Instance<Camera>();
            Assert.Equal((1920, 1080), (camera.Target!.Width, camera.Target.Height));
            camera.Deliver([picture]);
            // The camera has a target only while a picture is awaited, so delivery must clear it.
            Assert.Null(camera.Target);
        }
    }
}

using VuziDadori.Desktop.Windowing;

namespace VuziDadori.Tests.Desktop;

public sealed class WindowPlacementTests
{
    static readonly WindowPlacement[] Screens = [new(0, 0, 1920, 1080), new(1920, -200, 1280, 1024)];

    [Theory]
    [InlineData(100, 80, 1280, 720, true)]
    [InlineData(0, 0, 1920, 1080, true)]
    [InlineData(2000, -150, 800, 700, true)]
    [InlineData(1500, 100, 800, 600, false)]
    [InlineData(-40, 100, 1280, 720, false)]
    [InlineData(100, 500, 1280, 720, false)]
    [InlineData(3300, 100, 800, 600, false)]
    [InlineData(100, 100, 600, 400, false)]
    public void A_window_comes_back_where_it_was_only_if_that_lies_wholly_on_one_screen(
        int x,
        int y,
        int width,
        int height,
        bool comesBack
    )
    {
        var last = new WindowPlacement(x, y, width, height);
        Assert.Equal(comesBack ? last : null, WindowPlacement.Restorable(last, Screens, GameWindow.SmallestSize));
    }

    [Theory]
    [InlineData(1920, 1080, 1, false, 0, 0, 0, 0)]
    [InlineData(1366, 768, 1, false, 0, 0, 0, 0)]
    [InlineData(3840, 2160, 2, true, 640, 360, 2560, 1440)]
    [InlineData(1024, 768, 1, true, 51, 124, 921, 518)]
    [InlineData(640, 480, 1, true, 0, 0, 640, 480)]
    [InlineData(1024, 1400, 1, true, 51, 440, 921, 518)]
    public void A_first_window_fits_its_screen_and_grows_only_on_a_dense_one(
        int width,
        int height,
        float density,
        bool isPlaced,
        int x,
        int y,
        int placedWidth,
        int placedHeight
    )
    {
        var first = WindowPlacement.First(
            new WindowPlacement(0, 0, width, height),
            density,
            GameWindow.UsualSize,
            GameWindow.SmallestSize
        );
        Assert.Equal(isPlaced ? new WindowPlacement(x, y, placedWidth, placedHeight) : null, first);
    }

    [Fact]
    public void The_placement_outlasts_a_restart_and_a_damaged_file_is_no_placement()
    {
        var folder = Directory.CreateTempSubdirectory("vuzi-dadori-").FullName;
        try
        {
            Assert.Null(WindowPlacement.Load(folder));
            new WindowPlacement(30, 40, 1000, 640).Save(folder);
            Assert.Equal(new WindowPlacement(30, 40, 1000, 640), WindowPlacement.Load(folder));

            File.WriteAllText(Path.Combine(folder, "window.json"), "{\"X\": 3");
            Assert.Null(WindowPlacement.Load(folder));
            Assert.Null(WindowPlacement.Restorable(null, Screens, GameWindow.SmallestSize));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

/*
 * Checks how the window's place is chosen at start: whether a stored placement may be used again,
 * what a first window looks like, and what survives on disk. The theories pass screens and windows
 * in as plain numbers to Restorable and First and compare what comes back, where null means that
 * no placement is offered. The last test alone writes files, through Save and Load, in a temporary
 * folder that it deletes again.
 */
using VuziDadori.Desktop.Windowing;

namespace VuziDadori.Tests.Desktop;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// The second screen joins the first at x = 1920 and spans y from -200 to 824, so a negative y
    /// can be valid and a window can straddle the seam.
    /// </summary>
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
        // The fourth row ends at 1500 + 800 = 2300, past 1920: the two screens cover it together,
        // but neither does alone. The last row lies on a screen but is below the smallest size.
        var last = new WindowPlacement(x, y, width, height);
        Assert.Equal(comesBack ? last : null, WindowPlacement.Restorable(last, Screens, GameWindow.SmallestSize));
    }

    [Theory]
    [InlineData(0, 0, 1024, 768, 1)]
    [InlineData(1920, -200, 1024, 1400, 1)]
    [InlineData(100, 50, 1280, 700, 1)]
    [InlineData(0, 0, 1600, 600, 1)]
    [InlineData(0, 0, 800, 600, 1)]
    [InlineData(-640, 0, 640, 480, 1)]
    [InlineData(3840, 0, 3840, 2160, 2)]
    public void A_first_window_lies_on_its_screen_in_the_games_shape_and_never_below_the_smallest_size(
        int x,
        int y,
        int width,
        int height,
        float density
    )
    {
        var screen = new WindowPlacement(x, y, width, height);
        var first = WindowPlacement.First(screen, density, GameWindow.UsualSize, GameWindow.SmallestSize);

        Assert.NotNull(first);
        Assert.True(first.X >= screen.X && first.Y >= screen.Y, $"{first} starts off {screen}.");
        Assert.True(
            first.X + first.Width <= screen.X + screen.Width && first.Y + first.Height <= screen.Y + screen.Height,
            $"{first} reaches past {screen}."
        );
        Assert.True(first.Width >= 640 && first.Height >= 480, $"{first} is smaller than 640 x 480.");
        // The shape gives way when a side is at its minimum: 800 wide in 16:9 would be 450 high,
        // under 480, so such a window is not held to the ratio.
        if (first.Width > 640 && first.Height > 480)
            Assert.Equal(16 / 9f, first.Width / (float)first.Height, 0.01f);
    }

    [Theory]
    [InlineData(1920, 1080, 1, 0)]
    [InlineData(1366, 768, 1, 0)]
    [InlineData(1920, 1080, 1.05f, 0)]
    [InlineData(2560, 1440, 1.25f, 1280)]
    [InlineData(3840, 2160, 2, 1280)]
    [InlineData(2880, 1800, 2, 1280)]
    public void A_first_window_keeps_the_usual_size_unless_a_dense_screen_would_show_it_small(
        int width,
        int height,
        float density,
        int looksWide
    )
    {
        var first = WindowPlacement.First(
            new WindowPlacement(0, 0, width, height),
            density,
            GameWindow.UsualSize,
            GameWindow.SmallestSize
        );
        // Zero in a row means that no placement is expected. Otherwise the width is divided by the
        // density: at 1.25 the window has to be about 1600 wide to look 1280 wide, within one
        // percent.
        if (looksWide == 0)
            Assert.Null(first);
        else
            Assert.Equal(looksWide, first!.Width / density, looksWide * 0.01f);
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

            // Cut-off JSON replaces what Save wrote. Under another file name Load would still find
            // the good placement and the next assertion would fail.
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

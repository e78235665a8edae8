/*
 * Checks that PlateShape keeps textures few and small, using one plate style throughout.
 */
using VuziDadori.Desktop.Rendering.Interface;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Tests.Desktop;

public sealed class PlateShapeTests
{
    static readonly Plate Slab = new()
    {
        Radius = 20,
        Outline = 3,
        Lip = 6,
        Gloss = 0.2f,
        Shade = 0.1f,
    };

    [Fact]
    public void A_bar_that_grows_and_fades_keeps_one_texture_and_a_huge_panel_has_a_small_one()
    {
        var bars = Enumerable
            .Range(60, 500)
            .Select(width => new PlateShape(Slab, Color.Red.WithAlpha(width / 600f), new Vector2(width, 30), 1));
        // Widths run from 60 to 559 and alpha from 0.1 to about 0.93, yet all 500 shapes must be
        // equal.
        Assert.Single(bars.Distinct());

        using var panel = new PlateShape(Slab, Color.Red, new Vector2(3000, 2000), 3).Rasterise();
        // The limit is 120,000 pixels, a fiftieth of the panel's area.
        Assert.InRange(panel.Width * panel.Height, 1, 3000 * 2000 / 50);
    }
}

/*
 * Builds a scene with one file of figures per varn look, prizes in front and letters behind, and a
 * button that photographs it. Build assembles the camera, the ground and the rows; File, Prizes
 * and Finds each return a node whose children are placed relative to it. The button shows a hidden
 * child of the camera, and the CaptureScreen there takes the picture through that same camera and
 * hides the node again, ready for the next press.
 */
using VuziDadori.Game.Content.Arenas.Scenery;
using VuziDadori.Game.Content.Models;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Flow.Screenshot;

/// <summary>A group portrait of the ten peoples and the prizes, with a button that photographs it.</summary>
public static class ScreenshotScene
{
    public const string Name = "Screenshot";

    /// <summary>
    /// Soldiers stand 1.4 either side of their file's middle, so the gap between neighbouring files
    /// is 5.6 - 2.8 = 2.8, the same as within a file.
    /// </summary>
    const float FileWidth = 5.6f;

    const int PictureWidth = 1920,
        PictureHeight = 1080;

    /// <summary>
    /// File indexes this by a look's place in VarnLooks.All without wrapping, so it needs at least
    /// as many entries as there are looks. The trees wrap round it.
    /// </summary>
    static readonly string[] Colors =
    [
        "#2F9BFF",
        "#FF4560",
        "#FFA31A",
        "#B266FF",
        "#7BD12B",
        "#FF7433",
        "#4F6BFF",
        "#16C7D9",
        "#FF6FC1",
        "#18C58F",
    ];

    static readonly Mesh Ground = new(pen =>
    {
        var (sand, rim, grass) = (Color.Hex("#F7DFAB"), Color.Hex("#E8BF80"), Color.Hex("#93CF62"));
        pen.Sides(64).Disc(42, sand).Ring(42, 44, rim, rim).Ring(44, 900, grass, grass);
        foreach (var (index, way) in pen.Around(60).Index())
        {
            // The remainder scatters the plants over five distances: indexes 0 to 4 give 58, 84,
            // 110, 71 and 97, then the pattern repeats.
            var plot = way.At(0, 0, 58 + 13 * (index * 7 % 5)).Yaw(index * 40);
            if (index % 3 == 0)
                Plants.Palm(plot);
            else
                Plants.Tree(plot, Hues.Leaf, Hues.YoungLeaf, Color.Hex(Colors[index % Colors.Length]));
        }
        foreach (var (index, way) in pen.Around(22).Index())
        {
            var hill = way.At(0, 0, 210 + 60 * (index % 3)).Scale(1, 0.22f + 0.05f * (index % 4), 0.7f);
            hill.Sides(20).Dome(64, Color.Lerp(grass, Color.Hex("#3FA35C"), 0.3f + 0.2f * (index % 3)));
        }
    });

    public static Node Build()
    {
        // A window narrower than the picture sees as far across as the picture does.
        var camera = new Node("Camera") { Position = new(0, 17, -41) }.Add(
            new Camera { IsMain = true, NarrowestAspect = (float)PictureWidth / PictureHeight }
        );
        camera.Node.Face(new Vector3(0, -0.3f, 1));
        // Attached hidden, so that no picture is taken before the button shows it.
        var tool = camera.Node.Attach(new Node("Screenshot tool").Hidden());
        tool.Add(
            new CaptureScreen
            {
                width = PictureWidth,
                height = PictureHeight,
                screenShotCamera = camera,
            }
        );

        return new Node(Name).With(
            camera.Node,
            new Node("Ground").Showing(Ground),
            new Node("Peoples").With([.. VarnLooks.All.Select(File)]),
            Prizes(),
            Finds(),
            new Canvas().With(
                TextButton("Take screenshot", Palette.Action, 280).OnClick(tool.Show).Floating(Anchor.TopRight, -20, 20)
            )
        );
    }

    static Node File(VarnLook look, int index)
    {
        // Dividing by 2f keeps the half: ten looks run from -4.5 to 4.5, which puts the files at x
        // = -25.2 to 25.2.
        float across = index - (VarnLooks.All.Count - 1) / 2f;
        var file = new Node(look.Name) { Position = new(across * FileWidth, 0, 0) };
        Place(Figures.Leader(look), 0, 0);
        for (int row = 1; row <= 3; row++)
        {
            Place(Figures.Soldier(look), -1.4f, 2 + 4 * row);
            Place(Figures.Soldier(look), 1.4f, 2 + 4 * row);
        }
        return file;

        void Place(Node figure, float x, float z)
        {
            figure.Get<FigureRenderer>().Color = Color.Hex(Colors[index]);
            (figure.Position, figure.Yaw) = (new(x, 0, z), 180 + 3 * across);
            file.Attach(figure);
        }
    }

    static Node Prizes()
    {
        Node[] prizes =
        [
            Props.Multiplier(2),
            Props.Multiplier(3),
            Props.Key(),
            Props.Medal(),
            Props.Coin(),
            Props.SoldierToken(),
            Props.Multiplier(4),
            Props.Multiplier(5),
        ];
        var row = new Node("Prizes") { Position = new(0, 0.6f, -15), LocalScale = new(0.6f) };
        // The 3.5 below is the middle index of eight prizes, so a change in their number must
        // change it too. The row's scale shrinks the 7.4 step to 4.44.
        foreach (var (index, prize) in prizes.Index())
        {
            prize.Position = new(0, 3.2f, 0);
            var podium = Props.Podium();
            podium.LocalScale = new(0.7f);
            row.Attach(new Node { Position = new((index - 3.5f) * 7.4f, 0, 0) }.With(podium, prize));
        }
        return row;
    }

    static Node Finds()
    {
        const string Title = "VUZI DADORI";
        var row = new Node("Pickups");
        // Index runs before Where, so the space keeps its number and leaves a gap at x = -6. The
        // length of 11 halves to 5, which sets the letters from -30 to 30.
        foreach (var (index, letter) in Title.Index().Where(glyph => glyph.Item != ' '))
            row.Attach(Pickups.Letter(letter)).Position = new((index - Title.Length / 2) * 6, 0, 28);
        foreach (float x in (float[])[-22, 22])
            row.Attach(new Node { Position = new(x, 0, -9), LocalScale = new(0.5f) }.With(Pickups.Magnet()));
        return row;
    }
}

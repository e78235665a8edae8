using static VuziDadori.Game.Content.Arenas.Scenery.Hues;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>One side of the tournament's stands, with its spectators. Its front wall runs along x, and it rises along z.</summary>
static class Stands
{
    const int Tiers = 4;
    const float Wall = 3.2f;
    const float Rise = 1.9f;
    const float Tread = 3.5f;
    const float Seat = 3.6f;
    const float Back = 1.2f + Tiers * Tread;
    const float Top = Wall + Tiers * Rise;

    static readonly Color[] Colours = [Coral, Gold, Teal, Plum, Orange, Cobalt, Pink];

    /// <param name="radius">How far the wall is from the middle of the court: the tiers widen in proportion.</param>
    /// <param name="isNear">The sides nearest the camera have no masts or flags to get in its way.</param>
    public static void Draw(MeshBuilder pen, float length, float radius, Color dye, bool isNear, RandomStream random)
    {
        Sweep(new(0, 0), new(0, Wall - 0.7f), Terracotta);
        Sweep(new(0, Wall - 0.7f), new(0, Wall), Marble);
        Sweep(new(0, Wall), new(1.2f, Wall), Marble);
        for (int tier = 0; tier < Tiers; tier++)
        {
            var (depth, height) = (1.2f + tier * Tread, Wall + tier * Rise);
            Sweep(new(depth, height), new(depth + Tread, height), tier % 2 == 0 ? Sandstone : Sandstone.Darker(0.06f));
            Sweep(new(depth + Tread, height), new(depth + Tread, height + Rise), Terracotta.Lighter(0.15f));
            for (float x = Seat * (0.7f + tier % 2 * 0.4f) - HalfAt(depth); x < HalfAt(depth) - 1.5f; x += Seat)
                if (random.Range(0, 9) > 0)
                    Spectator(
                        pen.At(x + random.Range(-0.4f, 0.4f), height, depth + 1.7f).Scale(random.Range(0.9f, 1.15f)),
                        isNear,
                        random
                    );
        }
        Sweep(new(Back, Top), new(Back + 2, Top), Marble);
        Sweep(new(Back + 2, Top), new(Back + 2, -1), Terracotta);
        for (int arch = -3; arch <= 3; arch++)
            pen.At(arch * length / 7.4f, 0, Back + 2.08f)
                .Yaw(180)
                .Emblem(Buildings.Arch(1.2f, 7), Gloom.Lighter(0.15f));
        if (isNear)
            return;

        foreach (float x in (float[])[-length / 3, 0, length / 3])
            pen.At(x, Wall, -0.08f)
                .Emblem(Outline.Symmetric(2.8f, 0, 2.8f, -1.7f, 0, -2.7f), new Paint(dye) { Glow = 0.3f })
                .At(0, -1.2f, -0.06f)
                .Emblem(Outline.Star(4, 0.95f, 0.4f), Gold);
        var mast = pen.At(HalfAt(Back + 1), Top, Back + 1);
        mast.Block(1.3f, 9, 1.3f, Marble).At(0, 9, 0).Pennant(4, dye);
        Monuments.Banner(mast.At(0, 8.2f, -0.9f).Scale(1.25f), dye);
        pen.At(0, Top + 8.4f, Back + 1).Bunting(2 * HalfAt(Back + 1) - 2, 2.6f, 16);

        float HalfAt(float depth) => length / 2 * (1 + depth / radius);

        // A strip across the whole side between two points of its section, each a depth and a height.
        void Sweep(Vector2 from, Vector2 to, Color colour) =>
            pen.Quad(
                new(-HalfAt(from.X), from.Y, from.X),
                new(-HalfAt(to.X), to.Y, to.X),
                new(HalfAt(to.X), to.Y, to.X),
                new(HalfAt(from.X), from.Y, from.X),
                colour
            );
    }

    // Pastel all over, so that nobody takes one for a soldier, or for a neutral figure to be had.
    static void Spectator(MeshBuilder pen, bool isSeenFromBehind, RandomStream random)
    {
        var skin = new Paint(random.Pick(Colours).Lighter(random.Range(0.2f, 0.4f))) { Glow = 0.2f };
        pen.Sides(5).Lathe(skin.Darker(0.12f), new(1.05f, 0), new(0.6f, 1.9f));
        var head = pen.At(0, 2.4f, 0).Sides(7).Zone(1.1f, -40, 90, skin);
        bool cheers = random.Range(0, 3) == 0;
        foreach (var side in pen.BothSides().Where(_ => cheers))
            side.Sides(3).Tube(skin, (new(0.5f, 1.1f, 0), 0.36f), (new(1.55f, 2.9f, -0.3f), 0.3f));
        if (isSeenFromBehind)
            return;
        foreach (var side in head.BothSides())
            side.At(0.36f, 0.12f, -1.02f).Pitch(-85).Sides(4).Scale(0.8f, 1, 1.2f).Disc(0.2f, Gloom);
    }
}

/*
 * Builds one straight side of a fence, centred on the pen, with the side towards -z carrying the
 * rail and ornaments. Draw sets the logs, rail and bushes first, calls Gate if the side is long
 * enough, and then stops early on the near side; the far ones go on to a Tower and a row of
 * shields. The random stream is drawn on throughout, so a new or reordered roll changes what
 * follows it.
 */
using static VuziDadori.Game.Content.Arenas.Scenery.Hues;

namespace VuziDadori.Game.Content.Arenas.Scenery;

/// <summary>One side of the village's boundary, along x, with a tower at its end and, if it is long, a gate.</summary>
static class Palisade
{
    const float GateWidth = 17;
    const float RailLength = 15;

    // The side nearest the camera is low, or it would hide whoever ran along it.
    public static void Draw(MeshBuilder pen, float length, bool isNear, RandomStream random)
    {
        const float Log = 2.1f;
        float height = isNear ? 2.4f : 5.6f;
        bool hasGate = length > 100;
        int logs = (int)(length / Log);
        for (int i = 0; i < logs; i++)
        {
            // The remainder of the division is spread over the logs: a length of 100 gives 47,
            // spaced 2.13, with the first centre half a step from the end.
            float x = length * ((i + 0.5f) / logs - 0.5f);
            if (!hasGate || Math.Abs(x) > GateWidth / 2)
                Buildings.Stake(
                    pen.At(x, 0, 0),
                    1.15f,
                    height + random.Range(0, 0.9f),
                    Color.Lerp(Timber, CutTimber, random.Range(0, 0.45f))
                );
        }
        // The rail is laid in lengths, or every chunk that held a part of it would be as wide as the village.
        int rails = (int)(length / RailLength) + 1;
        // Rounding down and adding one keeps a length of rail under 15. A side of 100 gets 7 of
        // about 14.3, joined by 8 points that count from the left end.
        pen.At(-length / 2, height * 0.55f, -1.1f)
            .Sides(4)
            .Tube(
                DarkTimber,
                [.. Enumerable.Range(0, rails + 1).Select(i => (Vector3.UnitX * length * i / rails, 0.32f))]
            );
        for (float x = 8 - length / 2; x < length / 2 - 5; x += random.Range(11, 22f))
            if (!hasGate || Math.Abs(x) > GateWidth * 0.7f)
                Plants.Bush(
                    pen.At(x, 0, isNear ? random.Range(2.5f, 6) : -0.9f),
                    random.Range(1.5f, 2.1f),
                    random.Pick(Petals)
                );
        if (hasGate)
            Gate(pen, height, isNear);
        if (isNear)
            return;
        Tower(pen.At(length / 2, 0, 2.4f), random.Pick(Dyes));
        // The shields hang just before the rail at a fixed height of 3.4, which suits only the
        // tall fence: near logs end by 3.3.
        for (float x = 18 - length / 2; x < length / 2 - 8; x += 19.5f)
            if (!hasGate || Math.Abs(x) > GateWidth)
                pen.At(x, 3.4f, -1.5f)
                    .Pitch(-90)
                    .Sides(8)
                    .Lathe(Cream, new(1.7f, 0), new(1.3f, 0.15f))
                    .Lathe(random.Pick(Dyes), new(1.3f, 0.15f), new(0.45f, 0.3f))
                    .Lathe(Gold, new(0.45f, 0.3f), new(0, 0.6f));
    }

    static void Gate(MeshBuilder pen, float height, bool isNear)
    {
        foreach (var side in pen.BothSides())
        {
            // Planks are 1.9 wide at a spacing of 2, leaving slits of 0.1, and step down by 0.3
            // from the middle outwards.
            for (int plank = 0; plank < 4; plank++)
                side.At(1.05f + 2 * plank, 0, 0)
                    .Block(1.9f, height + 1 - 0.3f * plank, 0.8f, Coral.Darker(0.1f + 0.08f * (plank % 2)));
            Buildings.Stake(side.At(GateWidth / 2 + 0.4f, 0, 0), 1.4f, height * 2.1f, DarkTimber);
            if (!isNear)
                side.At(GateWidth / 2 + 0.4f, height * 2.1f, 0).Pennant(4.5f, Teal);
        }
        if (isNear)
            return;
        // The beam's height is fixed and relies on the far posts, which reach 11.76. Near posts
        // stop at 5.04, hence the return above.
        pen.At(0, 10.4f, 0).Box(GateWidth + 6, 1.1f, 1.1f, Timber).At(0, -0.5f, -0.7f).Bunting(GateWidth - 1, 1.4f, 11);
        pen.At(0, 11.2f, -0.7f)
            .Extrude(Outline.Star(9, 2.6f, 1.6f), 0.3f, Gold)
            .At(0, 0, -0.2f)
            .Pitch(-90)
            .Disc(1.2f, Orange);
    }

    static void Tower(MeshBuilder pen, Color dye)
    {
        var round = pen.Sides(8);
        round
            .Stripes(new(3.4f, 0), new(2.7f, 9), Timber, Timber.Darker(0.15f))
            .Stripes(new(2.7f, 9), new(2.7f, 13.5f), Gloom, Timber);
        round
            .Stripes(new(2.7f, 8), new(3.7f, 9), DarkTimber)
            .Zigzag(new(3.7f, 9), new(3.7f, 10.8f), dye, Cream)
            .Stripes(new(3.7f, 10.8f), new(2.6f, 10.8f), CutTimber);
        // The underside runs from the middle outwards, the reverse of the roof above it, which
        // turns its sides over to face down. The wall ends at 13.5, inside the roof.
        round.Stripes(new(0, 13), new(4.7f, 13), DarkTimber).Stripes(new(4.7f, 13), new(0, 17), Thatch, OldThatch);
        pen.At(0, 16.8f, 0).Pennant(3, dye);
    }
}

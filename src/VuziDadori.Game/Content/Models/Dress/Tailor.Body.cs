/*
 * Builds the bare figure that an outfit then dresses: head, face, trunk, arms, legs and, for a
 * leader, a cape. Model calls WithBody on a new Tailor before it runs the outfit. Parts draw with
 * pens taken from Body or Head, and those that move by themselves are first put on a joint. Role
 * picks the paints and trimmings, while IsFar and IsCloseUp decide how much is drawn, often by
 * returning early.
 */
using static VuziDadori.Game.Content.Models.Paints;

namespace VuziDadori.Game.Content.Models.Dress;

sealed partial class Tailor
{
    static readonly Paint Blush = new(Color.Hex("#FF9DB4")) { Dye = 0.42f };

    Tailor WithBody()
    {
        Head.Sphere(1, Dye);
        Face();
        Trunk();
        Limbs(Body, Joint.RightArm, Joint.RightLeg);
        // The left limbs are the right ones mirrored in x, so Limbs works with positive x only.
        Limbs(Body.Scale(-1, 1, 1), Joint.LeftArm, Joint.LeftLeg);
        if (IsLeader)
            Cape();
        return this;
    }

    void Face()
    {
        foreach (int side in (int[])[-1, 1])
        {
            var eye = OnHead(23 * side, -7, 0.975f).On(Joint.Eyes);
            if (IsFar)
            {
                // From afar the eye is one dark patch, with no white behind it.
                Spot(eye.Sides(6), 0.17f, 0.23f, Ink, bulge: 0.02f);
                continue;
            }
            Spot(eye.Sides(Pick(8, 10, 20)), 0.235f, 0.28f, White);
            // The shift in x changes sign with the side, which brings both pupils a little towards
            // the nose, and 0.035 in z lifts them off the white.
            Spot(eye.Sides(Pick(8, 8, 16)).At(-0.025f * side, -0.01f, 0.035f), 0.16f, 0.2f, Ink);
            if (!IsCloseUp)
                continue;
            // The glint is not mirrored. Its x is 0.025 on one side and 0.075 on the other, where
            // the pupils are at -0.025 and 0.025, so it sits 0.05 to the same side of both, as if
            // from one light.
            Spot(Slim(eye).At(0.05f - 0.025f * side, 0.07f, 0.08f), 0.06f, 0.06f, White with { Glow = 1 }, 0.03f);
            Spot(OnHead(41 * side, -26, 0.985f), 0.16f, 0.1f, Blush, 0.03f);
        }
        if (IsFar)
            return;
        var mouth = Slim(OnHead(0, -29, 0.99f));
        Curve(
            mouth,
            Ink,
            new(-0.2f, 0.06f, -0.01f, 0.02f),
            new(-0.11f, -0.02f, 0, 0.036f),
            new(0, -0.045f, 0.005f, 0.04f),
            new(0.11f, -0.02f, 0, 0.036f),
            new(0.2f, 0.06f, -0.01f, 0.02f)
        );
    }

    void Trunk()
    {
        // The chin's shade is painted on, as nothing here casts a shadow on itself.
        var trunk = Body.Sides(Pick(7, 10, 24)).Scale(1, 1, 0.88f);
        // The shade starts at height 2.05 and reaches its limit of 0.3 near 2.6. The lower clamp
        // keeps everything beneath from turning lighter.
        var chest = trunk.Shaded((place, paint) => paint.Darker(Math.Clamp((place.Y - 2.05f) * 0.55f, 0, 0.3f)));
        // The far profile starts at radius 0.74 and leaves the underside open. The fuller one
        // starts at radius 0, which closes it.
        if (IsFar)
            Turn(chest, Dye, 0.74f, 0.9f, 0.72f, 1.9f, 0.36f, 2.65f);
        else
            Turn(chest, Dye, 0, 0.85f, 0.56f, 0.98f, 0.72f, 1.5f, 0.62f, 2.15f, 0.3f, 2.68f);
        if (IsFar || role == Role.Neutral)
            return;

        // The skirt's top edge, radius 0.73 at height 1.4, is hidden by the belt, which bulges to
        // 0.78 at 1.43.
        Turn(trunk, IsLeader ? Linen : DeepDye, 0.84f, 0.86f, 0.73f, 1.4f);
        Turn(trunk, IsLeader ? Gold : Leather, 0.76f, 1.3f, 0.78f, 1.43f, 0.72f, 1.58f);
        if (!IsCloseUp)
            return;
        trunk.At(0, 0.87f, 0).Torus(0.82f, 0.05f, IsLeader ? Gold : PaleDye);
        // This pen comes from Body, not from the flattened trunk. The belt's front is at about
        // 0.78 * 0.88 = 0.69, so a buckle at 0.67 is rooted in it and its bulge stands out.
        var buckle = Plump(Body).At(0, 1.44f, 0.67f);
        Spot(buckle, IsLeader ? 0.27f : 0.15f, IsLeader ? 0.24f : 0.15f, Gold, 0.1f);
        if (IsLeader)
            Spot(buckle.At(0, 0, 0.06f), 0.14f, 0.13f, Red with { Gloss = 1 }, 0.1f);
    }

    void Limbs(MeshBuilder side, Joint armJoint, Joint legJoint)
    {
        var arm = Plump(side).On(armJoint);
        var leg = Plump(side).On(legJoint).At(Rig.Hip.X, 0, 0);
        if (IsFar)
        {
            // The last point has radius 0, which closes the tube to a tip in place of a hand or
            // foot.
            Curve(arm.Sides(5), Dye, new(Rig.Shoulder, 0.25f), new(Rig.Hand, 0.27f), new(1.3f, 1.28f, 0.25f, 0));
            Curve(leg.Sides(5), DeepDye, new(0, 1.2f, 0, 0.33f), new(0, 0.15f, 0.05f, 0.32f), new(0, 0, 0.1f, 0));
            return;
        }

        // The arm begins as a ball round its pivot, inside the chest, so no pose opens a gap.
        if (IsCloseUp)
            arm.At(Rig.Shoulder).Sphere(0.26f, Dye);
        Curve(arm, Dye, new(Rig.Shoulder, 0.26f), new(0.85f, 1.9f, 0.03f, 0.22f), new(Rig.Hand, 0.19f));
        // The fist's ball, at 0.27, swallows the open end of the sleeve, at 0.19.
        arm.At(Rig.Hand).Sphere(0.27f, Dye);
        if (IsLeader)
            Curve(arm, Gold, new(0.93f, 1.8f, 0.07f, 0.25f), new(1.04f, 1.64f, 0.14f, 0.24f));

        Curve(leg, role == Role.Neutral ? Dye : DeepDye, new(0, 1.2f, 0, 0.3f), new(0, 0.2f, 0, 0.23f));
        var foot = leg.At(0.02f, 0.02f, 0.1f).Yaw(10).Scale(0.31f, 0.4f, 0.45f);
        foot.Dome(1, role == Role.Neutral ? DeepDye with { Color = Color.Hex("#D9CFC8") } : Leather);
        // The dome has no underside, so a disc turned to face down makes the sole.
        foot.Pitch(180).Disc(1, role == Role.Neutral ? DeepDye : Leather.Darker(0.3f));
    }

    void Cape()
    {
        var (columns, rows) = (Pick(4, 6, 20), Pick(2, 3, 6));
        var cape = Body.On(Joint.Cape);
        // The cloth stops at 0.86 of the drop and the gold hem takes over at the same value, so
        // the two meet. The lining covers the whole drop with its normals reversed.
        Sheet(0, 0.86f, rows, 1, Dye.Darker(0.08f));
        Sheet(0.86f, 1, 1, 1, Gold);
        Sheet(0, 1, rows, -1, Red.Darker(0.15f) with { Gloss = 0 });
        Body.At(0, 2.43f, 0).Scale(1, 1, 0.92f).Torus(0.52f, 0.15f, Gold);

        void Sheet(float from, float to, int steps, int facing, Paint paint) =>
            cape.Grid(
                columns,
                steps,
                (column, row) =>
                {
                    float drop = float.Lerp(from, to, (float)row / steps);
                    // Columns fan from -1.25 to 1.25 radians, with 0 straight behind. Four columns
                    // give -1.25, -0.625, 0, 0.625 and 1.25.
                    float turn = (2f * column / columns - 1) * 1.25f;
                    var (x, back) = MathF.SinCos(turn);
                    // Folds show only from close up; otherwise both values are 0. The cosine
                    // pushes the cloth in and out and the sine leans the normal to match, and both
                    // grow with the drop, so the collar stays smooth.
                    var (slope, fold) = IsCloseUp ? MathF.SinCos(turn * 8) : default;
                    // The radius goes from 0.5 at the collar to 1.4 at the hem, give or take 0.06
                    // for a fold. The square root makes the cape flare early and then hang.
                    float radius = 0.5f + 0.9f * MathF.Sqrt(drop) + 0.06f * fold * drop;
                    var normal = new Vector3(x + 0.4f * slope * drop, 0.4f, -back) * facing;
                    return new Vertex(new(x * radius, 2.48f - 2 * drop, -0.12f - back * radius * 0.72f), normal, paint);
                }
            );
    }
}

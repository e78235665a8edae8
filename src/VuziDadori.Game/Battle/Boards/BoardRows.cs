/*
 * Builds board rows as element trees with a row object attached whose fields point at the labels
 * and images inside, so callers fill a row through that object. Live makes the compact row and
 * Gliding wraps it with a per-frame slide, while Final makes the full-width one. Text starts
 * empty. The row types call Legible when they are given a crowd's colour.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Battle.Boards;

/// <summary>The templates of the boards' rows.</summary>
public static class BoardRows
{
    /// <summary>
    /// Gliding counts one place as LiveHeight + LiveGap, 41 units, so a list of gliding rows has to
    /// be stacked with this same gap or a slide starts from the wrong spot.
    /// </summary>
    public const float LiveWidth = 232,
        LiveHeight = 36,
        LiveGap = 5,
        FinalHeight = 45;
    const float SlideRate = 12,
        DarkestText = 0.6f;

    public static readonly Color FirstColor = Palette.Gold,
        SecondColor = Color.Hex("#D5DEEF"),
        ThirdColor = Color.Hex("#F0A060");

    /// <summary>The player's row stands out from the flat ones.</summary>
    public static readonly Plate Highlight = Plates.SmallButton with { Lip = 3 };

    /// <summary>A crowd's colour as text on a dark row: a dark one is paled until it can be read.</summary>
    public static Color Legible(Color color)
    {
        float brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        // The share grows with the missing brightness: pure blue has 0.11, so it is (0.6 - 0.11) /
        // 0.89, about 0.55. The divisor stays above 0.4 here, since brighter colours have already
        // returned.
        return brightness >= DarkestText ? color : color.Lighter((DarkestText - brightness) / (1 - brightness));
    }

    public static ShortLD_Prefab Live() =>
        Slab(
                Plates.Tile,
                Palette.Glass,
                Row(
                        6,
                        Heading("", 18).Tinted(FirstColor).Wide(26).As(out var place),
                        Heading("", 19).Literal().Left().As(out var name),
                        Heading("", 19).Right().Wide(58).As(out var population)
                    )
                    .Fill()
            )
            .Size(LiveWidth, LiveHeight)
            .Pad(6, 0, 12, 0)
            .As(out var background)
            .Add(
                new ShortLD_Prefab
                {
                    background = background,
                    positionText = place,
                    nameText = name,
                    populationText = population,
                }
            );

    /// <summary>A live row that glides to its new place when the order changes.</summary>
    public static ShortLD_Prefab Gliding()
    {
        var row = Live();
        // Each row captures its own copy. 0 means not placed yet, as places count from 1, so the
        // first placing causes no slide.
        int shownAt = 0;
        row.background.EachFrame(slab =>
        {
            // A row that goes from place 5 to 3 gets +82, which draws it where it was. Adding the
            // shift still left over lets a new change carry on from the middle of a slide.
            float behind = slab.Shift.Y + (shownAt == 0 ? 0 : shownAt - row.pos) * (LiveHeight + LiveGap);
            shownAt = row.pos;
            behind *= 1 - Ease.Follow(SlideRate, slab.Stage.Time.RealDelta);
            // Less than half a unit snaps to 0, because the shrinking by a share each frame would
            // otherwise leave a remainder.
            slab.Shift = new Vector2(0, Math.Abs(behind) < 0.5f ? 0 : behind);
        });
        return row;
    }

    /// <summary>
    /// The skull shares the place label's box and starts hidden, so whoever shows it should clear
    /// or hide the place.
    /// </summary>
    public static LDContent_Prefab Final() =>
        Slab(
                Plates.Tile,
                Palette.Ink,
                Row(
                        8,
                        Box(Heading("", 22).As(out var place), Icon(Icons.Skull, 32).Hidden().As(out var skull))
                            .Wide(60),
                        Heading("", 22).Literal().Left().As(out var name),
                        Icon(Icons.Crowd, 32).As(out var crowd),
                        Heading("", 22).Left().Wide(76).As(out var population),
                        Icon(Icons.Star, 32),
                        Heading("", 22).Left().Wide(38).As(out var reward)
                    )
                    .Fill()
            )
            .Size(Length.Fill, FinalHeight)
            .Pad(8, 0)
            .Animated(Motions.Appear)
            .As(out var background)
            .Add(
                new LDContent_Prefab
                {
                    positionText = place,
                    nameText = name,
                    populationText = population,
                    rewardText = reward,
                    skullIconHolder = skull,
                    popAmount_IconHolder = crowd,
                    backgroundImage = background,
                }
            );
}

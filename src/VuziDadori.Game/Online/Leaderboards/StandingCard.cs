/*
 * Builds the card once, in the constructor, and keeps the four parts that Show later rewrites in
 * place. The tier overload supplies defaults for a missing tier and passes on to the general one,
 * which the local board calls directly with a place in the rank's stead.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>Where the player stands: a badge in its glory, a rank and the points.</summary>
public sealed class StandingCard
{
    /// <summary>
    /// Without a sprite or any text until the first Show.
    /// </summary>
    readonly Image badge,
        rays;
    readonly Label rank,
        points;

    public StandingCard(string caption) =>
        Root = Slab(
                Plates.Card,
                Palette.RestingTab,
                Column(
                        4,
                        Note(caption, 17),
                        Box(
                                Sunburst(190, Color.White).As(out rays),
                                Icon(null, 104).Animated(Motions.Bob).As(out badge)
                            )
                            .High(124),
                        Heading("", 28).As(out rank),
                        Group(6, Icon(Icons.Star, 30), Heading("", 24).As(out points))
                    )
                    .Centred()
            )
            .Fill()
            .Pad(10, 10, 10, 15);

    public Element Root { get; }

    /// <summary>
    /// A null tier still shows the score, under "No tier yet" in pale text.
    /// </summary>
    public void Show(Tier? tier, int score) =>
        Show(tier?.Badge ?? Icons.NoTier, tier?.Name ?? "No tier yet", tier?.NameColor ?? Palette.PaleText, score);

    /// <summary>
    /// The colour is used twice: in full for the rank, and at 0.4 alpha for the rays.
    /// </summary>
    public void Show(Sprite emblem, string name, Color color, int score)
    {
        (badge.Sprite, rays.Color) = (emblem, color.WithAlpha(0.4f));
        (rank.Text, rank.Color) = (name, color);
        points.Text = $"{score}";
    }
}

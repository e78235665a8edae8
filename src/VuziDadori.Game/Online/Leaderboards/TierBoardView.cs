using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>The page that the world board and the event boards share: five tiers, and the player's standing beside them.</summary>
public static class TierBoardView
{
    public const float SideWidth = 220;
    const float SectionGap = 20;

    /// <param name="side">What goes under the player's standing.</param>
    public static TierBoard Build(params ReadOnlySpan<Node> side)
    {
        TierSection[] sections = [.. Tier.All.Select(Section)];
        var standing = new StandingCard("Your tier");
        var unranked = Column(
            0,
            Header(
                Icons.NoTier,
                "No tier yet",
                Palette.RestingTab,
                Note($"Win {Tier.Lowest.LeastPoints} stars to reach {Tier.Lowest.Name}", 16)
            )
        );
        var list = ScrollList(
            out var scroll,
            Column(SectionGap, [.. sections.Select(section => section.Holder), unranked])
        );
        return Page(list, [standing.Root, .. side])
            .Add(
                new TierBoard
                {
                    scrollRect = scroll,
                    ldC_prefab = BoardRow.Build,
                    sections = sections,
                    emptyContainer = unranked,
                    standing = standing,
                }
            );
    }

    // It borrows two units of the well's padding, which lets ten rows fit without scrolling.
    public static Element Page(Element list, params ReadOnlySpan<Node> side) =>
        Row(20, list, Column(10, side).Size(SideWidth, Length.Fill)).Fill().Spaced(top: -1, bottom: -1);

    static TierSection Section(Tier tier)
    {
        var header = Header(
            tier.Badge,
            tier.Name.ToUpperInvariant(),
            tier.HeaderColor,
            Heading("Nobody here yet", 16).Set(it => it.Lines = 2).Spaced(right: 14).As(out var emptyNote),
            Icon(Icons.Gift, 34).Animated(Motions.Pulse).Spaced(right: 8).As(out var gift),
            Icon(Icons.Star, 24),
            Heading($"{tier.LeastPoints}+", 18).Left().Wide(64)
        );
        return new TierSection(tier, Column(0, header), gift, emptyNote);
    }

    // In a narrow window the name and the details give way together, the name smaller and the note on two lines.
    static Image Header(Sprite badge, string name, Color color, params ReadOnlySpan<Node> details) =>
        Slab(
                Plates.SmallButton,
                color,
                Row(10, [Icon(badge, 38), Heading(name, 21).Set(it => it.Align = 0), Spacer(), .. details]).Fill()
            )
            .Size(Length.Fill, BoardRow.Height)
            .Pad(8, 0, 8, 4);
}

using VuziDadori.Game.Battle.Boards;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>A tier's header and the rows under it.</summary>
public sealed record TierSection(Tier Tier, Element Holder, Element GiftIcon, Element EmptyNote);

/// <summary>A server's board in five tiers, scrolled to the player's. It lives on the page that shows it.</summary>
public sealed class TierBoard : ParentMono
{
    /// <summary>What the content has beyond its sections: the gaps, and the room for the extra section.</summary>
    const float SpareHeight = 225;

    static readonly Color emptyBodyColor2 = Palette.Card;

    public required ScrollView scrollRect;
    public required BoardRow.Template ldC_prefab;
    public required IReadOnlyList<TierSection> sections;

    /// <summary>The extra section, for a player with too few points for any tier.</summary>
    public required Element emptyContainer;
    public required StandingCard standing;

    /// <summary>How many tiers carry a gift mark, on a board whose rows do not say.</summary>
    public int? rewardedTiers;

    readonly List<LDContent_Prefab> allSpawnLd = [];
    Element? scrollTarget;

    public void Show(List<LeadData> leaderData, string playerId)
    {
        var own = leaderData.Find(row => row.playerId == playerId);
        var placed = TierPlacement.Place(leaderData);
        var ownSection = sections.FirstOrDefault(section => placed[section.Tier.Index].Contains(own!));
        int place = 0;
        foreach (var section in sections)
        {
            foreach (var (index, row) in placed[section.Tier.Index].Index())
                Spawn(section.Holder, row, ++place, section.Tier.RowColor(index), isPlayer: row == own);
            section.GiftIcon.Active = section.Tier.Index < (rewardedTiers ?? own?.rankCount);
        }
        if (own?.point < Tier.Lowest.LeastPoints)
        {
            emptyContainer.Show();
            Spawn(emptyContainer, own, place: null, emptyBodyColor2, isPlayer: false);
        }
        standing.Show(ownSection?.Tier, own?.point ?? 0);
        Resize();
        ScrollToItem((ownSection ?? sections[0]).Holder);
    }

    public void Clear()
    {
        allSpawnLd.DestroyNodes();
        emptyContainer.Hide();
        foreach (var section in sections)
            section.GiftIcon.Hide();
        standing.Show(null, 0);
        Resize();
        ScrollToItem(sections[0].Holder);
    }

    /// <summary>Centres a section as soon as the page shows, since a hidden page has no layout.</summary>
    public void ScrollToItem(Element target) => scrollTarget = target;

    protected override void OnAfterFrame()
    {
        if (scrollTarget is not null)
            scrollRect.CentreOn(scrollTarget);
        scrollTarget = null;
    }

    void Spawn(Element holder, LeadData row, int? place, Color color, bool isPlayer) =>
        allSpawnLd.Add(holder.Spawn(() => ldC_prefab(place, row.name_, row.point, row.iconIndex, color, isPlayer)));

    // A section's children are its header and its rows.
    void Resize()
    {
        foreach (var section in sections)
        {
            section.Holder.Height = section.Holder.Children.Count * BoardRow.Height;
            section.EmptyNote.Active = section.Holder.Children.Count == 1;
        }
        scrollRect.Content.Height =
            sections.Sum(section => section.Holder.Children.Count) * BoardRow.Height + SpareHeight;
    }
}

using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>Deals a board's rows into the five tiers.</summary>
public static class TierPlacement
{
    /// <summary>Each row takes the first tier with room, from the one that its points reach downwards.</summary>
    /// <returns>The rows of each tier. Those that found no place are left out.</returns>
    public static List<LeadData>[] Place(IEnumerable<LeadData> rows)
    {
        List<LeadData>[] placed = [.. Tier.All.Select(_ => new List<LeadData>())];
        foreach (var (index, row) in rows.Index())
        {
            if (
                Tier.All.FirstOrDefault(tier =>
                    row.point >= tier.LeastPoints && placed[tier.Index].Count < PlacesIn(tier, row)
                ) is
                { } found
            )
                placed[found.Index].Add(row);
            if (index + 1 >= Tier.All.Sum(tier => (long)PlacesIn(tier, row)))
                break;
        }
        return placed;
    }

    static int PlacesIn(Tier tier, LeadData row) => tier.Index == 0 ? row.numberOfChampion : Tier.Places;
}

namespace VuziDadori.Server.Boards;

/// <summary>Who sits in which tier. The game lays a board out by the same rule, and the two must agree.</summary>
static class Tiers
{
    const int PlacesPerLowerTier = 10;

    static readonly (Tier Tier, int LeastPoints)[] Thresholds =
    [
        (Tier.Champion, 900),
        (Tier.Diamond, 700),
        (Tier.Gold, 500),
        (Tier.Silver, 400),
        (Tier.Bronze, 200),
    ];

    public static char Code(this Tier tier) => tier.ToString()[0];

    public static int Places(int champions) => champions + (Thresholds.Length - 1) * PlacesPerLowerTier;

    /// <summary>Seats each row, best first, in the highest tier that its points reach and that has room.</summary>
    public static List<Entry> Place(IEnumerable<Entry> ranking, int champions)
    {
        var room = Array.ConvertAll(Thresholds, row => row.Tier == Tier.Champion ? champions : PlacesPerLowerTier);
        var placed = new List<Entry>();
        foreach (var entry in ranking)
        {
            var seat = Array.FindIndex(Thresholds, row => entry.Points >= row.LeastPoints && room[(int)row.Tier] > 0);
            if (seat < 0)
                break;
            room[seat]--;
            placed.Add(entry with { Tier = Thresholds[seat].Tier });
        }
        return placed;
    }
}

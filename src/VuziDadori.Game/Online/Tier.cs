namespace VuziDadori.Game.Online;

/// <summary>One of the five tiers of the world and event boards: what it takes, and how it looks.</summary>
public sealed record Tier(int Index, string Name, int LeastPoints, Sprite Badge, Color HeaderColor)
{
    /// <summary>In each tier below the champions, whose number the board itself gives.</summary>
    public const int Places = 10;

    public static readonly IReadOnlyList<Tier> All =
    [
        new(0, "Champion", 900, Icons.TierChampion, Color.Hex("#E8478B")),
        new(1, "Diamond", 700, Icons.TierDiamond, Color.Hex("#25AEE8")),
        new(2, "Gold", 500, Icons.TierGold, Color.Hex("#F5A800")),
        new(3, "Silver", 400, Icons.TierSilver, Color.Hex("#8E9BB8")),
        new(4, "Bronze", 200, Icons.TierBronze, Color.Hex("#D98344")),
    ];

    public static Tier Lowest => All[^1];

    /// <summary>Its letter in a result and in a table of rewards.</summary>
    public string Code => Name[..1];

    public Color BodyColor1 => HeaderColor.Lighter(0.72f);

    public Color BodyColor2 => HeaderColor.Lighter(0.86f);

    /// <summary>Rows take the two colours in turn, except the champions', which are all alike.</summary>
    public Color RowColor(int row) => Index == 0 || row % 2 == 0 ? BodyColor1 : BodyColor2;

    /// <summary>The colour of its name on a card. Bronze's pale rows would pass for gold's.</summary>
    public Color NameColor => this == Lowest ? HeaderColor : BodyColor1;

    public static Tier? Named(string name) => All.FirstOrDefault(tier => tier.Name == name);
}

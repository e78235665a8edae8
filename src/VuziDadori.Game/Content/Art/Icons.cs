/*
 * Gives the game's drawings as shared sprites, one field for a single drawing and a list for a
 * family of them. Fields go through Drawing, and lists through Series, which builds the file names
 * and calls Drawing for each. All goes the other way and finds the drawings by looking through the
 * assembly. The fields are set up together by the type's initializer, so an exception from any one
 * of them leaves the whole class unusable.
 */
namespace VuziDadori.Game.Content.Art;

/// <summary>Every drawing of the game, embedded from the Svg folder under its file name.</summary>
public static class Icons
{
    // Currency and score
    public static readonly Sprite Coin = Drawing("coin");
    public static readonly Sprite Key = Drawing("key");
    public static readonly Sprite Soldier = Drawing("soldier");
    public static readonly Sprite Crowd = Drawing("crowd");
    public static readonly Sprite Star = Drawing("star");
    public static readonly Sprite Skull = Drawing("skull");
    public static readonly Sprite Trophy = Drawing("trophy");
    public static readonly Sprite Medal = Drawing("medal");
    public static readonly Sprite Crown = Drawing("crown");
    public static readonly Sprite Globe = Drawing("globe");
    public static readonly Sprite Clock = Drawing("clock");
    public static readonly Sprite Gift = Drawing("gift");

    // Menu
    public static readonly Sprite Missions = Drawing("missions");
    public static readonly Sprite Chest = Drawing("chest");
    /// <summary>
    /// The file name is written out by hand, with hyphens between words, and is not taken from the
    /// field. Renaming a field leaves its file alone, but renaming a file means changing the text
    /// here.
    /// </summary>
    public static readonly Sprite ChestOpen = Drawing("chest-open");
    public static readonly Sprite Boosters = Drawing("boosters");
    public static readonly Sprite Shop = Drawing("shop");
    public static readonly Sprite Ranking = Drawing("ranking");
    public static readonly Sprite Varns = Drawing("varns");
    public static readonly Sprite Events = Drawing("events");
    public static readonly Sprite Settings = Drawing("settings");

    // Controls: white, so that they take a tint
    public static readonly Sprite Close = Drawing("close");
    /// <summary>
    /// Not the same drawing as CheckMark, which stands outside this group and so is not promised to
    /// be white.
    /// </summary>
    public static readonly Sprite Check = Drawing("check");
    public static readonly Sprite Plus = Drawing("plus");
    public static readonly Sprite Minus = Drawing("minus");
    public static readonly Sprite Back = Drawing("back");
    public static readonly Sprite Next = Drawing("next");
    public static readonly Sprite Pencil = Drawing("pencil");
    public static readonly Sprite Info = Drawing("info");
    public static readonly Sprite Play = Drawing("play");
    public static readonly Sprite Pointer = Drawing("pointer");
    public static readonly Sprite Spinner = Drawing("spinner");

    // Hints, notices and settings
    public static readonly Sprite CheckMark = Drawing("check-mark");
    public static readonly Sprite Lock = Drawing("lock");
    public static readonly Sprite Hand = Drawing("hand");
    public static readonly Sprite Mouse = Drawing("mouse");
    public static readonly Sprite Keys = Drawing("keys");
    public static readonly Sprite Advert = Drawing("advert");
    public static readonly Sprite NoAdverts = Drawing("no-adverts");
    public static readonly Sprite Internet = Drawing("internet");
    public static readonly Sprite Message = Drawing("message");
    public static readonly Sprite Warning = Drawing("warning");
    public static readonly Sprite Music = Drawing("music");
    public static readonly Sprite Sound = Drawing("sound");
    public static readonly Sprite Vibration = Drawing("vibration");
    public static readonly Sprite Bell = Drawing("bell");
    public static readonly Sprite Language = Drawing("language");
    public static readonly Sprite Support = Drawing("support");
    public static readonly Sprite Privacy = Drawing("privacy");
    public static readonly Sprite Palette = Drawing("palette");
    public static readonly Sprite Bank = Drawing("bank");
    public static readonly Sprite Banknote = Drawing("banknote");
    public static readonly Sprite Swords = Drawing("swords");
    public static readonly Sprite Network = Drawing("network");

    // Boosters and rewards
    public static readonly Sprite Magnet = Drawing("magnet");
    public static readonly Sprite ExtraTime = Drawing("extra-time");
    public static readonly Sprite StartBig = Drawing("start-big");
    public static readonly Sprite CoinX2 = Drawing("coin-x2");
    public static readonly Sprite CoinX3 = Drawing("coin-x3");
    public static readonly Sprite CoinX4 = Drawing("coin-x4");
    public static readonly Sprite CoinX5 = Drawing("coin-x5");
    public static readonly Sprite Letter = Drawing("letter");

    // Quests
    public static readonly Sprite Allies = Drawing("allies");
    public static readonly Sprite Peace = Drawing("peace");
    public static readonly Sprite Survive = Drawing("survive");
    /// <summary>
    /// The achievements show this for soldiers brought home in all, and Crowd for the size of a
    /// crowd at the end of one match.
    /// </summary>
    public static readonly Sprite Army = Drawing("army");

    // Tiers
    public static readonly Sprite TierChampion = Drawing("tier-champion");
    public static readonly Sprite TierDiamond = Drawing("tier-diamond");
    public static readonly Sprite TierGold = Drawing("tier-gold");
    public static readonly Sprite TierSilver = Drawing("tier-silver");
    public static readonly Sprite TierBronze = Drawing("tier-bronze");

    /// <summary>An empty place where a tier's badge will go.</summary>
    public static readonly Sprite NoTier = Drawing("tier-none");

    // Events
    public static readonly Sprite EventWorld = Drawing("event-world");
    public static readonly Sprite EventCustom = Drawing("event-custom");
    /// <summary>
    /// EventTable ties this to the event id "CBattle", so the id and the drawing share no word to
    /// search for.
    /// </summary>
    public static readonly Sprite EventTournament = Drawing("event-tournament");
    public static readonly Sprite EventSearchParty = Drawing("event-search-party");

    // Effects: plain white, so that they take a tint
    public static readonly Sprite Sunburst = Drawing("sunburst");
    public static readonly Sprite Glow = Drawing("glow");
    public static readonly Sprite Sparkle = Drawing("sparkle");

    // The wordmark is 560 by 300; every other drawing is square
    public static readonly Sprite Logo = Drawing("logo");
    public static readonly Sprite AppIcon = Drawing("app-icon");

    // Shop offers, from the smallest to the largest
    public static readonly IReadOnlyList<Sprite> CoinPacks = Series("coin-pack", 6);
    /// <summary>
    /// Lists count from 0 but files from 1: the first entry is key-pack-1.svg and the last
    /// key-pack-6.svg.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> KeyPacks = Series("key-pack", 6);
    public static readonly IReadOnlyList<Sprite> SoldierOffers = Series("soldier-offer", 3);

    /// <summary>
    /// A picture's place in the list is its place among these names: "fox" is 0 and "dragon" 11. A
    /// name put in the middle moves the later ones along, which matters to anything that keeps a
    /// place instead of a sprite.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> ProfilePictures = Series(
        "profile",
        [
            "fox",
            "panda",
            "frog",
            "owl",
            "lion",
            "pig",
            "tiger",
            "elephant",
            "monkey",
            "sun-mask",
            "spirit-mask",
            "dragon",
        ]
    );

    // In the same order as the varns' models
    public static readonly IReadOnlyList<Sprite> VarnPortraits = Series(
        "varn",
        ["dadori", "korvash", "sellumi", "brakka", "ithrel", "ozmun", "quillon", "nerivo", "mossik", "zephrai"]
    );

    /// <summary>
    /// The query runs afresh each time it is walked and makes new sprites, so its results are not
    /// the same objects as the fields. It also takes in drawings that no field names. The ending is
    /// compared by exact case, so a file ending in ".SVG" would be left out.
    /// </summary>
    public static IEnumerable<Sprite> All =>
        from file in typeof(Icons).Assembly.GetManifestResourceNames()
        where file.EndsWith(".svg", StringComparison.Ordinal)
        select new VectorSprite(typeof(Icons).Assembly, file);

    /// <summary>
    /// Takes the name without its ending. It must match the embedded resource's full name, with no
    /// namespace or folder in front, and nothing here checks that such a file exists.
    /// </summary>
    static VectorSprite Drawing(string name) => new(typeof(Icons).Assembly, $"{name}.svg");

    /// <summary>
    /// Numbers start at 1 and have no leading zeros, so a count of 3 for "soldier-offer" asks for
    /// soldier-offer-1 to soldier-offer-3. The count is not read from the files: a new drawing
    /// shows up in the list only once the count is raised.
    /// </summary>
    static Sprite[] Series(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Drawing($"{prefix}-{number}"))];

    /// <summary>
    /// Keeps the order of the names given: "varn" with "dadori" first puts varn-dadori.svg at 0.
    /// </summary>
    static Sprite[] Series(string prefix, string[] names) => [.. names.Select(name => Drawing($"{prefix}-{name}"))];
}

namespace VuziDadori.Game.Content.Catalogue;

/// <summary>The profile's pictures and colours. The picker relies on both being in order of rank.</summary>
static class ProfileTable
{
    public static List<ProfilePictureAsset> Pictures() =>
        [
            Picture(0, rank: 1, coins: 0),
            Picture(1, rank: 1, coins: 0),
            Picture(2, rank: 1, coins: 100),
            Picture(3, rank: 1, coins: 200),
            Picture(4, rank: 2, coins: 300),
            Picture(5, rank: 3, coins: 400),
            Picture(6, rank: 4, coins: 600),
            Picture(7, rank: 5, coins: 800),
            Picture(8, rank: 7, coins: 1000),
            Picture(9, rank: 9, coins: 1500),
            Picture(10, rank: 12, coins: 2000),
            Picture(11, rank: 15, coins: 3000),
        ];

    // Rivals never draw the first, nor one of the player's family. None is pale or leaf green, which neutrals, sand and
    // grass already are. A family has at most two colours, so a full match still finds nine rivals nine colours.
    public static List<ColorPalletAsset> Colours() =>
        [
            Colour("#2E9BFF", rank: 1, family: "blue"),
            Colour("#EC1C3C", rank: 1), // red
            Colour("#FFEA00", rank: 1), // yellow
            Colour("#8A3FFC", rank: 1), // violet
            Colour("#FF8000", rank: 2, family: "orange"),
            Colour("#FF8AC8", rank: 3, family: "pink"),
            Colour("#10D8E0", rank: 4), // turquoise
            Colour("#138A4A", rank: 5), // pine
            Colour("#D4119B", rank: 7, family: "pink"), // magenta
            Colour("#9A5A20", rank: 9, family: "orange"), // brown
            Colour("#0060B0", rank: 12, family: "blue"), // navy
            Colour("#141418", rank: 15), // black
        ];

    static ProfilePictureAsset Picture(int drawing, int rank, int coins) =>
        new(isFree: coins == 0, Icons.ProfilePictures[drawing], new(rank, coins));

    static ColorPalletAsset Colour(string code, int rank, string? family = null) =>
        new(isFree: rank == 1, Color.Hex(code), code, new(rank, costAmount: 0)) { family = family ?? code };
}

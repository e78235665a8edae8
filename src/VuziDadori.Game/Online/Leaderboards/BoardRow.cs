/*
 * Builds one leaderboard row and returns the component that holds its changeable parts. The
 * player's own row differs in plate, colour and lettering, while its layout is the same as the
 * others'.
 */
using VuziDadori.Game.Battle.Boards;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>The row that all three leaderboards are made of.</summary>
public static class BoardRow
{
    /// <summary>
    /// The full step from row to row: 42 for the row itself and a gap of 3 above it.
    /// </summary>
    public const float Height = 45;
    const float Gap = 3,
        FontSize = 16;

    static readonly Plate Plain = Plates.Tile with { Lip = 3 },
        Highlight = Plates.SmallButton with { Lip = 4 };

    /// <summary>
    /// Has the same signature as Build, so that Build can be passed wherever a row template is
    /// wanted.
    /// </summary>
    public delegate LDContent_Prefab Template(
        int? place,
        string name,
        int points,
        int picture,
        Color color,
        bool isPlayer
    );

    public static LDContent_Prefab Build(int? place, string name, int points, int picture, Color color, bool isPlayer)
    {
        var catalogue = Asset_Data.Instance;
        // A picture number outside the catalogue falls back to the first portrait.
        var portrait = catalogue.profilePictureAsset.ElementAtOrDefault(picture) ?? catalogue.profilePictureAsset[0];
        // The player's row takes the colour chosen in the save, and the color argument is then
        // ignored.
        var playerColor = catalogue.colorPalletAsset[SaveLoadGameData.Instance.gameData.selectedColor].color;
        return Slab(
                isPlayer ? Highlight : Plain,
                isPlayer ? playerColor : color,
                Row(
                        10,
                        Text($"{place}").Wide(30).As(out var position),
                        Icon(portrait.Image, 35).As(out var face),
                        Text(name).Literal().Left().As(out var nameText),
                        Icon(Icons.Star, 24),
                        Text($"x{points}").Left().Wide(64).As(out var score)
                    )
                    .Fill()
            )
            .Size(Length.Fill, Height - Gap)
            .Spaced(top: Gap)
            .Pad(8, 0, 8, 3)
            .Add(
                new LDContent_Prefab
                {
                    positionText = position,
                    nameText = nameText,
                    populationText = score,
                    backgroundImage = face,
                }
            );

        // A null place turns into an empty text, so the row keeps its column without a number.
        Label Text(string text) => isPlayer ? Heading(text, FontSize) : InkLabel(text, FontSize);
    }
}

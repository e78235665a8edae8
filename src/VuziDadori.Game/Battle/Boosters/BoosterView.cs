/*
 * Builds the layer that holds the booster offer and the word hunt's notice, and wires its elements
 * into the manager that drives them. Build lays out an empty offer group and the notice, then
 * passes the manager references to both, along with the templates for booster buttons and magnet
 * pickups. The buttons themselves are made later, from the template.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Battle.Boosters;

/// <summary>The booster offer at the start of a match, and the word hunt's notice.</summary>
public static class BoosterView
{
    /// <summary>Between the word hunt's notice and the stick at rest below it.</summary>
    const float NoticeGap = 12;

    public static Element Build(Node magnetSpawnPointHolder, out InGame_RewardAndBoosterManager manager)
    {
        var layer = Layer(
            Group(14).At(Anchor.Bottom, y: -186).As(out var offer),
            Box(
                    Sunburst(330, Palette.Gold).As(out var rays),
                    Slab(
                            Plates.Button,
                            Palette.Well,
                            Group(12, Icon(Icons.Letter, 52), Heading("", 40).As(out var word))
                        )
                        .High(80)
                        .Pad(18, 0, 26, Plates.Button.Lip)
                        .As(out var body)
                )
                .At(Anchor.Bottom, y: -(Joystick.RestingTop + NoticeGap))
                .Animated(Motions.Notice)
                .As(out var notice)
        );
        // The manager is handed out beside the layer and not attached to it here, so the caller
        // has to take both. BoosterButton and MagnetPickup are passed as methods, not called.
        manager = new InGame_RewardAndBoosterManager
        {
            boostersContainer = offer,
            boosterBtnPrefab = BoosterButton,
            ingameboostPrefab = PickupTemplates.MagnetPickup,
            magnetSpawnPointHolder = magnetSpawnPointHolder,
            wHContainer = notice,
            wHContainerBody = body,
            wHText = word,
            wHEffect = rays,
            wHColors = [Palette.Well, Palette.Confirm],
        };
        return layer;
    }

    /// <summary>
    /// Each call makes a separate button with no sprite, an empty amount, and index and type at
    /// their defaults. Whoever spawns one must fill these before SetUp runs, since that spends the
    /// booster at index and copies the icon's sprite to the HUD.
    /// </summary>
    static BoosterBtnData_InGame BoosterButton() =>
        Button(Palette.Panel, 104, 104, Icon(null, 74).Animated(Motions.Pulse).As(out var icon))
            .With(
                Slab(Plates.InkedPill, Palette.Confirm, Label("", 18).As(out var amount))
                    .Size(34)
                    .Pad(4, 0)
                    .Floating(Anchor.TopRight, 9, -9)
            )
            .Animated(Motions.Appear)
            .As(out var button)
            .Add(
                new BoosterBtnData_InGame
                {
                    button = button,
                    icon = icon,
                    amountText = amount,
                }
            );
}

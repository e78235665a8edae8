/*
 * Builds the booster list together with the BoosterManager that fills it. Build puts the list in a
 * panel of its own, while Page returns it bare for use inside another screen; each call adds a
 * manager to the given node. UpgradeRow and OwnedRow are the templates that the manager spawns
 * rows from, blank until Present fills them.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.Upgrades;

/// <summary>The booster list, as a screen of its own and as a page of the varn screen.</summary>
public static class UpgradeView
{
    public static Element Build(Node managers, out BoosterManager manager) =>
        Panel("BOOSTERS", 760, () => Hub.UpgradeScreenClose(), Well(Page(managers, out manager)));

    public static Element Page(Node managers, out BoosterManager manager)
    {
        // The two inner columns keep the kinds apart whatever their order in the catalogue. The
        // empty note must stay outside the owned column, because the manager shows it only while
        // that column has no children.
        var page = ScrollList(
            Column(
                10,
                Column(10).As(out var upgradable),
                Note("Your boosters", 20).Left().Pad(6, 2),
                Column(10).As(out var owned),
                EmptyNote(Icons.CoinX2, "No coin multipliers yet. Win them in missions, or buy them in the shop.")
                    .As(out var noneOwned)
            )
        );
        manager = managers.Add(
            new BoosterManager
            {
                canUpgradeContent = upgradable,
                nonUpgradeContent = owned,
                noneOwnedNote = noneOwned,
                canUpgradeDataPrefab = UpgradeRow,
                nonUpgradeDataPrefab = OwnedRow,
            }
        );
        return page;
    }

    static BoosterBtnData1 UpgradeRow()
    {
        // One slot for each of the six levels, since SetUpProgress indexes them by level. They are
        // built into an array at once, so that the row and upgradeProgress share the same slots; a
        // lazy sequence would make new ones each time it was read.
        Image[] slots =
        [
            .. Enumerable.Range(0, BoosterBtnData1.TopLevel).Select(_ => Slab(Plates.Pill, Palette.Ink).Fill().Pad(3)),
        ];
        // Has no place in the row yet: SetUpProgress attaches it to the slot of the current level,
        // at level 3 to slots[2].
        var seconds = Heading("", 17);
        // The owned amount lies on the icon and is made transparent while its text is "0". The
        // check runs each frame, so it follows the text whenever that changes.
        var row = Card(
                136,
                Column(
                    8,
                    Row(
                        14,
                        IconTile(out var icon, size: 72)
                            .With(
                                Heading("", 18)
                                    .Floating(Anchor.BottomRight, -4)
                                    .EachFrame(it => it.Alpha = it.Text == "0" ? 0 : 1)
                                    .As(out var owned)
                            ),
                        Words(out var title, out var description),
                        Button(
                                Palette.Confirm,
                                128,
                                70,
                                Column(
                                    0,
                                    Heading("Upgrade", 17),
                                    Group(4, Icon(Icons.Coin, 26), Heading("", 21).As(out var cost))
                                )
                            )
                            .As(out var upgrade)
                    ),
                    Row(5, slots).High(28)
                )
            )
            .Add(
                new BoosterBtnData1
                {
                    icon = icon,
                    titleText = title,
                    descriptionText = description,
                    amountOfItemText = owned,
                    upgradeProgress = slots,
                    progressIndicatorPrefab = () => Slab(Plates.Bar, Palette.Action).Fill().Animated(Motions.Appear),
                    secondsText = seconds,
                    costText = cost,
                    upgradeBtn = upgrade,
                }
            );
        // The component needs the button when it is made, and the click needs the component, so
        // the click can only be added here.
        upgrade.OnClick(row.Upgrade).ConfirmingPurchase();
        return row;
    }

    /// <summary>
    /// Has no upgrade button or slots, only the amount after an "x". It needs no case for 0,
    /// because SetUp spawns this row only for a booster that is owned.
    /// </summary>
    static BoosterBtnData2 OwnedRow() =>
        Card(
                86,
                IconTile(out var icon),
                Words(out var title, out var description),
                Slab(Plates.Pill, Palette.Well, Group(2, Note("x"), Label("", 24).As(out var owned)))
                    .Size(76, 42)
                    .Pad(8, 0)
            )
            .Add(
                new BoosterBtnData2
                {
                    icon = icon,
                    titleText = title,
                    descriptionText = description,
                    amountOfItemText = owned,
                }
            );

    static Stack Words(out Label title, out Label description) =>
        Column(
            0,
            InkLabel("", 23).Left().As(out title),
            InkLabel("", 16).Tinted(Palette.SoftInk).Wrapping(2).Left().As(out description)
        );
}

/*
 * Lays out the varn screen and creates the VarnsMenuManager that drives it. Build makes the stage,
 * the varn page and the upgrade page first, catching the elements that change later in out
 * variables. It then hands those to the manager, and only after that connects the two tabs to the
 * manager's methods. The grid starts empty: the manager calls VarnButton through varnBtn_prefab,
 * once for each varn, when the screen opens. Captions and names are likewise blank here and filled
 * in by the manager.
 */
using VuziDadori.Game.Progression.Upgrades;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.Varns;

/// <summary>The varn screen: the stage on the left, and the grid and the booster upgrades in a frame on the right.</summary>
public static class VarnsView
{
    // The frame takes half the window, or this much where that is more, so that the upgrades' cards keep their words.
    const float NarrowestSide = 500;

    public static Element Build(Node managers, Camera stageCamera, out VarnsMenuManager manager)
    {
        // The camera view shows the leaders and pawns in front of the sunburst and glow; the two
        // headings at the top get their text from ViewVarn.
        var stage = Layer(
            Box(
                Sunburst(1500, Color.White.WithAlpha(0.2f)),
                Icon(Icons.Glow, 620).Tinted(Color.White.WithAlpha(0.45f)).Floating(Anchor.Centre)
            ),
            new CameraView(stageCamera).Size(Length.Fill, 600).At(Anchor.Bottom),
            Column(0, Heading("", 56).As(out var name), Heading("", 26).Tinted(Palette.Gold).As(out var warriors))
                .At(Anchor.Top, y: 34)
        );
        // The one action button holds a coin icon, a caption and a key price. ShowOffer hides the
        // icon and the key price for an owned varn, which leaves the caption alone, and hides just
        // the key price when a locked varn costs no keys.
        var varnPage = Column(
                10,
                ScrollList(Grid(columns: 5, rowHeight: 120, gap: 0).Pad(0, 5).As(out var grid)),
                Note("Your whole crowd takes the look of the varn that you select.").Wrapping(2),
                Button(
                        Palette.Confirm,
                        340,
                        84,
                        Icon(Icons.Coin, 44).As(out var coinIcon),
                        Heading("", 32).As(out var caption),
                        Group(8, Icon(Icons.Key, 44), Heading("", 32).As(out var keys))
                            .Spaced(left: 14)
                            .As(out var keyPrice)
                    )
                    .Named("Varn action")
                    .ConfirmingPurchase()
                    .Spaced(bottom: 14)
                    .As(out var action)
            )
            .Fill();
        var upgradePage = UpgradeView.Page(managers, out var upgrades);
        var frame = Frame(
            Title("VARNS"),
            () => Hub.VarnsScreenClose(),
            Tabbed([Tab("Varns").As(out var varnTab), Tab("Upgrades").As(out var upgradeTab)], varnPage, upgradePage)
        );

        // The three colours at the end are picked by position and must keep the order of the
        // manager's constants: Selectable 0 is Confirm, Affordable 1 is Action, Unavailable 2 is
        // Muted.
        manager = managers.Add(
            new VarnsMenuManager
            {
                varnNameText = name,
                warriorNameText = warriors,
                varnBtn_prefab = VarnButton,
                varnsBtnContentHolder = grid,
                varnPage = varnPage,
                upgradeScreen = upgradePage,
                upgrades = upgrades,
                varnImageBtn = varnTab,
                upgradeImageBtn = upgradeTab,
                selectBtn = action,
                selectedText = caption,
                selectCoinIconImage = coinIcon,
                purchaseButton = keyPrice,
                purchaseText = keys,
                activeColor_OnSelectionBtn = [Palette.Confirm, Palette.Action, Palette.Muted],
            }
        );
        varnTab.OnClick(manager.VarnScreen_Open);
        upgradeTab.OnClick(manager.UpgradeScreen_Open);
        // The width is worked out again in each frame, so it follows a change of window size: a
        // canvas 1600 units wide gives a side of 800, and one of 900 gives 500 rather than 450.
        return Backdrop(
            Palette.Advert,
            Row(
                    0,
                    stage,
                    Layer(frame.Fill().Spaced(top: 104, right: 30, bottom: 22))
                        .EachFrame(side => side.Width = Math.Max(side.Canvas.Units.X / 2, NarrowestSide))
                )
                .Fill()
        );
    }

    /// <summary>
    /// Highlighter and check mark start hidden, because the manager shows them only for the varn in
    /// view and the selected one. The padlock needs no such start, as Setup sets it for every
    /// button, and the empty icon gets its sprite there too.
    /// </summary>
    static VarnsBtnData VarnButton()
    {
        var button = CardButton(
                Slab(Plates.Tile, Color.White).Fill().Hidden().As(out var highlighter),
                Icon(null, 0).Fill().Spaced(3, 3, 3, 3).As(out var icon),
                Icon(Icons.Lock, 36).Floating(Anchor.BottomRight, 2, -3).As(out var padlock),
                CheckMark(34).Floating(Anchor.TopRight, 5, -5).Hidden().As(out var check)
            )
            .Pad(4, 4, 4, 9)
            .Fill()
            .Spaced(4, 4, 4, 4);
        return button.Add(
            new VarnsBtnData
            {
                button = button,
                icon = icon,
                highlighter = highlighter,
                lockImage = padlock,
                selectedImage = check,
            }
        );
    }
}

/*
 * Builds the profile panel, the picker and the name editor, and joins them to one PlayerProfile.
 * The widgets are made first and caught in out variables, which then become the manager's fields.
 * The clicks are written before that manager exists, so they look it up through the Profile
 * property when they fire. The picker's own buttons are not built here but made later by Choice,
 * one at each call.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.Profile;

/// <summary>The profile screen, with the picker and the name editor over it.</summary>
public static class ProfileView
{
    /// <summary>
    /// Shared by the preview and the picker's buttons, so a colour has the same shape in both.
    /// </summary>
    static readonly Plate Swatch = Plates.Button with { Radius = 22, Gloss = 0.25f };

    /// <summary>
    /// Looked up at each use, never stored, so Hub must hold the manager by the time a button is
    /// clicked.
    /// </summary>
    static PlayerProfile Profile => Hub.playerProfileScript;

    public static Element Build(Node managers, out PlayerProfile manager)
    {
        // The two icons made here become ppIcon and cIcon, so a choice in the picker is previewed
        // on the card itself. The name and the four figures start empty and are filled by
        // SetupMenu.
        var card = Column(
            14,
            Card(
                140,
                Editable("Picture", Icon(null, 108).As(out var picture))
                    .OnClick(() => Profile.ProfilePickerOpen(PlayerProfile.Pictures)),
                Column(
                    8,
                    InkLabel("", 36).Literal().As(out var name),
                    TextButton("Change name", Palette.Advert, 210, 48, Icons.Pencil)
                        .OnClick(() => Profile.OnEditOpenBtn())
                ),
                Editable("Colour", Icon(Swatch, 104).As(out var colour))
                    .OnClick(() => Profile.ProfilePickerOpen(PlayerProfile.Colours))
            ),
            Well(
                    Grid(
                        columns: 2,
                        rowHeight: 100,
                        gap: 12,
                        Figure(Icons.Star, "Rank", out var rank),
                        Figure(Icons.Crowd, "Best crowd", out var best),
                        Figure(Icons.Soldier, "Soldiers gathered", out var soldiers),
                        Figure(Icons.Varns, "Varns owned", out var varns)
                    )
                )
                .High(Length.Fit)
        );

        // The picker keeps to the lower half and hardly dims the rest, because the previews stand above it.
        var choices = Column(
            10,
            Well(Grid(columns: 6, rowHeight: 96, gap: 8).At(Anchor.Top).As(out var grid)).High(230),
            Row(
                12,
                Note("More open up as your rank rises.").Left().Pad(8, 0),
                Button(
                        Palette.Confirm,
                        220,
                        64,
                        Icon(Icons.Coin, 38).As(out var coinIcon),
                        Heading("", 26).As(out var caption)
                    )
                    .Named("Save")
                    .OnClick(() => Profile.SaveBtn())
                    .ConfirmingPurchase()
                    .As(out var save)
            )
        );
        var picker = Modal(
                Frame(Title("CHOOSE"), () => Profile.ClosePictureColourPanel(), choices)
                    .Wide(Length.AtMost(720))
                    .At(Anchor.Bottom, y: -14)
                    .Spaced(left: PanelSide, right: PanelSide)
            )
            .Tinted(Palette.Scrim.WithAlpha(0.15f));

        // The field's limit is the same constant that FindFault checks, so the two can't drift
        // apart. Done and the field's own submission both end in OnInputPlayerNameFinished.
        var editor = Dialog(
            "YOUR NAME",
            540,
            () => Profile.OnEditCloseBtn(),
            TextField("Name", "", maxLength: PlayerName.Longest).As(out var field),
            Note($"Up to {PlayerName.Longest} characters. Others see it on the leaderboards."),
            TextButton("Done", Palette.Confirm).OnClick(() => Profile.OnInputPlayerNameFinished())
        );

        // Choice is passed as a method, not called, so the manager can make as many buttons as the
        // player's rank allows.
        manager = managers.Add(
            new PlayerProfile
            {
                ppIcon = picture,
                cIcon = colour,
                rankText = rank,
                bestScoreText = best,
                soldiersText = soldiers,
                varnsText = varns,
                playerNameText = name,
                inputTextField = field,
                editNameHolder = editor,
                ProfilePicker = picker,
                contentHolder = grid,
                btnDataPrefab = Choice,
                saveBtn = save,
                saveBuyBtnText = caption,
                buyButtonCoinIcon = coinIcon,
            }
        );
        // This has to wait until the manager is made. The method is bound directly because a
        // lambda can't capture the out parameter.
        field.Submitted = manager.OnInputPlayerNameFinished;
        // The picker and the editor follow the main panel so that they lie over it when shown.
        return Layer(
            Modal(
                Frame(Title("PROFILE"), () => Hub.ProfileClose(), card)
                    .Wide(Length.AtMost(760))
                    .At(Anchor.Top, y: 104)
                    .Spaced(left: PanelSide, right: PanelSide)
            ),
            picker,
            editor
        );
    }

    /// <summary>
    /// The button itself is clear and 112 in size, enough to hold either preview, 108 or 104. The
    /// pencil sits on its corner to show that the picture or colour can be changed.
    /// </summary>
    static Button Editable(string name, Image preview) =>
        new Button()
            .Tinted(Color.Clear)
            .Named(name)
            .Size(112)
            .With(
                preview,
                Slab(Plates.InkedPill, Palette.Confirm, Icon(Icons.Pencil, 24))
                    .Size(38)
                    .Floating(Anchor.BottomRight, 6, 4)
            );

    /// <summary>
    /// Hands back the value's label empty, for the manager to write the number in.
    /// </summary>
    static Element Figure(Sprite icon, string caption, out Label value) =>
        Card(
            100,
            IconTile(out _, icon, 76),
            Column(0, InkLabel(caption, 18).Tinted(Palette.SoftInk).Left(), InkLabel("", 34).Left().As(out value))
        );

    /// <summary>
    /// Makes a blank button, which means nothing until SetupPicture or Setup gives it an index and
    /// a click. The frame comes before the icon so that it lies beneath; it fills the 96 of the
    /// button while the icon takes 84, which leaves a gold rim. The icon starts as the swatch
    /// because Setup only tints it, whereas SetupPicture replaces the sprite.
    /// </summary>
    static ProfilePicColorBtnData Choice()
    {
        var button = new Button()
            .Tinted(Color.Clear)
            .Size(96)
            .With(
                Slab(Plates.Flat with { Radius = 26 }, Palette.Gold).Fill().Animated(Motions.Appear).As(out var frame),
                Icon(Swatch, 84).As(out var icon),
                Icon(Icons.Lock, 36).Floating(Anchor.BottomRight).As(out var padlock)
            );
        return button.Add(
            new ProfilePicColorBtnData
            {
                button = button,
                iconImage = icon,
                luckImage = padlock,
                selectImage = frame,
            }
        );
    }
}

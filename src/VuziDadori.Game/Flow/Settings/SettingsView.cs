/*
 * Lays out the settings screen and joins it to its SettingsManager. Build makes the language panel
 * first, because the Language button needs it, then the screen, whose helpers hand out the
 * controls the manager needs. The manager is created from those controls, and the click handlers
 * that call it are attached last.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Flow.Settings;

/// <summary>The settings screen, with the language panel over it.</summary>
public static class SettingsView
{
    /// <summary>
    /// Both motions drive Slide with a value from 0 for off to 1 for on; turning off runs the same
    /// easing backwards, from 1 down to 0.
    /// </summary>
    static readonly MotionSet SwitchMotions = new(
        Motions.Of("SettingsBtnTurnOn", 0.15f, (track, t) => Slide(track, Ease.Out(t))),
        Motions.Of("SettingsBtnTurnOff", 0.15f, (track, t) => Slide(track, 1 - Ease.Out(t)))
    );

    public static Element Build(Node managers, LinkSettings links, out SettingsManager manager)
    {
        var languagePanel = LanguageView.Build(managers);
        var screen = Layer(
            Dialog(
                "SETTINGS",
                760,
                () => Hub.SettingScreenClose(),
                Well(
                        Grid(
                            columns: 2,
                            rowHeight: 86,
                            gap: 12,
                            Switch("Music", Icons.Music, out var music),
                            Switch("Sound", Icons.Sound, out var sound),
                            Switch("Vibration", Icons.Vibration, out var vibration),
                            Switch("Notifications", Icons.Bell, out var notifications)
                        )
                    )
                    .High(Length.Fit),
                Well(
                        Row(
                            12,
                            Icon(Icons.Soldier, 40),
                            Label("Account"),
                            Spacer(),
                            Note("Username"),
                            Label().Literal().As(out var username)
                        )
                    )
                    .High(Length.Fit),
                Row(
                    12,
                    Link("Language", Icons.Language, Palette.Confirm).OnClick(languagePanel.Show),
                    Link("Support", Icons.Support, Palette.Advert).As(out var support),
                    Link("Privacy", Icons.Privacy, Palette.Advert).As(out var privacy)
                ),
                Group(6, Note("Version", 16), Note("", 16).As(out var version))
            ),
            languagePanel
        );

        manager = managers.Add(
            new SettingsManager
            {
                links = links,
                versionText = version,
                usernameText = username,
                musicBtnImage = music,
                soundBtnImage = sound,
                vibrateBtnImage = vibration,
                notificationBtnImage = notifications,
                onSprite = Plates.InkedPill with { Gloss = 0.22f },
                offSprite = Plates.InkedPill,
                languagePanel = languagePanel,
            }
        );
        // These wait until now because the manager takes the controls in its initializer, so it
        // cannot exist while they are being built.
        music.OnClick(manager.MusicBtn);
        sound.OnClick(manager.SoundBtn);
        vibration.OnClick(manager.VibrateBtn);
        notifications.OnClick(manager.OnNotificationBtn);
        // An empty address leaves its button visible but not pressable, so OpenUrl is not called
        // with an empty string from here. The same goes for the privacy link.
        support.OnClick(manager.SupportBtn).Interactable = links.Support.Length > 0;
        privacy.OnClick(manager.PrivacyPolicyBtn).Interactable = links.Privacy.Length > 0;
        return screen;
    }

    /// <summary>
    /// Returns the whole card for the grid but hands out just the track, which is both the button
    /// that is pressed and the image that ShowSwitch recolours and animates.
    /// </summary>
    static Element Switch(string caption, Sprite icon, out Button track)
    {
        var knob = Slab(Plates.InkedPill with { Shade = 0.15f }, Color.White).Size(36);
        track = new Button().Named(caption).Size(84, 44).Pad(4).With(knob).Animated(SwitchMotions);
        return Card(86, IconTile(out _, icon, 62), InkLabel(caption).Left(), track);
    }

    /// <summary>
    /// Relies on the knob being the track's first child. At 0 the track is muted with the knob
    /// anchored left, at 1 it has the confirm colour with the knob anchored right, and at 0.5 both
    /// are halfway.
    /// </summary>
    static void Slide(Element track, float on)
    {
        ((Image)track).Color = Color.Lerp(Palette.Muted, Palette.Confirm, on);
        ((Element)track.Children[0]).Anchor = new Vector2(on, 0.5f);
    }

    static Button Link(string caption, Sprite icon, Color color) => TextButton(caption, color, icon: icon).FillWidth();
}

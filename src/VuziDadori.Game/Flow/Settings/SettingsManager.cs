/*
 * Runs the settings screen: it shows the player's name and the switches as Record holds them, and
 * changes Record when a switch is pressed. Setup only displays the stored values, while the switch
 * handlers go through Flip, which changes the value, redraws the switch and plays the click. The
 * controls are built and wired to these methods by SettingsView.
 */
namespace VuziDadori.Game.Flow.Settings;

/// <summary>The four switches and two links of the settings screen. The hub saves the switches when the screen closes.</summary>
public sealed class SettingsManager : ParentMono
{
    public required LinkSettings links;
    public required Label versionText;
    public required Label usernameText;
    public required Image musicBtnImage;
    public required Image soundBtnImage;
    public required Image vibrateBtnImage;
    public required Image notificationBtnImage;
    public required Sprite onSprite;
    public required Sprite offSprite;
    public required Element languagePanel;

    public static SettingsManager Instance => Runtime.Current.Instance<SettingsManager>();

    /// <summary>
    /// Goes to ShowSwitch directly rather than through Flip, so refreshing the screen neither
    /// changes a setting nor plays a click.
    /// </summary>
    public void Setup()
    {
        usernameText.Text = Record.playername;
        ShowSwitch(musicBtnImage, Record.isMusicVolume);
        ShowSwitch(soundBtnImage, Record.isSoundFXvolume);
        ShowSwitch(vibrateBtnImage, Record.isVibrate);
        ShowSwitch(notificationBtnImage, Record.isNotifcation);
    }

    /// <summary>
    /// Flip must come first, since the test below reads the new value to decide whether the music
    /// starts or stops.
    /// </summary>
    public void MusicBtn()
    {
        Flip(musicBtnImage, ref Record.isMusicVolume);
        if (Record.isMusicVolume)
            AudioManager.Instance.audioBG.Play();
        else
            AudioManager.Instance.audioBG.Stop();
    }

    public void SoundBtn() => Flip(soundBtnImage, ref Record.isSoundFXvolume);

    public void VibrateBtn() => Flip(vibrateBtnImage, ref Record.isVibrate);

    public void OnNotificationBtn() => Flip(notificationBtnImage, ref Record.isNotifcation);

    public void SupportBtn() => Device.OpenUrl(links.Support);

    public void PrivacyPolicyBtn() => Device.OpenUrl(links.Privacy);

    protected override void OnCreate()
    {
        Register(this);
        languagePanel.Hide();
        versionText.Text = Device.AppVersion;
    }

    // The click comes after the change, so that switching the effects off is silent.
    void Flip(Image face, ref bool isOn)
    {
        isOn = !isOn;
        ShowSwitch(face, isOn);
        AudioManager.Instance.CloseBtnSound();
    }

    /// <summary>
    /// The two motion names must match those in SettingsView's SwitchMotions, which slide the knob
    /// and colour the track.
    /// </summary>
    void ShowSwitch(Image face, bool isOn)
    {
        face.Sprite = isOn ? onSprite : offSprite;
        face.Play(isOn ? "SettingsBtnTurnOn" : "SettingsBtnTurnOff");
    }
}

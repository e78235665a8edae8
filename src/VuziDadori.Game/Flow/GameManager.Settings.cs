/*
 * Opens the settings through the online gate and fills them just before they show.
 */
using VuziDadori.Game.Flow.Settings;

namespace VuziDadori.Game.Flow;

public sealed partial class GameManager
{
    public required Element settingsScreen;
    public required SettingsManager settingsManagerScript;

    public void SettingScreenOpen() =>
        OpenOnline(
            AudioManager.Instance.SettingsOpenSound,
            () =>
            {
                settingsManagerScript.Setup();
                settingsScreen.Show();
            }
        );

    public void SettingScreenClose()
    {
        AudioManager.Instance.CloseBtnSound();
        settingsScreen.Hide();
        // Closing the screen is what writes the player's choices to the save.
        Save.SaveGameData();
    }
}

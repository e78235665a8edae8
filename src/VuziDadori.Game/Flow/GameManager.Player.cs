/*
 * Opens the boosters and the profile through the shared Open, which plays the click and shows the
 * screen 0.2 seconds later. The varns need a fade and a stage camera, so they have a routine of
 * their own. Each close method also lets the screen's manager clean up.
 */
using VuziDadori.Game.Flow.Unveil;
using VuziDadori.Game.Progression.Profile;
using VuziDadori.Game.Progression.Upgrades;
using VuziDadori.Game.Progression.Varns;

namespace VuziDadori.Game.Flow;

// The screens of what the player has: boosters, varns and the profile.
public sealed partial class GameManager
{
    public required Element upgradeScreen;
    public required Element varnScreen;
    public required Element profileScreen;
    public required BoosterManager boosterManagerScript;
    public required VarnsMenuManager varnsMenuManagerScript;
    public required PlayerProfile playerProfileScript;

    public void BoostScreenOpen() =>
        Open(
            AudioManager.Instance.CloseBtnSound,
            () =>
            {
                // Filling comes before showing, so the screen never appears with old content.
                boosterManagerScript.SetUp();
                upgradeScreen.Show();
            }
        );

    public void UpgradeScreenClose()
    {
        AudioManager.Instance.CloseBtnSound();
        boosterManagerScript.CleanUp();
        upgradeScreen.Hide();
    }

    public void ProfileOpen() =>
        Open(
            AudioManager.Instance.CloseBtnSound,
            () =>
            {
                playerProfileScript.SetupMenu();
                profileScreen.Show();
            }
        );

    public void ProfileClose()
    {
        AudioManager.Instance.CloseBtnSound();
        playerProfileScript.CloseBtn();
        profileScreen.Hide();
    }

    public void VarnsScreenlOpen()
    {
        // This way in bypasses Open, so it has to check for a running change itself.
        if (IsChangingScreens)
            return;
        Start(FadeToVarns());
        AudioManager.Instance.CloseBtnSound();
    }

    public void VarnsScreenClose()
    {
        // Everything is hidden first, and the menu, which the fade routine may have hidden, is
        // shown after the sweep.
        TurnOffAllScreens();
        varnsMenuManagerScript.OnBackBtn();
        menuScreen.Show();
        AudioManager.Instance.CloseBtnSound();
    }

    IEnumerator<Wait> FadeToVarns()
    {
        Fade("fade in");
        yield return Wait.Seconds(FadeInSeconds);

        TurnOffAllScreens();
        varnScreen.Show();
        // The screen stays covered until OnOpenMenu returns true, so a menu that needs several
        // frames isn't seen half built.
        yield return Wait.Until(varnsMenuManagerScript.OnOpenMenu);

        Fade("fade out");
        // Aiming also switches the stage camera on, and brings back the podium if a prize shot had
        // hidden it.
        AimStageCamera(StageShot.Varn);
        yield return Wait.Seconds(FadeOutSeconds);

        fader.Hide();
    }
}

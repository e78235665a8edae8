/*
 * Takes the player from the menu into a match and back. Both Play buttons go through StartMatch
 * and differ in how the rivals are drawn. ReturnToMenu is a routine that clears the match away
 * between two fades.
 */
using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Online.Clock;

namespace VuziDadori.Game.Flow;

// From the menu into a match, and back.
public sealed partial class GameManager
{
    public required VarnsManager varnsManagerScript;
    public required InGameManager IngameManagerScript;

    public void QuickPlayButton()
    {
        if (IsChangingScreens)
            return;
        StartMatch(varnsManagerScript.OnQuickPlayButton);
        // The routine is kept in the tutorial field so that CancelTutorial can stop it. A first
        // play gets the hints in place of an advert.
        if (isfirstTimePlay)
            tutorial = Start(m_player!.RunInstruction());
        else
            Ads_Manager.Instance.ShowAd();
    }

    public void CustomPlayButton()
    {
        StartMatch(varnsManagerScript.OnCustomPlayButton);
        if (!isfirstTimePlay)
            Ads_Manager.Instance.ShowAd();
    }

    public void BackToMenuFromGamePlay() => Start(ReturnToMenu());

    void StartMatch(Action drawRivals)
    {
        // A second press finds the match screen already up and must not spawn or count down again.
        if (IngameScreen.Active)
            return;
        // The sweep comes before IngameScreen.Show, so it can't hide the screen that is being
        // opened.
        TurnOffAllScreens();
        upperStatusHolder.Hide();
        NPC_Manager.Instance.SpawnStartBiggerSoldiers();
        IngameManagerScript.OnPlayBtnStartCountDown();
        drawRivals();
        IngameScreen.Show();
        AssignPlayerCamOffsetInGamePlay(varnsManagerScript.activePlayer!);
        missionManagerScript.wordHuntManager.SetupWordHunt_InGame();
        InGame_RewardAndBoosterManager.Instance.SetIngameMagnet();
        varnsManagerScript.SetActivePopulationUI();
    }

    IEnumerator<Wait> ReturnToMenu()
    {
        // These lines undo FirstTimePlay. The flag is cleared for good, so later matches run
        // without the tutorial.
        isfirstTimePlay = false;
        upperStatusHolderInside.Show();
        menuManagerScript.buttonsHolder.Show();
        GameTimeManager.Instance.BackToMenu();
        Fade("fade in");
        // Waiting for the fade lets the clean-up and the move below happen out of sight.
        yield return Wait.Seconds(FadeInSeconds);

        Save.SaveGameData();
        TurnOffAllScreens();
        missionManagerScript.wordHuntManager.ResetInGameWordHuntHolder();
        varnsManagerScript.ClearPlayerSoldiers();
        IngameManagerScript.ClearLeaderboard();
        // The leader moves before the camera is placed, because the menu shot takes the leader's
        // position just once.
        varnsManagerScript.AssignPlayerToRandomPosition();
        AssignPlayerCamOffsetInMenu(varnsManagerScript.activePlayer!);
        menuScreen.Show();
        menuManagerScript.SetupMenu();
        upperStatusHolder.Show();
        Fade("fade out");
        yield return Wait.Seconds(FadeOutSeconds);

        // IsChangingScreens stays true while the fader is active, so screens can open again only
        // from here.
        fader.Hide();
        Ads_Manager.Instance.ShowAd();
        varnsManagerScript.CheckIfAdIsAvaliable();
    }
}

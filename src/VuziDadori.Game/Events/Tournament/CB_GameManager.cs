using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Monetisation.Adverts;

namespace VuziDadori.Game.Events.Tournament;

/// <summary>The tournament's flow: a count, a match, and then either another or the way back to the menu.</summary>
public sealed partial class CB_GameManager : EventFlow
{
    const int CountFrom = 3;
    const float FadeSeconds = 0.7f;

    public required Element startingScreen;
    public required Label countDownText;
    public required PlayAgainPanel playAgainPanel;
    public required CB_VarnManager varnManagerScript;
    public required CB_InGameManager IngameManagerScript;

    /// <summary>The way into a match or out of the scene. While it runs, the panel's buttons do nothing.</summary>
    Routine? passage;

    public static CB_GameManager Instance => Runtime.Current.Instance<CB_GameManager>();

    public void OpenningScreen() => passage = Start(Opening());

    public void PlayAgainBtn() => Choose(PlayAgain());

    public void BackToMenuFromGamePlay() => Choose(Leave());

    /// <summary>Sends the event's new total as soon as a match has booked its stars, so that a quit cannot lose it.</summary>
    public void SendScore(int score)
    {
        unsentScore = Event.HasBoard ? score : null;
        PostScore();
    }

    /// <summary>Tries again a total that has not gone out, and shows the panel after the match.</summary>
    public void TapToContinue()
    {
        if (!isUpdated && !IsPosting && HasInternet())
            PostScore();
        IngameScreen.Hide();
        playAgainPanel.Node.Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Register(this);
    }

    protected override void Open()
    {
        OpenningScreen();
        varnManagerScript.SetupPlayerAndOtherPlayersOnLoading();
    }

    void Choose(IEnumerator<Wait> steps)
    {
        if (passage is { IsRunning: true } || !playAgainPanel.Node.Active)
            return;
        AudioManager.Instance.CloseBtnSound();
        FadeToLoading();
        passage = Start(steps);
    }

    IEnumerator<Wait> Opening()
    {
        AudioManager.Instance.BGM_Play();
        Fade("fade out");
        yield return Wait.Seconds(FadeSeconds);

        fader.Hide();
        yield return Wait.For(CountDown());
        StartPlay();
    }

    IEnumerator<Wait> PlayAgain()
    {
        yield return Wait.Seconds(FadeSeconds);

        IngameManagerScript.OnGameManagerYesORNo();
        playAgainPanel.Node.Hide();
        varnManagerScript.AssignPlayerToRandomPosition();
        yield return Wait.Seconds(1);

        countDownText.Text = Numerals.Of(CountFrom);
        Fade("fade out");
        After(FadeSeconds, fader.Hide);
        yield return Wait.For(CountDown());
        yield return Wait.Seconds(0.1f);
        StartPlay();
    }

    IEnumerator<Wait> Leave()
    {
        yield return Wait.For(DeliverScore());
        yield return Wait.For(LoadMenu());
    }

    IEnumerator<Wait> CountDown()
    {
        startingScreen.Show();
        for (int count = CountFrom; count >= 0; count--)
        {
            yield return Wait.Seconds(1);
            countDownText.Text = Numerals.Of(count);
            countDownText.Play("Receive Motion");
        }
        startingScreen.Hide();
    }

    void StartPlay()
    {
        Ads_Manager.Instance.ShowAd();
        IngameScreen.Show();
        varnManagerScript.SetupAIPlayers();
        IngameManagerScript.OnPlayBtnStartCountDown();
        AssignPlayerCamOffsetInGamePlay(m_player!);
        InGame_RewardAndBoosterManager.Instance.SetIngameMagnet();
        varnManagerScript.SetActivePopulationUI();
    }
}

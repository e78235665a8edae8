using VuziDadori.Game.Monetisation.Adverts;

namespace VuziDadori.Game.Flow;

/// <summary>What the menu scene's flow shares with an event scene's: the fader, and the gate of the online features.</summary>
public abstract class ScreenFlow : BattleFlow
{
    /// <summary>How long to wait for the fader to hide the screen, and to lift again.</summary>
    protected const float FadeInSeconds = 0.4f,
        FadeOutSeconds = 0.7f;

    public required Element fader;
    public required Element onInternetScreen;

    Animator fadeAnimator => fader.Get<Animator>();

    /// <summary>The gate of every online feature: offline, it shows the no-internet screen.</summary>
    public bool HasInternet()
    {
        if (!Device.IsOnline)
            onInternetScreen.Show();
        return Device.IsOnline;
    }

    public void NointernetTryAgainBtn()
    {
        if (HasInternet())
        {
            Ads_Manager.Instance.OnStart();
            Reconnect();
        }
        onInternetScreen.Hide();
    }

    protected virtual void Reconnect() => Save.InitializeServicesOnInternetEnabled();

    protected void Fade(string state)
    {
        fader.Show();
        fadeAnimator.Play(state);
    }
}

/*
 * Starts the menu scene along one of two paths. A cold start shows the loading screen and
 * initialises the services; a return from an event shows the event loading screen instead. When
 * loading is done, LoadingScreenIsComplete or its counterpart for returning brings the menu up,
 * and both paths end in FinishLoading.
 */
using VuziDadori.Game.Flow.Loading;
using VuziDadori.Game.Flow.Menu;
using VuziDadori.Game.Flow.PopUps;
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Monetisation.Purchases;
using VuziDadori.Game.Online.Clock;

namespace VuziDadori.Game.Flow;

/// <summary>The menu scene's hub. It starts the scene up, and its other files open and close each screen.</summary>
public sealed partial class GameManager : ScreenFlow
{
    public required Element loadingScreen;
    public required Element menuScreen;
    public required Element upperStatusHolder;
    public required Element upperStatusHolderInside;
    public required LoadingScreenManager loadingScreenManagerScript;
    public required MenuManager menuManagerScript;

    /// <summary>The first play, with its tutorial, is under way.</summary>
    public bool isfirstTimePlay;

    public static GameManager Instance => Runtime.Current.Instance<GameManager>();

    /// <summary>The loading is over and its fade has lifted.</summary>
    public bool isLoadingComplete { get; private set; }

    /// <summary>Leaves a new player nothing to press but Play.</summary>
    public void FirstTimePlay()
    {
        // Only the inside of the header is hidden. The header itself stays active, so IsInMenu
        // still holds. ReturnToMenu brings the hidden parts back.
        isfirstTimePlay = true;
        Ads_Manager.Instance.HideAd();
        upperStatusHolderInside.Hide();
        menuManagerScript.buttonsHolder.Hide();
    }

    public void LoadingScreenIsComplete() => Start(CompleteColdStart());

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base class does its own registration, and this one adds the type that Instance asks
        // for.
        Register(this);
    }

    protected override void OnFirstStep()
    {
        Device.StaysAwake = true;
        // All screens go dark before either path shows its loading screen, which the sweep might
        // otherwise hide.
        TurnOffAllScreens();
        missionManagerScript.wordHuntManager.SetupWHSpawnpoints();
        if (SceneManager.Instance.returningToMenu)
            BeginReturn();
        else
        {
            loadingScreen.Show();
            Save.InitializeServices();
        }
    }

    IEnumerator<Wait> CompleteColdStart()
    {
        GameTimeManager.Instance.CheckForNextDay();
        // The menu is filled while the loading screen still covers it, and the swap waits until
        // the fade has closed.
        menuManagerScript.SetupMenu();
        Fade("fade in");
        yield return Wait.Seconds(1);

        loadingScreen.Hide();
        menuScreen.Show();
        upperStatusHolder.Show();
        Fade("fade out");
        yield return Wait.Seconds(1);

        // The fader must go before AnnounceUnjoinedEvent, because Open refuses to show the pop-up
        // while the fader is active.
        fader.Hide();
        if (Save.FoundDamagedSave)
            Info.Instance.ShowInfo("A damaged save was found and set aside", Icons.Warning);
        FinishLoading();
        AnnounceUnjoinedEvent();
    }

    void FinishLoading()
    {
        IAP_Manager.Instance.GetItemPrice();
        isLoadingComplete = true;
        // A first play shows no advert here, in keeping with FirstTimePlay, which hides it.
        if (!isfirstTimePlay)
            Ads_Manager.Instance.ShowAd();
        varnsManagerScript.CheckIfAdIsAvaliable();
        Log.Info("Menu is up.");
    }
}

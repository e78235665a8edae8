using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Monetisation.Purchases;
using VuziDadori.Game.Online.Clock;
using VuziDadori.Platform.Services;

namespace VuziDadori.Game.Data;

// The start of the online game services. The profile does not depend on them, so no failure here holds it up.
public sealed partial class SaveLoadGameData
{
    static readonly Consent AnalyticsOnly = new(Advertising: ConsentStatus.Denied, Analytics: ConsentStatus.Granted);

    /// <summary>The cold start: services, sign-in and consent, then the profile.</summary>
    public void InitializeServices() => Start(ColdStart());

    /// <summary>Restarts what needs the network, and leaves the profile alone.</summary>
    public void InitializeServicesOnInternetEnabled() => Start(Reconnect());

    IEnumerator<Wait> ColdStart()
    {
        yield return Wait.For(StartServices());
        if (isReset)
            ResetGameData();
        else
            SignIn_LoadPlayerData();
    }

    IEnumerator<Wait> Reconnect()
    {
        Ads_Manager.Instance.OnStart();
        // An event's scene has no clock.
        Runtime.Find<GameTimeManager>()?.GetCurrentTime();
        yield return Wait.For(StartServices());

        // Only the menu scene has a store.
        Runtime.Find<IAP_Manager>()?.InitializeIAP();
    }

    IEnumerator<Wait> StartServices()
    {
        var services = Runtime.Host.Services;
        var initialising = Begin(services.Initialise);
        yield return Wait.For(initialising);
        if (!Succeeded(initialising))
            yield break;

        if (Device.IsOnline)
            yield return Wait.For(SignInAnonymously());
        Runtime.Guard(AnalyticsOnly, services.RecordConsent);
    }

    IEnumerator<Wait> SignInAnonymously()
    {
        var signingIn = Begin(Runtime.Host.Services.SignInAnonymously);
        yield return Wait.For(signingIn);
        if (Succeeded(signingIn))
            Log.Info("Sign in anonymously succeeded!");
    }

    // A service may also fail before it has a task to return.
    static Task Begin(Func<Task> call)
    {
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            return Task.FromException(exception);
        }
    }

    bool Succeeded(Task ended)
    {
        if (!ended.IsCompletedSuccessfully)
            Log.Exception(ended.Exception?.GetBaseException() ?? new TaskCanceledException(ended));
        return ended.IsCompletedSuccessfully;
    }
}

namespace VuziDadori.Platform.Services;

/// <summary>Game services that live in this process: the session and the consent never leave the machine.</summary>
public sealed class LocalGameServices : IGameServices
{
    bool isInitialised;

    public bool IsSignedIn { get; private set; }

    public Consent Consent { get; private set; }

    public Task Initialise()
    {
        isInitialised = true;
        return Task.CompletedTask;
    }

    public Task SignInAnonymously()
    {
        if (!isInitialised)
            return Task.FromException(new InvalidOperationException("The game services have not been initialised."));
        IsSignedIn = true;
        return Task.CompletedTask;
    }

    public void RecordConsent(Consent consent) => Consent = consent;
}

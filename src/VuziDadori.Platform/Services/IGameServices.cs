namespace VuziDadori.Platform.Services;

/// <summary>The online game services: an anonymous session, and what the player has agreed to.</summary>
public interface IGameServices
{
    /// <summary>May be called again at any time.</summary>
    Task Initialise();

    /// <summary>Fails unless the services have been initialised. A second sign-in keeps the session.</summary>
    Task SignInAnonymously();

    void RecordConsent(Consent consent);
}

public enum ConsentStatus
{
    Unspecified,
    Granted,
    Denied,
}

/// <summary>What the services may use the player's data for.</summary>
public readonly record struct Consent(ConsentStatus Advertising, ConsentStatus Analytics);

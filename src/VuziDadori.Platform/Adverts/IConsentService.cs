namespace VuziDadori.Platform.Adverts;

/// <summary>Asks the player whether adverts may be shown. Each call completes with an error, or with null.</summary>
public interface IConsentService
{
    bool CanRequestAdverts { get; }

    void Update(Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);
}

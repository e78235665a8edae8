using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Platform.Adverts;

/// <summary>The consent form. Acceptance is kept for good, a refusal until the next launch.</summary>
public sealed class LocalConsent(Runtime runtime, IAdvertFaces faces) : IConsentService
{
    public const string Key = "AdvertConsent";
    public const string Accepted = "accepted";

    readonly List<Action<string?>> awaitingAnswer = [];
    Canvas? form;
    bool hasAnswered;

    public bool CanRequestAdverts { get; private set; } = runtime.Host.Store[Key] == Accepted;

    public void Update(Action<string?> done) =>
        runtime.Post(() => done(runtime.Host.Device.IsOnline ? null : LocalAdvertService.OfflineError));

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (CanRequestAdverts || hasAnswered)
        {
            runtime.Post(() => done(null));
            return;
        }
        awaitingAnswer.Add(done);
        form ??= Canvas.Over(runtime, faces.ConsentForm(() => Answer(true), () => Answer(false)));
    }

    void Answer(bool accepts)
    {
        (hasAnswered, CanRequestAdverts) = (true, accepts);
        form!.DestroyNow();
        if (accepts)
        {
            runtime.Host.Store[Key] = Accepted;
            runtime.Host.Store.Flush();
        }
        foreach (var done in awaitingAnswer)
            runtime.Post(() => done(null));
        awaitingAnswer.Clear();
    }
}

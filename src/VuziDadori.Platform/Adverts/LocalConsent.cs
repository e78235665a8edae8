/*
 * Asks the player once for consent to adverts and keeps the answer in the host's store. Callers
 * that ask while the form is up wait in awaitingAnswer, and Answer then posts each one's callback
 * with null for no error.
 */
using VuziDadori.Platform.Scenes;
using VuziDadori.Platform.Ui;

namespace VuziDadori.Platform.Adverts;

/// <summary>The consent form. Either answer is kept for good, and the form comes up only while none is kept.</summary>
public sealed class LocalConsent(Runtime runtime, IAdvertFaces faces) : IConsentService
{
    public const string Key = "AdvertConsent";
    public const string Accepted = "accepted";
    public const string Refused = "refused";

    readonly List<Action<string?>> awaitingAnswer = [];
    Canvas? form;
    string answer = runtime.Host.Store[Key];

    public bool CanRequestAdverts => answer == Accepted;

    public void Update(Action<string?> done) =>
        runtime.Post(() => done(runtime.Host.Device.IsOnline ? null : LocalAdvertService.OfflineError));

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (answer is Accepted or Refused)
        {
            runtime.Post(() => done(null));
            return;
        }
        awaitingAnswer.Add(done);
        // Further callers share the form that is already up.
        form ??= Canvas.Over(runtime, faces.ConsentForm(() => Answer(Accepted), () => Answer(Refused)));
    }

    void Answer(string given)
    {
        // Set before the callbacks are posted, so that they find CanRequestAdverts up to date.
        answer = given;
        form!.DestroyNow();
        runtime.Host.Store[Key] = given;
        runtime.Host.Store.Flush();
        foreach (var done in awaitingAnswer)
            runtime.Post(() => done(null));
        awaitingAnswer.Clear();
    }
}

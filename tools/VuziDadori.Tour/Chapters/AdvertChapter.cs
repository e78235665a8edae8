/*
 * Takes one game from the consent form through a rewarded advert in the menu and a zero-minute
 * match to the interstitial's pause.
 */
namespace VuziDadori.Tour.Chapters;

/// <summary>The consent form, and every kind of advert in and round one short match.</summary>
sealed class AdvertChapter : Chapter
{
    public override string[] Stops => ["consent", "advert", "advert-earned", "extend-time", "interstitial"];

    public override void Play(TourGame game)
    {
        // Comes before WithProfile as well as Launch: both build a host, and OpenStore would put
        // the accepted consent in its store.
        game.HasConsented = false;
        game.WithProfile().Launch().Wait(1).Photograph("consent").Tap("Accept").UntilMenu();
        game.Tap("Start bigger").Wait(2).Photograph("advert").Wait(4).Photograph("advert-earned").Tap("Collect reward");

        game.StartMatch(minutes: 0).Until(() => game.Match.end.extendTimeBtn.IsLive).Wait(1).Photograph("extend-time");
        game.Until(() => game.Runtime.IsPaused, within: 20).Wait(1).Photograph("interstitial").ContinueToMenu();
    }
}

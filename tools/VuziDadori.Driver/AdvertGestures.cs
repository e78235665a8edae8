using VuziDadori.Platform.Adverts;

namespace VuziDadori.Driver;

/// <summary>What a player can do with a full-screen advert.</summary>
public static class AdvertGestures
{
    const string CloseControl = "Close advert";

    extension<T>(T game)
        where T : GameDriver
    {
        /// <summary>Sits out the rewarded advert that has been asked for, and collects its reward.</summary>
        public T WatchAdvert() =>
            game.UntilShown("Skip").UntilShown("Collect reward", AdvertShowing.RewardSeconds + 1).Tap("Collect reward");

        public T SkipAdvert() => game.Tap("Skip");

        /// <summary>Waits for the interstitial that is due, and closes it.</summary>
        public T CloseInterstitial() => game.Tap(CloseControl);

        /// <summary>Waits for the condition, and closes any interstitial that comes up meanwhile.</summary>
        public T PastInterstitialsUntil(Func<bool> condition, float within = 10) =>
            game.Until(
                () =>
                {
                    if (game.Runtime.IsPaused && game.CanTap(CloseControl))
                        game.CloseInterstitial();
                    return condition();
                },
                within
            );
    }
}

using VuziDadori.Platform.Ui;

namespace VuziDadori.Platform.Adverts;

/// <summary>How the local adverts look, which is the game's affair. Adverts are numbered, so that each can differ.</summary>
public interface IAdvertFaces
{
    float BannerHeight { get; }

    Element ConsentForm(Action accept, Action refuse);

    Element Banner(int number);

    Element FullScreen(AdvertShowing showing);
}

/// <summary>A full-screen advert as its face sees it.</summary>
public sealed class AdvertShowing(int number, AdvertFormat format, Func<double> secondsShown, Action close)
{
    public const float RewardSeconds = 5;

    public int Number => number;

    public AdvertFormat Format => format;

    public float SecondsLeft => (float)Math.Max(0, RewardSeconds - secondsShown());

    public bool IsRewardEarned => format == AdvertFormat.Rewarded && SecondsLeft == 0;

    public void Close() => close();
}

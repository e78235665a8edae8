using VuziDadori.Game.Data;
using VuziDadori.Game.Flow;

namespace VuziDadori.Driver;

// The way to the menu, where most scripts begin.
public partial class TestGame
{
    const float LongestLoading = 120;

    public GameManager Hub => Instance<GameManager>();

    /// <summary>A player who has done the tutorial, at the menu with nothing open.</summary>
    public static TestGame AtMenu(Action<MainGameData>? profile = null, int seed = 1) =>
        new TestGame(seed).WithProfile(profile).LaunchToMenu();

    public TestGame LaunchToMenu() => Launch().UntilMenu();

    /// <summary>Ends the game in order and starts it again on the same data.</summary>
    public TestGame Restart() => Quit().LaunchToMenu();

    /// <summary>Sits out a loading screen, on the longest frames there are.</summary>
    public TestGame UntilMenu()
    {
        float usual = FrameSeconds;
        FrameSeconds = FrameClock.LongestFrame;
        this.Until(() => Runtime.Find<GameManager>() is { isLoadingComplete: true }, LongestLoading);
        FrameSeconds = usual;
        return this;
    }
}

using VuziDadori.Game.Data;
using VuziDadori.Game.Flow;

namespace VuziDadori.Driver;

// The way to the menu, where most scripts begin.
public partial class TestGame
{
    const float LongestLoading = 120;

    /// <summary>A player who has done the tutorial, at the menu with nothing open.</summary>
    public static TestGame AtMenu(Action<MainGameData>? profile = null, int seed = 1) =>
        new TestGame(seed).WithProfile(profile).LaunchToMenu();

    public TestGame LaunchToMenu() => Launch().UntilMenu();

    /// <summary>Ends the game in order and starts it again on the same data.</summary>
    public TestGame Restart() => Quit().LaunchToMenu();

    /// <summary>Starts again on the same data as after a kill: no quit hook runs, so nothing more is stored.</summary>
    public TestGame KillAndRestart() => LaunchToMenu();

    /// <summary>Sits out a loading screen, on the longest frames there are, and closes the pop-up of events.</summary>
    public TestGame UntilMenu(bool keepPopUp = false)
    {
        OnLongestFrames(() =>
        {
            this.Until(() => Runtime.Find<GameManager>() is { isLoadingComplete: true }, LongestLoading);
            this.Until(() => !Hub.IsChangingScreens);
            if (Hub.notificationEventsPanel.Active && !keepPopUp)
            {
                Hub.Notification_EventPanelClose();
                this.Until(() => !Hub.notificationEventsPanel.Active);
            }
        });
        return this;
    }
}

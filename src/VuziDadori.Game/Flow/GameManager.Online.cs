using VuziDadori.Game.Online;
using VuziDadori.Game.Online.Leaderboards;

namespace VuziDadori.Game.Flow;

// The leaderboard screens, and what the player is shown while the server is asked or cannot be had.
public sealed partial class GameManager
{
    public required Element leaderboardScreen;
    public required Element eventLeaderboardScreen;
    public required LeaderboardManager leaderboardManagerScript;
    public required EventLeaderboardManager eventLeaderboardManagerScript;

    /// <summary>Neither loading nor in a match, both of which hide the header.</summary>
    public bool IsInMenu => upperStatusHolder.Active;

    /// <summary>For a failure that the player did not ask for. It never interrupts the loading or a match.</summary>
    public void ShowNoInternetInMenu()
    {
        if (IsInMenu)
            onInternetScreen.Show();
    }

    /// <summary>Stops the countdowns until a fetch succeeds again.</summary>
    public void OnServerLost()
    {
        Save.isInitializationDone = SaveLoadGameData.Failed;
        ShowNoInternetInMenu();
    }

    /// <summary>Runs the steps behind the processing screen, which goes away however they end.</summary>
    public IEnumerator<Wait> WhileProcessing(IEnumerator<Wait> steps) => processingDataScreen.ShownDuring(steps);

    public void LeaderboardOpen() =>
        Open(
            AudioManager.Instance.CloseBtnSound,
            () =>
            {
                leaderboardScreen.Show();
                menuScreen.Hide();
                leaderboardManagerScript.LoadLD(LeaderboardManager.LocalTab);
            }
        );

    public void LeaderboardClose()
    {
        AudioManager.Instance.CloseBtnSound();
        leaderboardManagerScript.BackBtn();
        menuScreen.Show();
        leaderboardScreen.Hide();
    }

    public void LeaderboardEventsOpen(EventData eData) =>
        Open(
            AudioManager.Instance.CloseBtnSound,
            () =>
            {
                eventLeaderboardScreen.Show();
                eventLeaderboardManagerScript.LoadLD(eData.leaderboardName, eData);
            }
        );

    public void LeaderboardEventsClose()
    {
        AudioManager.Instance.CloseBtnSound();
        eventLeaderboardManagerScript.BackBtn();
        eventLeaderboardScreen.Hide();
    }
}

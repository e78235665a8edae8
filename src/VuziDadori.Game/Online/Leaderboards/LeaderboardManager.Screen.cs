/*
 * Opens the weekly leaderboard screen and switches between its local and world pages. LoadLD rolls
 * the week and requests the world board when a week is known and the device is online, then fills
 * the local page and picks the tab. ButtonFunction serves both that first choice and later clicks,
 * and makes up a world download that LoadLD had to skip.
 */
using VuziDadori.Game.Monetisation.Adverts;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Leaderboards;

// The screen and its two tabs.
public sealed partial class LeaderboardManager
{
    public const int LocalTab = 0,
        WorldTab = 1;

    public required LocalBoard localBoard;
    public required Element localLeaderboardPanel;
    public required Element worldLeaderboardPanel;
    public required Image localLDPanelImageBtn;
    public required Image worldLDPanelImageBtn;
    public required Color activeColor;
    public required Color normalColor;

    /// <summary>Builds both pages. Without a week from the server there is only the local one.</summary>
    public void LoadLD(int localOrWorld)
    {
        notification.Hide();
        if (IsWeekKnown && isInternetAvailable())
        {
            // Goes before the local board is drawn, since a week that has ended sets the local
            // points to zero here.
            SetUpTime();
            DownloadWorldBoard();
        }
        ShowLocalLeaderboard();
        ButtonFunction(localOrWorld);
        // Offers a result that is already held; one still on its way is offered by SortReward when
        // it arrives.
        OfferResult();
    }

    public void ButtonFunction(int value)
    {
        // A value that is neither tab leaves the open tab as it is.
        if (value == LocalTab)
            SelectTab("LOCAL BATTLE", isWorld: false);
        else if (value != WorldTab || !Hub.HasInternet())
            return;
        else if (!IsWeekKnown)
            Hub.onInternetScreen.Show();
        else
        {
            SelectTab("WORLD BATTLE", isWorld: true);
            // The screen may have been opened before there was a connection.
            if (!IsRequested)
                DownloadWorldBoard();
        }
    }

    public override void BackBtn()
    {
        // Dropping the download also makes IsRequested false, so the world tab can ask again.
        base.BackBtn();
        localBoard.Clear();
    }

    void ShowLocalLeaderboard()
    {
        localBoard.Show(Random);
        Ads_Manager.Instance.ShowInterstitialAd();
    }

    void DownloadWorldBoard()
    {
        // TierBoard marks the tiers whose index is below this count: 3 marks tiers 0, 1 and 2.
        // That relies on the rewarded tiers being the first ones.
        board.rewardedTiers = Tier.All.Count(tier => Replies.Rewards(worldEvent.rewards, tier.Code) is [_, ..]);
        ShowLeaderboard(worldEvent, Requests.World.Show(Save.playerId), Hub.LeaderboardClose);
    }

    void SelectTab(string title, bool isWorld)
    {
        titleText.Text = title;
        Screens.OpenTab(
            isWorld ? WorldTab : LocalTab,
            [activeColor, normalColor],
            (localLeaderboardPanel, localLDPanelImageBtn),
            (worldLeaderboardPanel, worldLDPanelImageBtn)
        );
    }
}

/*
 * Settles a due rank rise and then writes the header from the record. SetupMenu changes the record
 * first, so FillHeader shows the new rank with its new goal, and the unveiling starts only after
 * the header and notifications are up to date.
 */
using VuziDadori.Game.Flow.Unveil;

namespace VuziDadori.Game.Flow.Menu;

/// <summary>Fills the menu's header. This is the only place where the player's rank rises.</summary>
public sealed class MenuManager : ParentMono
{
    public required Element buttonsHolder;
    public required Label playernameText;
    public required Image profilePicture;
    public required Image progressBar;
    public required Element ldTextHolder;
    public required Label ldScoreText;
    public required Label personalBestScore;
    public required Label rankText;
    public required Label starCounterText;

    /// <summary>Unlike the hub's gate, this shows nothing when the device is offline.</summary>
    public bool HasInternet() => Device.IsOnline;

    public void SetupMenu()
    {
        // Kept in a variable because the raise below changes both sides of the comparison. One
        // call raises one rank at most, and the count restarts from zero: 57 stars at rank 1
        // become 0/100 at rank 2.
        bool ranksUp = Record.currentRankLvStarReward >= StarsToLeave(Record.rankCount);
        if (ranksUp)
        {
            Record.rankCount++;
            Record.currentRankLvStarReward = 0;
        }
        FillHeader();
        Hub.dailyRewardManagerScript.CheckForNotification();
        Hub.missionManagerScript.CheckForNotification();
        if (ranksUp)
            Start(UnveilManager.Instance.RankLevelUp(Record.rankCount));
    }

    /// <summary>
    /// Rank 1 needs 50 stars, ranks 2 to 5 need 100, ranks 6 to 10 need 150 and later ranks 200.
    /// The goal is never zero, so FillHeader can divide by it.
    /// </summary>
    static int StarsToLeave(int rank) =>
        rank switch
        {
            <= 1 => 50,
            <= 5 => 100,
            <= 10 => 150,
            _ => 200,
        };

    void FillHeader()
    {
        ldTextHolder.Active = HasInternet();
        playernameText.Text = Record.playername;
        profilePicture.Sprite = Catalogue.profilePictureAsset[Record.selectedPicture].Image;
        Hub.RefreshWallet();
        rankText.Text = $"{Record.rankCount}";
        personalBestScore.Text = $"x{Record.personalBestCrowd}";
        ldScoreText.Text = $"x{Save.LDScore}";

        int goal = StarsToLeave(Record.rankCount);
        starCounterText.Text = $"{Record.currentRankLvStarReward}/{goal}";
        // Without the cast this would be a whole-number division, and 30 of 100 stars would fill 0
        // instead of 0.3.
        progressBar.FillAmount = (float)Record.currentRankLvStarReward / goal;
    }
}

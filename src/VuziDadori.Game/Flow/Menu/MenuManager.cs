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
        var record = SaveLoadGameData.Instance.gameData;
        bool ranksUp = record.currentRankLvStarReward >= StarsToLeave(record.rankCount);
        if (ranksUp)
        {
            record.rankCount++;
            record.currentRankLvStarReward = 0;
        }
        FillHeader(record);
        GameManager.Instance.dailyRewardManagerScript.CheckForNotification();
        GameManager.Instance.missionManagerScript.CheckForNotification();
        if (ranksUp)
            Start(UnveilManager.Instance.RankLevelUp(record.rankCount));
    }

    static int StarsToLeave(int rank) =>
        rank switch
        {
            <= 1 => 50,
            <= 5 => 100,
            <= 10 => 150,
            _ => 200,
        };

    void FillHeader(MainGameData record)
    {
        ldTextHolder.Active = HasInternet();
        playernameText.Text = record.playername;
        profilePicture.Sprite = Asset_Data.Instance.profilePictureAsset[record.selectedPicture].Image;
        GameManager.Instance.RefreshWallet();
        rankText.Text = $"{record.rankCount}";
        personalBestScore.Text = $"x{record.personalBestCrowd}";
        ldScoreText.Text = $"x{SaveLoadGameData.Instance.LDScore}";

        int goal = StarsToLeave(record.rankCount);
        starCounterText.Text = $"{record.currentRankLvStarReward}/{goal}";
        progressBar.FillAmount = (float)record.currentRankLvStarReward / goal;
    }
}

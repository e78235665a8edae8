using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Flow.PopUps;
using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>The weekly world leaderboard: the player's score and name on it, and the roll of its week.</summary>
public sealed partial class LeaderboardManager : TierBoardManager
{
    const int DaysInWeek = 7;

    public required Label timeText;

    /// <summary>The badge on the menu's button.</summary>
    public required Element notification;

    WorldScore? worldScore;

    public static LeaderboardManager Instance => Runtime.Current.Instance<LeaderboardManager>();

    /// <summary>The main event. Until the event list has been read it is an empty record.</summary>
    public EventData worldEvent { get; private set; } = new();

    bool IsWeekKnown => worldEvent.id != "";

    bool HasWeekEnded => worldEvent.endDate <= Now;

    string WorldBoard => IsWeekKnown ? worldEvent.leaderboardName : Requests.LeaderboardName;

    static DateTime Now => GameTimeManager.Instance.DateCurrent;

    /// <summary>The first weekly anniversary of a passed end that is at least a day away.</summary>
    public static DateTime NextEndDate(DateTime passedEnd, DateTime now)
    {
        var end = passedEnd;
        do end = end.AddDays(DaysInWeek);
        while ((end - now).Days < 1);
        return end;
    }

    public void SetUpMain_Leaderboard(EventData eventData)
    {
        notification.Hide();
        eventData.isOngoing = eventData.joined = true;
        worldEvent = eventData;
        if (!RollIfWeekEnded())
            AskForResult();
        GetPlayerScore();
    }

    public void SetUpTime()
    {
        notification.Hide();
        if (RollIfWeekEnded())
            ResetAIPlayersPoint();
        else
            AskForResult();
    }

    public void OnApplicationActive()
    {
        if (!IsWeekKnown)
            return;
        if (HasWeekEnded)
            Log.Info($"Event Time = {(worldEvent.endDate - Now).TotalSeconds:0}");
        if (RollIfWeekEnded())
            ResetAIPlayersPoint();
    }

    public void ResetAIPlayersPoint()
    {
        foreach (var rival in Save.aiPlayersDataInUse)
            rival.points = 0;
        Save.gameData.LDLocalScore = 0;
    }

    public void GetPlayerScore() => WorldScore.Instance.Fetch();

    /// <summary>The name changes only once the board has accepted it. Either way, the processing screen goes.</summary>
    public void ChangeNameInWorldLeaderboard(string playerNewName) =>
        this.Tell(
            Requests.World.ChangeName(Save.playerId, WorldBoard, playerNewName),
            reply =>
            {
                Hub.processingDataScreen.Hide();
                if (reply.Succeeded)
                    ApplyName(playerNewName);
                else
                    Info.Instance.ShowInfo("Your name could not be changed", Icons.Internet);
            }
        );

    public void ChangeDPLeaderboard() =>
        this.Tell(Requests.World.DisplayPicture(Save.playerId, WorldBoard, Save.gameData.selectedPicture));

    /// <summary>Puts the player on the board with no points. Sending a score does that too, so the game has no need to.</summary>
    public void InsertPlayerToLeaderboard() =>
        this.Tell(
            Requests.World.Insert(Save.playerId, Save.gameData.playername),
            reply =>
            {
                if (!reply.Succeeded)
                    Hub.OnServerLost();
            }
        );

    protected override void OnCreate() => Register(this);

    protected override void OnFirstStep()
    {
        GameTimeManager.Instance.WeeklyCountdown.ShowOn(timeText);
        worldScore = WorldScore.Instance;
        worldScore.Received += ShowStanding;
    }

    protected override void OnDestroy() => worldScore?.Received -= ShowStanding;

    static void ApplyName(string name)
    {
        Save.gameData.playername = Hub.menuManagerScript.playernameText.Text = name;
        Hub.playerProfileScript.ShowName();
        VarnsManager.Instance.SetupPlayerNameFirstTime(name);
        Save.SaveGameData();
    }

    /// <summary>Either way, the countdown then runs to the end of the present week.</summary>
    bool RollIfWeekEnded()
    {
        bool hasEnded = HasWeekEnded;
        if (hasEnded)
        {
            Log.Info("Week has ended.....");
            WorldScore.Instance.StartNewWeek(worldEvent.endDate);
            worldEvent.endDate = NextEndDate(worldEvent.endDate, Now);
            ShowStanding(new Standing(Save.LDScore, 0, ""));
            AskForResult(newEnd: worldEvent.endDate);
        }
        WorldScore.Instance.WeekEnd = worldEvent.endDate;
        GameTimeManager.Instance.WeeklyCountdown.Start(worldEvent.endDate, Now);
        return hasEnded;
    }

    void ShowStanding(Standing standing)
    {
        standing.WriteTo(worldEvent);
        Hub.menuManagerScript.ldScoreText.Text = $"x{standing.Score}";
    }
}

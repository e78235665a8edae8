namespace VuziDadori.Game.Online;

/// <summary>One event of the server's list, with the player's standing and result in it.</summary>
public sealed class EventData
{
    /// <summary>"Main" is the world leaderboard and "Custom" the custom battle; any other id names a scene.</summary>
    public string id = "";
    public string eventName = "";
    public string info = "";

    /// <summary>"eSports" puts the event's card in that section.</summary>
    public string rewards = "";

    /// <summary>"None" when the event has no board.</summary>
    public string leaderboardName = "";

    /// <summary>The board that holds results and prizes; empty when there is none to ask for.</summary>
    public string rewardLeaderboardName = "";
    public string color = "";
    public DateTime startDate;
    public DateTime endDate;
    public bool indevelopment;
    public string country = "";
    public int playerCount;
    public int score;
    public int position;

    /// <summary>The name of the player's tier, or empty.</summary>
    public string rank = "";
    public bool joined;
    public bool isUpcoming;
    public bool isOngoing;
    public bool hasEnded;
    public bool hasReward;
    public bool rewardIsMoney;
    public List<LD_PlayerReward> playerRewards = [];

    /// <summary>The server has said where the player stands, so <see cref="score"/> is a total to count on from.</summary>
    public bool hasRecievedData;

    public bool IsMain => id == "Main";

    public bool IsCustom => id == "Custom";

    public bool HasBoard => leaderboardName != "None";

    /// <summary>Only such an event starts, is joined and ends. The others are always on.</summary>
    public bool HasOwnBoard => HasBoard && !IsMain;
}

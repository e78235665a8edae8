/*
 * Builds the requests to the game's server without sending them; a ServerCall does that once it is
 * given one. World and Event each have a private Call that puts the player's id first and passes
 * the fields to Post, which adds the function's name and the shared headers. The small helpers at
 * the top pair a value with its field name, so that a name is spelled in one place for both
 * boards.
 */
using System.Globalization;
using VuziDadori.Platform.Web;

namespace VuziDadori.Game.Online.Protocol;

/// <summary>Every request that the game can send, with its fields in the order that the server expects.</summary>
public static class Requests
{
    /// <summary>The world board's name on the server.</summary>
    public const string LeaderboardName = "World_Leaderboard";

    /// <summary>
    /// One path serves a whole group of functions; the function_ field tells the server which of
    /// them is meant.
    /// </summary>
    const string currentTomorrowTimeUrl = "/quorvane/DateTime.php",
        leaderboardUrl = "/quorvane/WorldLeaderboard.php",
        eventUrl = "/quorvane/Events.php",
        eventLeaderboardUrl = "/quorvane/Events_Leaderboard.php";

    /// <summary>The six headers of every request. They go out exactly as they stand, the odd second one too.</summary>
    static readonly (string, string)[] WWWHeader =
    [
        (
            "Accept",
            "text,application/xhtml+xml,application/xml;q=0.9,image/avif,image/webp,image/apng,*/*;q=0.8,application/signed-exchange;v=b3;q=0.7"
        ),
        ("Accept-Encoding", "text/html; charset=UTF-8"),
        ("Accept-Language", "en-US,en;q=0.9"),
        ("Cache-Control", "max-age=0"),
        ("Upgrade-Insecure-Requests", "1"),
        (
            "User-Agent",
            "Mozilla/5.0 (Windows NT 10.0; Win64; x64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/133.0.0.0 Safari/537.36"
        ),
    ];

    public static WebRequest GetTime() => Post(currentTomorrowTimeUrl, "GetTime", []);

    /// <summary>
    /// The one request that does not go through Post: it has no form fields and so no function_,
    /// only the headers.
    /// </summary>
    public static WebRequest EventList() => new("Events", eventUrl) { Headers = WWWHeader };

    /// <summary>
    /// The function's name is used twice, as the request's own name and as the last field.
    /// World.ChangeName("7", "B", "Ann") sends playerId=7, leaderboardName=B, playerName=Ann,
    /// function_=ChangeName, in that order.
    /// </summary>
    static WebRequest Post(string path, string function, ReadOnlySpan<(string, string)> fields) =>
        new(function, path) { Form = [.. fields, ("function_", function)], Headers = WWWHeader };

    static (string, string) Board(string board) => ("leaderboardName", board);

    /// <summary>
    /// Takes the whole event and not a string, so that a caller cannot pass the ordinary board's
    /// name by mistake.
    /// </summary>
    static (string, string) RewardBoard(EventData e) => ("rewardLeaderboardName", e.rewardLeaderboardName);

    static (string, string) Name(string name) => ("playerName", name);

    /// <summary>
    /// The invariant culture keeps the number's text the same whatever the player's regional
    /// settings are.
    /// </summary>
    static (string, string) Picture(int picture) => ("displayPicture", picture.ToString(CultureInfo.InvariantCulture));

    static (string, string) Stars(int total) => ("starReward", total.ToString(CultureInfo.InvariantCulture));

    /// <summary>The weekly world board.</summary>
    public static class World
    {
        public static WebRequest GetScoreAndPosition(string player) =>
            Call("GetScoreAndPosition", player, LeaderboardName);

        public static WebRequest Update(string player, string name, int total) =>
            Call("Update", player, LeaderboardName, Name(name), Stars(total));

        public static WebRequest Rewards(string player) => Call("Rewards", player, LeaderboardName);

        /// <summary>
        /// The board's name comes from the event and not from LeaderboardName, so the board and the
        /// eventId sent with it belong to the same entry.
        /// </summary>
        public static WebRequest Reset(string player, EventData world, DateTime newEnd) =>
            Call(
                "Reset",
                player,
                world.leaderboardName,
                ("eventId", world.id),
                ("newEventDate", DateTimeText.DayStamp(newEnd))
            );

        /// <summary>
        /// The board is the caller's choice here, as it is for ChangeName and DisplayPicture, while
        /// the score, reward, show and insert calls are fixed to the world board.
        /// </summary>
        public static WebRequest DeleteReward(string player, string board) => Call("DeleteReward", player, board);

        public static WebRequest ChangeName(string player, string board, string name) =>
            Call("ChangeName", player, board, Name(name));

        public static WebRequest DisplayPicture(string player, string board, int picture) =>
            Call("DisplayPicture", player, board, Picture(picture));

        public static WebRequest Show(string player) => Call("Show", player, LeaderboardName);

        public static WebRequest Insert(string player, string name) =>
            Call("Insert", player, LeaderboardName, Name(name));

        /// <summary>
        /// Every world function names a board, so it is a parameter of its own and goes second,
        /// right after the player's id.
        /// </summary>
        static WebRequest Call(
            string function,
            string player,
            string board,
            params ReadOnlySpan<(string, string)> fields
        ) => Post(leaderboardUrl, function, [("playerId", player), Board(board), .. fields]);
    }

    /// <summary>The events' boards, results and prizes.</summary>
    public static class Event
    {
        public static WebRequest GetScoreAndPlayerCount(string player, string board) =>
            Call("GetScoreAndPlayerCount", player, Board(board));

        /// <summary>
        /// Sends both of the event's boards, with its id between them; keep that order when adding
        /// a field.
        /// </summary>
        public static WebRequest GetResult(string player, EventData e) =>
            Call("GetResult", player, Board(e.leaderboardName), ("eventId", e.id), RewardBoard(e));

        public static WebRequest ChangeName(string player, string board, string name) =>
            Call("ChangeName", player, Board(board), Name(name));

        public static WebRequest DisplayPicture(string player, string board, int picture) =>
            Call("DisplayPicture", player, Board(board), Picture(picture));

        public static WebRequest Show(string player, string board, string name) =>
            Call("Show", player, Board(board), Name(name));

        public static WebRequest Insert(string player, string board, string name) =>
            Call("Insert", player, Board(board), Name(name));

        /// <summary>
        /// The bank details go out as they are given, so the caller has to check them first, as
        /// Form.CheckInput does. Form takes a trimmed reply equal to Replies.Done as acceptance.
        /// </summary>
        public static WebRequest PostAccountDetails(string player, EventData e, string bank, string account) =>
            Call(
                "PostAccountDetails",
                player,
                Board(e.leaderboardName),
                RewardBoard(e),
                ("BankName", bank),
                ("AccountNumber", account)
            );

        /// <summary>
        /// Names only the reward board, so the event's running board is not mentioned in the
        /// request.
        /// </summary>
        public static WebRequest DeletePlayer(string player, EventData e) =>
            Call("DeletePlayer", player, RewardBoard(e));

        public static WebRequest Update(string player, string board, string name, int total) =>
            Call("Update", player, Board(board), Name(name), Stars(total));

        /// <summary>
        /// Unlike its namesake in World, it takes no board, because DeletePlayer sends no
        /// leaderboardName; the other functions pass Board as their first field.
        /// </summary>
        static WebRequest Call(string function, string player, params ReadOnlySpan<(string, string)> fields) =>
            Post(eventLeaderboardUrl, function, [("playerId", player), .. fields]);
    }
}

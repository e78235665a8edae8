/*
 * Checks that the server turns down requests for unknown or closed boards, wrong functions and
 * malformed fields. Both theories start a fresh server, send one request and leave the verdict to
 * AssertRefused, which looks at the status, the form of the message and whether the player was
 * recorded.
 */
using System.Net;
using static VuziDadori.Tests.Server.RawServer;

namespace VuziDadori.Tests.Server;

public sealed class RefusalTests
{
    /// <summary>
    /// A board that matches no known run gives 404: 5 March is not a start date, as runs begin on
    /// the 1st, 4th and 7th. A real run that is not open gives 409: the one of 26 February is over
    /// and the one of 7 March has not begun. The null form is sent as a GET, hence 405.
    /// </summary>
    [Theory]
    [InlineData(EventPath, "playerId=ada&leaderboardName=Nowhere&playerName=A&function_=Insert", 404)]
    [InlineData(EventPath, "playerId=ada&leaderboardName=None&playerName=A&function_=Insert", 404)]
    [InlineData(EventPath, "playerId=ada&leaderboardName=CBattle_202503050000&playerName=A&function_=Insert", 404)]
    [InlineData(EventPath, "playerId=ada&leaderboardName=CBattle_999912310000&playerName=A&function_=Insert", 404)]
    [InlineData(EventPath, "playerId=ada&leaderboardName=CBattle_202502260000&playerName=A&function_=Insert", 409)]
    [InlineData(
        EventPath,
        "playerId=ada&leaderboardName=CBattle_202503070000&playerName=A&starReward=1&function_=Update",
        409
    )]
    [InlineData(EventPath, "playerId=ada&rewardLeaderboardName=World_Leaderboard_Rewards&function_=DeletePlayer", 404)]
    [InlineData(EventPath, $"playerId=ada&leaderboardName={Cup}&function_=Drop", 400)]
    [InlineData(WorldPath, $"playerId=ada&leaderboardName={Cup}&playerName=A&starReward=1&function_=Update", 404)]
    [InlineData(WorldPath, "", 400)]
    [InlineData(WorldPath, null, 405)]
    [InlineData("/quorvane/DateTime.php", "function_=SetTime", 400)]
    [InlineData("/server.db", null, 404)]
    public async Task A_request_for_the_wrong_thing_is_refused(string path, string? form, int status)
    {
        using var server = await Start();
        await AssertRefused(server, path, form, status);
    }

    /// <summary>
    /// A name of 17 characters is too long, and the bar and the semicolon would break the rows of a
    /// list. 2147483648 is one more than an int can hold. The last case has good fields and fails
    /// for its 20,000 characters of padding.
    /// </summary>
    [Theory]
    [InlineData("playerId=ada&starReward=1")]
    [InlineData("playerId=ada&playerName=&starReward=1")]
    [InlineData("playerId=ada&playerName=Seventeen+letters&starReward=1")]
    [InlineData("playerId=ada&playerName=a|b&starReward=1")]
    [InlineData("playerId=ada&playerName=a%3Bb&starReward=1")]
    [InlineData("playerId=ada&playerName=a<b&starReward=1")]
    [InlineData("playerId=ada&playerName=a>b&starReward=1")]
    [InlineData("playerId=ada&playerName=a%0Ab&starReward=1")]
    [InlineData("playerId=ada&playerName=A&starReward=-1")]
    [InlineData("playerId=ada&playerName=A&starReward=2147483648")]
    [InlineData("playerId=ada&playerName=A&starReward=1&starReward=2")]
    [InlineData("playerId=a|da&playerName=A&starReward=1")]
    [InlineData("playerId=ada&playerName=A&starReward=1", 20_000)]
    public async Task A_bad_field_is_refused(string fields, int padding = 0)
    {
        using var server = await Start();
        // Board and function are valid in each case, so the refusal must come from the fields or
        // the size.
        var form = $"{fields}&leaderboardName=World_Leaderboard&x={new string('x', padding)}&function_=Update";
        await AssertRefused(server, WorldPath, form, 400);
    }

    static async Task AssertRefused(RawServer server, string path, string? form, int status)
    {
        var reply = await server.Send(path, form);
        Assert.Equal((HttpStatusCode)status, reply.Status);
        // The message must be one line and not empty. \z also rejects a line break at the very
        // end, which $ would let through.
        Assert.Matches(@"^[^\n]+\z", reply.Text);
        // The server must still not know ada: a refused request may not create the player on the
        // way.
        Assert.Equal("new player", await server.World("Rewards", "ada"));
    }
}

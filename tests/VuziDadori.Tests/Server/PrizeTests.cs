/*
 * Follows a money winner's bank details from the form, through sealed storage, to the operator's
 * prizes command. A test scores in the tournament, lets the run end with PassDays, posts the
 * details and then runs the command on the server's own folder. Refused details must show up
 * neither in the reply nor in the report.
 */
using System.Net;
using System.Security.Cryptography;
using VuziDadori.Server.Hosting;
using static VuziDadori.Tests.Server.RawServer;

namespace VuziDadori.Tests.Server;

public sealed class PrizeTests
{
    const string Details = "BankName=River+Bank&AccountNumber=0123456789";

    [Fact]
    public async Task A_winners_details_reach_the_operator_and_never_the_disk_in_the_clear()
    {
        using var server = await Start();
        await server.ScoreCup("ada", 990);
        await server.ScoreCup("bo", 980);
        // The restart turns the money prize on while the run is still open, and the scores sent
        // before it have to survive.
        await server.Restart(MoneyForChampions);
        server.PassDays(3);
        Assert.Equal("C|eSports|990", await server.CupResult("ada"));

        // Sent first and then replaced: the report below has only the second set.
        await Post(server, "ada", "BankName=Mistyped&AccountNumber=9999999999");
        Assert.Equal(
            (HttpStatusCode.OK, "Done"),
            await Post(server, "ada", "BankName=River%0ABank&AccountNumber=0123456789")
        );
        Assert.Equal("", await server.CupResult("ada"));

        var (exit, lines) = await Prizes(server);
        Assert.Equal(0, exit);
        // The first line is a heading. The line break in the bank's name is printed as an escape,
        // so that one winner stays on one line.
        Assert.Equal(
            [$"{Cup}\tChampion\t990\tada\tRiver\\u000aBank\t0123456789", $"{Cup}\tChampion\t980\tbo\t(not sent yet)"],
            lines[1..]
        );
        // Reads the files with the server still running, so details waiting in the write-ahead log
        // would be found too.
        foreach (var path in Directory.GetFiles(server.Folder))
        {
            using var file = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            Assert.DoesNotMatch("River|0123456789", await file.ReadToEndAsync());
        }
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(server.Folder, "prize.key"))
            );
    }

    /// <summary>
    /// In order: the run has not ended, the points are one short of Champion, no money is offered,
    /// the account number has nine digits instead of ten, and the bank's name is empty.
    /// </summary>
    [Theory]
    [InlineData(true, 900, 0, Details, HttpStatusCode.Forbidden)]
    [InlineData(true, 899, 3, Details, HttpStatusCode.Forbidden)]
    [InlineData(false, 900, 3, Details, HttpStatusCode.Forbidden)]
    [InlineData(true, 900, 3, "BankName=River+Bank&AccountNumber=012345678", HttpStatusCode.BadRequest)]
    [InlineData(true, 900, 3, "BankName=&AccountNumber=0123456789", HttpStatusCode.BadRequest)]
    public async Task Only_a_money_winners_whole_details_are_taken(
        bool money,
        int points,
        int days,
        string details,
        HttpStatusCode status
    )
    {
        using var server = await Start(money ? MoneyForChampions : null);
        await server.ScoreCup("ada", points);
        server.PassDays(days);

        var reply = await Post(server, "ada", details);
        Assert.Equal(status, reply.Status);
        // Nine digits are searched for, so the pattern catches both the short number and the full
        // one.
        Assert.DoesNotMatch("River|012345678", reply.Text + string.Concat((await Prizes(server)).Lines));
    }

    [Fact]
    public async Task A_key_from_the_settings_is_the_only_one_that_opens_the_details()
    {
        var key = NewKey();
        using var server = await Start(MoneyForChampions, key);
        await server.ScoreCup("ada", 900);
        server.PassDays(3);
        await Post(server, "ada", Details);

        Assert.EndsWith("River Bank\t0123456789", (await Prizes(server, "--PrizeKey", key)).Lines[^1]);
        // Another key and no key both end in exit code 1 instead of a report with the details left
        // out.
        Assert.Equal(1, (await Prizes(server, "--PrizeKey", NewKey())).Exit);
        Assert.Equal(1, (await Prizes(server)).Exit);

        static string NewKey() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(32));
    }

    /// <summary>
    /// Goes through Send and not Expect, since a refusal is a valid outcome here.
    /// </summary>
    static Task<(HttpStatusCode Status, string Text)> Post(RawServer server, string player, string details) =>
        server.Send(
            EventPath,
            $"playerId={player}&leaderboardName={Cup}&rewardLeaderboardName={Cup}_Rewards&{details}&function_=PostAccountDetails"
        );

    static async Task<(int Exit, string[] Lines)> Prizes(RawServer server, params string[] options)
    {
        var output = new StringWriter();
        var exit = await ServerCommand.Run(
            ["prizes", "--data-dir", server.Folder, .. options],
            output,
            TextWriter.Null
        );
        // Trimming the final line break makes the last array element the last winner's row.
        return (exit, output.ToString().TrimEnd().Split(Environment.NewLine));
    }
}

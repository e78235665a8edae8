/*
 * Checks the weekly world board through requests to a RawServer that each test starts for itself.
 * Totals go in with ScoreWorld, replies come back as fields split by '|', and a week ends when a
 * test moves the server's clock. Two tests also restart the server before reading, so the results
 * they check must outlive a restart.
 */
namespace VuziDadori.Tests.Server;

public sealed class WorldBoardTests
{
    [Fact]
    public async Task Totals_are_absolute_never_lowered_and_ties_go_to_whoever_got_there_first()
    {
        using var server = await RawServer.Start();
        Assert.Equal("0|0|", await server.World("GetScoreAndPosition", "ada"));

        // Ada's 510 replaces her 20 instead of adding to it. Bo reached 510 first, and neither his
        // repeated 510 nor the later 30 costs him that place. Cy's 199 is one short of Bronze.
        await server.ScoreWorld("ada", 20);
        await server.ScoreWorld("bo", 510);
        await server.ScoreWorld("ada", 510);
        await server.ScoreWorld("bo", 510);
        await server.ScoreWorld("bo", 30);
        await server.ScoreWorld("cy", 199);
        await server.Restart();

        Assert.Equal("510|1|Gold", await server.World("GetScoreAndPosition", "bo"));
        Assert.Equal("510|2|Gold", await server.World("GetScoreAndPosition", "ada"));
        Assert.Equal("199|3|", await server.World("GetScoreAndPosition", "cy"));
    }

    /// <summary>
    /// "950x25" stands for 25 players with 950 each. All have the points for C, but it holds 3 and
    /// each tier below it 10, so they end as 3 C, 10 D, 10 G and 2 S. With 44 players the last
    /// finds every tier full.
    /// </summary>
    [Theory]
    [InlineData("900 899 700 699 500 499 400 399 200 199", "C D D G G S S B B -")]
    [InlineData("950x25", "Cx3 Dx10 Gx10 Sx2")]
    [InlineData("650x12", "Gx10 Sx2")]
    [InlineData("1000x44", "Cx3 Dx10 Gx10 Sx10 Bx10 -")]
    [InlineData("900 250x11", "C Bx10 -")]
    public async Task Tiers_overflow_downward_and_the_frozen_results_match_the_live_ones(string points, string tiers)
    {
        using var server = await RawServer.Start();
        var totals = Expand(points).Select(int.Parse).ToArray();
        // Sent one at a time, because equal totals rank by arrival.
        for (var i = 0; i < totals.Length; i++)
            await server.ScoreWorld($"p{i}", totals[i]);

        Assert.Equal(Expand(tiers), await Initials("GetScoreAndPosition", field: 2));
        server.PassDays(7);
        Assert.Equal(Expand(tiers), await Initials("Rewards", field: 0));

        // WhenAll keeps the players' order, so replies line up with the expected tiers. An empty
        // tier is padded to '-', and any other is cut to its first letter.
        async Task<IEnumerable<string>> Initials(string function, int field) =>
            (await Task.WhenAll(totals.Select((_, i) => server.World(function, $"p{i}")))).Select(reply =>
                reply.Split('|')[field].PadRight(1, '-')[..1]
            );

        static IEnumerable<string> Expand(string runs) =>
            runs.Split(' ')
                .Select(run => run.Split('x'))
                .SelectMany(run => Enumerable.Repeat(run[0], run.Length > 1 ? int.Parse(run[1]) : 1));
    }

    [Fact]
    public async Task A_board_shows_the_tiers_and_the_asker_and_gives_away_no_other_id()
    {
        using var server = await RawServer.Start();
        await server.World("DisplayPicture", "ada", "displayPicture=4");
        Assert.Equal("", await server.World("Show", "ada"));

        await server.ScoreWorld("ada", 950);
        await server.ScoreWorld("bo", 300);
        await server.ScoreWorld("cy", 150);
        await server.ScoreWorld("di", 10);
        await server.World("ChangeName", "bo", "playerName=B%C3%B8+%26+sixteen+ch.");

        // Cy has no tier and is not the asker, so he is left out, while di sees her own row. Only
        // the asker's row carries an id; the others show '-'.
        Assert.Equal("-|ada|950|4|3;-|Bø & sixteen ch.|300|0|3;di|di|10|0|3;", await server.World("Show", "di"));
        Assert.Equal(
            "ada|ada|950|4|3|Bronze;-|Bø & sixteen ch.|300|0|3|Bronze;",
            await server.Event("Show", "ada", "World_Leaderboard", "playerName=ada")
        );
    }

    [Fact]
    public async Task The_week_rolls_by_the_servers_clock_whatever_a_reset_asks_for()
    {
        using var server = await RawServer.Start();
        const string reset = "eventId=Main&newEventDate=2031-1-1+0:0:0";
        Assert.Equal("new player", await server.World("Reset", "ada", reset));
        await server.ScoreWorld("ada", 210);

        // One second before the week ends, a reset gives nothing and the end date stays, though
        // the request names 2031.
        server.Clock.SetUtcNow(new(2025, 3, 9, 23, 59, 59, TimeSpan.Zero));
        Assert.Equal("", await server.World("Reset", "ada", reset));
        Assert.Equal("2025-3-10 0:0:0", (await server.Events())[0][7]);
        await server.ScoreWorld("ada", 220);

        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("0|0|", await server.World("GetScoreAndPosition", "ada"));
        // Scored in the new week before the old reward is fetched: the reward must still report
        // 220, and this 5 must survive the reset.
        await server.ScoreWorld("ada", 5);
        Assert.Matches(@"^B\|C:.*\*B:c=500,k=3,2xc=1\|220$", await server.World("Reset", "ada", reset));
        Assert.Equal("5|1|", await server.World("GetScoreAndPosition", "ada"));
        Assert.Equal("2025-3-17 0:0:0", (await server.Events())[0][7]);
    }

    [Fact]
    public async Task Each_week_is_served_until_deleted_and_a_repeated_delete_eats_no_other()
    {
        using var server = await RawServer.Start();
        foreach (var total in new[] { 50, 900, 400 })
        {
            await server.ScoreWorld("ada", total);
            server.PassDays(7);
        }

        foreach (var total in new[] { "|900", "|400" })
        {
            // From the second round on, this repeats the delete that closed the round before, with
            // no reward read in between. The 400 must survive it.
            await server.World("DeleteReward", "ada");
            Assert.EndsWith(total, await server.World("Rewards", "ada"));
            await server.Restart();
            Assert.EndsWith(total, await server.World("Rewards", "ada"));
            await server.World("DeleteReward", "ada");
        }
        Assert.Equal("", await server.World("Rewards", "ada"));
    }
}

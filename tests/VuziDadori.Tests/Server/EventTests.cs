/*
 * Checks the clock, the event list and the life of a tournament run, from joining to the claim of
 * its reward. Each test starts its own RawServer at the same moment, in the middle of the run
 * named Cup, and moves the fake clock to end runs. Expected answers are spelled out as the raw
 * text of the protocol, with fields split by a bar and rows ended by a semicolon.
 */
using VuziDadori.Server.Boards;
using static VuziDadori.Tests.Server.RawServer;

namespace VuziDadori.Tests.Server;

public sealed class EventTests
{
    [Fact]
    public async Task The_clock_tells_the_time_and_the_next_midnight_without_padding()
    {
        using var server = await Start();
        Assert.Equal(
            "2025-3-5 9:7:3*2025-3-6 0:0:0",
            await server.Expect("/quorvane/DateTime.php", "function_=GetTime")
        );
    }

    [Fact]
    public async Task The_list_holds_the_week_the_custom_battle_three_tournament_runs_and_one_event_in_development()
    {
        using var server = await Start();
        var rows = await server.Events();

        Assert.All(rows, row => Assert.Equal((11, "All"), (row.Length, row[10])));
        // Money is offered only when the settings ask for it, and this server starts with the
        // defaults.
        Assert.DoesNotContain(rows, row => row[3] == "eSports");
        // Order counts. The tournament's runs last three days, and the current one comes first,
        // then the next, then the previous one.
        Assert.Equal(
            [
                "Main|World_Leaderboard|2025-3-3 0:0:0|2025-3-10 0:0:0|false|",
                "Custom|None|1970-1-1 0:0:0|3000-1-1 0:0:0|false|",
                // Long over and with no reward board, so that the game asks nothing about it and lights no badge.
                "SearchParty|SearchParty_197001010000|1970-1-1 0:0:0|1970-1-2 0:0:0|true|",
                $"CBattle|{Cup}|2025-3-4 0:0:0|2025-3-7 0:0:0|false|{Cup}_Rewards",
                "CBattle|CBattle_202503070000|2025-3-7 0:0:0|2025-3-10 0:0:0|false|CBattle_202503070000_Rewards",
                "CBattle|CBattle_202503010000|2025-3-1 0:0:0|2025-3-4 0:0:0|false|CBattle_202503010000_Rewards",
            ],
            rows.Select(row => string.Join('|', [row[0], row[4], .. row[6..10]]))
        );
    }

    [Fact]
    public async Task A_name_or_picture_succeeds_on_every_listed_event_and_joins_none()
    {
        using var server = await Start();
        // Both requests must succeed even for the board None, which is not asked for a score. The
        // answer "false" means that the player has not joined.
        foreach (var board in (await server.Events()).Select(row => row[4]))
        {
            await server.Event("ChangeName", "ada", board, "playerName=Ada");
            await server.Event("DisplayPicture", "ada", board, "displayPicture=7");
            if (board != "None")
                Assert.Equal("false", await server.Event("GetScoreAndPlayerCount", "ada", board));
        }

        await server.Event("Insert", "ada", Cup, "playerName=Ada");
        // The picture was sent before Ada joined, yet her row has the 7: it is kept with the
        // player and not with the entry.
        Assert.Equal("ada|Ada|0|7|3|Bronze;", await server.Event("Show", "ada", Cup, "playerName=Ada"));
    }

    [Fact]
    public async Task Joining_again_keeps_the_score_and_counts_the_player_once()
    {
        using var server = await Start();
        await server.Event("Insert", "ada", Cup, "playerName=Ada");
        await server.Event("Insert", "bo", Cup, "playerName=Bo");
        await server.ScoreCup("bo", 720);
        // The second Insert must neither set the 720 back to 0 nor raise the count of players to
        // 3.
        await server.Event("Insert", "bo", Cup, "playerName=Bo");

        Assert.Equal("720|2|1|Diamond", await server.Event("GetScoreAndPlayerCount", "bo", Cup));
        Assert.Equal("0|2|2|", await server.Event("GetScoreAndPlayerCount", "ada", Cup));
        Assert.Equal("0|0|", await server.World("GetScoreAndPosition", "bo"));
    }

    [Fact]
    public async Task An_ended_run_is_frozen_and_pays_its_rewarded_tiers_once()
    {
        // Rewards go to two tiers only: 700 points make Ada Diamond, while 699 leave Bo in Gold
        // with nothing to collect.
        var rewards = new Dictionary<Tier, string> { [Tier.Champion] = "c=9,k=2", [Tier.Diamond] = "2xc=1" };
        using var server = await Start(cup => cup with { Rewards = rewards });
        await server.ScoreCup("ada", 700);
        await server.ScoreCup("bo", 699);
        Assert.Equal("", await server.CupResult("ada"));

        // The end itself is already outside the run, so scores sent at this very moment are
        // answered without error but change nothing.
        server.Clock.SetUtcNow(new(2025, 3, 7, 0, 0, 0, TimeSpan.Zero));
        await server.ScoreCup("bo", 2000);
        await server.ScoreCup("late", 2000);
        // Neither a clock that is set back nor new settings reopen it.
        server.Clock.AdjustTime(new(2025, 3, 6, 0, 0, 0, TimeSpan.Zero));
        await server.Restart(MoneyForChampions);
        await server.ScoreCup("bo", 2000);

        Assert.Equal("699|2|2|Gold", await server.Event("GetScoreAndPlayerCount", "bo", Cup));
        Assert.Equal("", await server.CupResult("bo"));
        Assert.Equal("false", await server.CupResult("late"));
        // The reward text is the one in force when the run was frozen, although the restart above
        // used other settings.
        Assert.Equal("D|C:c=9,k=2*D:2xc=1|700", await server.CupResult("ada"));
        // This request claims the reward, after which the result is empty.
        await server.Expect(EventPath, $"playerId=ada&rewardLeaderboardName={Cup}_Rewards&function_=DeletePlayer");
        Assert.Equal("", await server.CupResult("ada"));
    }

    [Fact]
    public async Task An_old_run_stays_listed_while_it_owes_a_reward_but_the_list_is_bounded()
    {
        using var server = await Start();
        await server.ScoreCup("ada", 900);
        // A hundred runs later, the run is still listed because Ada has not claimed.
        server.PassDays(300);
        Assert.Contains(await server.Events(), row => row[4] == Cup);

        // Each round leaves Bo another unclaimed reward in the run then current, the first of its
        // kind in the list. With Ada's that makes 16 runs in debt, more than the 12 rows allowed.
        for (var run = 0; run < 15; run++)
        {
            await server.ScoreCup("bo", 900, (await server.Events()).First(row => row[0] == "CBattle")[4]);
            server.PassDays(3);
        }
        Assert.Equal(12, (await server.Events()).Count(row => row[0] == "CBattle"));
    }
}

using VuziDadori.Driver;

namespace VuziDadori.Bench.Battle;

/// <summary>Has the bot play seeded quick matches through the joystick, and sums up how they ended.</summary>
static class BalanceBench
{
    public static object Run(int matches)
    {
        var outcomes = Enumerable.Range(1, matches).AsParallel().Select(Play).ToList();
        return new Dictionary<string, object?>
        {
            ["case"] = "matches",
            ["matches"] = matches,
            ["medianWinningCrowd"] = outcomes.Select(end => (double)Math.Max(end.Player, end.BestRival)).Median(),
            ["medianBestRival"] = outcomes.Select(end => (double)end.BestRival).Median(),
            ["matchesWithKills"] = outcomes.Count(end => end.Kills > 0),
            ["botWins"] = outcomes.Count(end => !end.IsBotDead && end.Player > end.BestRival),
            ["botDeaths"] = outcomes.Count(end => end.IsBotDead),
            ["medianKills"] = outcomes.Select(end => (double)end.Kills).Median(),
        };
    }

    static Outcome Play(int seed)
    {
        using var game = TestGame.AtMenu(seed: seed);
        var leaders = game.StartMatch().BotPlaysUntil(() => false).Leaders;
        return new Outcome(
            game.Player.populationCount,
            game.Crowds.AIPlayers.Max(rival => rival.populationCount),
            leaders.Count(leader => !leader.isAlive),
            !game.Player.isAlive
        );
    }

    /// <summary>The crowds as play stopped, at the time-out or at the bot's death. Kills are by anybody.</summary>
    readonly record struct Outcome(int Player, int BestRival, int Kills, bool IsBotDead);
}

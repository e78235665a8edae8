using System.Globalization;
using VuziDadori.Driver;
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Game.Events.Tournament;

namespace VuziDadori.Bench.Battle;

/// <summary>Has the bot play seeded quick matches through the joystick, and sums up how they ended.</summary>
static class BalanceBench
{
    /// <summary>How the bot plays: how often it looks again, whether as a newcomer, on which ground, and whether it
    /// pushes straight on into obstacles, and whether it steers with the keys.</summary>
    public sealed record Options(
        float Reaction = MatchPlay.SteerEvery,
        bool FirstPlay = false,
        bool Tournament = false,
        bool Straight = false,
        bool Keys = false
    )
    {
        public const string Usage = "[--reaction S] [--first-play] [--arena village|tournament] [--straight] [--keys]";

        /// <summary>The options as given after the number of matches, or null when one of them makes no sense.</summary>
        public static Options? Parse(IReadOnlyList<string> words)
        {
            var options = new Options();
            for (int i = 0; i < words.Count; i++)
            {
                string? value = i + 1 < words.Count ? words[i + 1] : null;
                switch (words[i])
                {
                    case "--reaction"
                        when float.TryParse(value, CultureInfo.InvariantCulture, out float seconds) && seconds > 0:
                        (options, i) = (options with { Reaction = seconds }, i + 1);
                        break;
                    case "--arena" when value is "village" or "tournament":
                        (options, i) = (options with { Tournament = value == "tournament" }, i + 1);
                        break;
                    case "--first-play":
                        options = options with { FirstPlay = true };
                        break;
                    case "--straight":
                        options = options with { Straight = true };
                        break;
                    case "--keys":
                        options = options with { Keys = true };
                        break;
                    default:
                        return null;
                }
            }
            return options;
        }
    }

    public static object Run(int matches, Options options)
    {
        var outcomes = Enumerable.Range(1, matches).AsParallel().Select(seed => Play(seed, options)).ToList();
        var wins = outcomes.Where(end => end.IsBotWin).ToList();
        return new Dictionary<string, object?>
        {
            ["case"] = "matches",
            ["matches"] = matches,
            ["medianWinningCrowd"] = outcomes.Select(end => (double)Math.Max(end.Player, end.BestRival)).Median(),
            ["medianBestRival"] = outcomes.Select(end => (double)end.BestRival).Median(),
            ["matchesWithKills"] = outcomes.Count(end => end.Kills > 0),
            ["botWins"] = wins.Count,
            ["botDeaths"] = outcomes.Count(end => end.IsBotDead),
            ["medianKills"] = outcomes.Select(end => (double)end.Kills).Median(),
            ["reaction"] = options.Reaction,
            ["firstPlay"] = options.FirstPlay,
            ["arena"] = options.Tournament ? "tournament" : "village",
            ["straight"] = options.Straight,
            ["keys"] = options.Keys,
            ["medianBotWinningCrowd"] = wins.Select(end => (double)end.Player).Median(),
            ["medianSecondsToDeath"] = outcomes.Where(end => end.IsBotDead).Select(end => end.Seconds).Median(),
            ["deathsInFirst30Seconds"] = outcomes.Count(end => end.IsBotDead && end.Seconds < 30),
            ["stopsAtObstaclesPerMatch"] = Math.Round(outcomes.Average(end => end.StopsAtObstacles), 2),
            ["stopsAtEdgePerMatch"] = Math.Round(outcomes.Average(end => end.StopsAtEdge), 2),
            ["soldierStopsPerMatch"] = Math.Round(outcomes.Average(end => end.SoldierStops), 1),
        };
    }

    static Outcome Play(int seed, Options options)
    {
        using var game = Start(seed, options);
        // A rival that takes up a new target crawls for one frame, so at longer frames than the window's the rivals
        // would run slower than a player meets them.
        game.FrameSeconds = GameDriver.WindowFrame;
        double start = game.Runtime.Game.Time.RealNow;
        var stops = new LeaderStops(game, options.Tournament ? Arenas.Tournament : Arenas.Village);
        game.Stepped = stops.Watch;
        var leaders = game.BotPlaysUntil(() => false, options.Reaction, !options.Straight, options.Keys).Leaders;
        return new Outcome(
            game.Player.populationCount,
            game.Crowds.AIPlayers.Max(rival => rival.populationCount),
            leaders.Count(leader => !leader.isAlive),
            !game.Player.isAlive,
            game.Runtime.Game.Time.RealNow - start,
            stops.AtObstacles,
            stops.AtEdge,
            stops.OfSoldiers
        );
    }

    /// <summary>A game whose match has just begun. A first play comes from a profile that has never finished one.</summary>
    static WatchedGame Start(int seed, Options options)
    {
        var game = new WatchedGame(seed);
        if (!options.FirstPlay)
            game.WithProfile();
        if (!options.Tournament)
        {
            game.LaunchToMenu().StartMatch();
            return game;
        }

        // Started in its own scene, the tournament is a practice that needs no events screen.
        game.OnLongestFrames(() => game.Launch(TournamentScene.Name).UntilTournamentMatch());
        return game;
    }

    /// <summary>The crowds as play stopped, at the time-out or at the bot's death. Kills are by anybody.</summary>
    readonly record struct Outcome(
        int Player,
        int BestRival,
        int Kills,
        bool IsBotDead,
        double Seconds,
        int StopsAtObstacles,
        int StopsAtEdge,
        int SoldierStops
    )
    {
        public bool IsBotWin => !IsBotDead && Player > BestRival;
    }

    /// <summary>A game that reports each frame once it has run.</summary>
    sealed class WatchedGame(int seed) : TestGame(seed)
    {
        public Action? Stepped { get; set; }

        public override void Step()
        {
            base.Step();
            Stepped?.Invoke();
        }
    }
}

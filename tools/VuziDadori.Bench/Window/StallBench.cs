/*
 * Walks one run of the program through the menu, a match and a tournament, and keeps the median
 * and longest frame time of each named moment. The three stages run in this order because each
 * starts on the screen where the one before it ended. Setup between the moments runs outside Time,
 * so its frames are not counted. All stages write to the same dictionary, which becomes part of
 * the result at the end.
 */
using System.Diagnostics;
using VuziDadori.Bench.Battle;
using VuziDadori.Driver;
using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Data;
using VuziDadori.Game.Events.Tournament;

namespace VuziDadori.Bench.Window;

/// <summary>Plays the real program through everything that it does for a first time, and times each frame.</summary>
sealed class StallBench
{
    /// <summary>A winner's crowd towards the end of an ordinary match.</summary>
    const int LateCrowd = 300;

    static readonly string[] Screens =
    [
        "Missions",
        "Rewards",
        "Boosters",
        "Varns",
        "Shop",
        "Ranking",
        "Profile",
        "Settings",
        "Events",
    ];

    readonly RealGame game;
    readonly Dictionary<string, object> moments = [];

    StallBench(RealGame game) => this.game = game;

    public static object Run()
    {
        Dictionary<string, object?> result = new() { ["case"] = "stalls" };
        RealGame.Play(game =>
        {
            var bench = new StallBench(game);
            bench.VisitMenu();
            bench.PlayMatch();
            bench.EnterTournament();
            result["milliseconds"] = bench.moments;
            result["peakResidentMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        });
        return result;
    }

    void VisitMenu()
    {
        Time("loading", () => game.Until(() => game.Hub.menuScreen.Active, within: 120));
        Time("menu", () => game.UntilMenu().Wait(1));
        foreach (string screen in Screens)
        {
            // Covers opening the screen and a second of showing it. Closing it is left out of the
            // timing.
            Time(
                screen.ToLowerInvariant(),
                () => game.Tap(screen).Wait(0.5f).PastInterstitialsUntil(() => game.CanTap("Close")).Wait(1)
            );
            game.PastInterstitialsUntil(() => game.CanTap("Close")).Tap("Close").Wait(0.5f);
        }
    }

    void PlayMatch()
    {
        Time("matchStart", () => game.StartMatch().Wait(0.5f));
        var player = game.Player;
        // Ends half a second after the player's first follower, so that the frames just after the
        // conversion count too.
        Time("conversion", () => game.BotPlaysUntil(() => player.populationCount > 0).BotPlays(0.5f));
        // A crowd that is safe from its rivals.
        player.WithCrowd(100);
        game.BotPlays(1);

        var boosters = game.Instance<InGame_RewardAndBoosterManager>();
        // Waits for a pickup that is active, then moves it onto the player, so that it is
        // collected within the timed second and not whenever the bot happens to pass one.
        game.Until(() => boosters.magnetHolder.Any(pickup => pickup.Node.Active));
        boosters.magnetHolder.First(pickup => pickup.Node.Active).Node.Position = player.Node.Position;
        Time("magnet", () => game.BotPlays(1));
        // Spawns the first letter of the current hunt's word, so it is one that the word contains.
        string word = game.Instance<Asset_Data>()
            .wordHuntAssets[game.Instance<SaveLoadGameData>().gameData.wordHuntIndex]
            .actionWord;
        boosters.Node.Spawn(() => PickupTemplates.Letter(word[0], 0)).Node.Position = player.Node.Position;
        Time("letter", () => game.BotPlays(1));
        // Takes the last rival still alive, and throws if none is left.
        Time("kill", () => game.Kill(game.Crowds.AIPlayers.Last(rival => rival.isAlive)).BotPlays(1));
        Time("match", () => game.BotPlays(15));
        // Passes a minute of play quickly and untimed to get near the end. The match must still be
        // on afterwards, or the late stretch would time something else.
        game.InHaste(() => game.BotPlays(60));
        if (!game.Match.OnPlay)
            throw new DriverException("The match ended before its last stretch could be timed.");
        // Raises the crowd to at least 300, and leaves a larger one as it is.
        player.WithCrowd(Math.Max(LateCrowd, player.populationCount));
        Time("lateMatch", () => game.BotPlays(15));

        game.InHaste(() => game.BotPlaysUntil(() => false));
        Time("finalBoard", () => game.PastInterstitialsUntil(() => game.CanTap("Continue"), within: 30).Wait(0.5f));
        Time("backToMenu", () => game.ContinueToMenu().Wait(0.5f));
    }

    void EnterTournament()
    {
        game.PastReveals().EnterTournament();
        // The extra step times one more frame after the tournament's manager has appeared.
        Time("tournamentLoad", () => game.Until(() => game.Runtime.Find<CB_InGameManager>() is not null).Step());
        Time("tournamentStart", () => game.UntilTournamentMatch().BotPlays(1));
    }

    /// <summary>
    /// Collects the time of each frame that the window draws while play runs. Frames that haste
    /// skips raise no event, and Max throws on an empty list, so play must draw at least one frame.
    /// </summary>
    void Time(string moment, Action play)
    {
        List<double> frames = [];
        game.FrameRan += frames.Add;
        play();
        // Removes the handler added above, since two delegates for the same method of the same
        // list are equal.
        game.FrameRan -= frames.Add;
        moments[moment] = new { Median = frames.Median(), Longest = Math.Round(frames.Max(), 1) };
    }
}

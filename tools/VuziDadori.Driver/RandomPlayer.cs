/*
 * Drives a game by drawing weighted actions from a deck with seeded dice, and checks after each
 * action that nothing in the wallet is negative. Play works in rounds: about 400 played seconds of
 * drawn actions, then ReturnToMenu must bring the game back within a limit. The dice are shared
 * with the weather, so adding or reordering a draw changes what a seed does from there on. Actions
 * leave short notes in a queue, which Play puts into the message of whatever failure ends the run.
 */
using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Data;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Online.Protocol;
using VuziDadori.Server.Boards;
using VuziDadori.Server.Events;

namespace VuziDadori.Driver;

/// <summary>
/// A seeded player who presses whatever can be reached, on a machine where whatever can go wrong does. It throws when
/// the game logs an exception, overdraws the wallet, loses its save, or cannot be brought back to the menu.
/// </summary>
public sealed class RandomPlayer : IDisposable
{
    /// <summary>
    /// Both are measured in SecondsPlayed, so a slow machine does not shorten them.
    /// </summary>
    const float SecondsBetweenReturns = 400,
        LongestReturn = 420;

    static readonly string[] Typing =
    [
        "Heron",
        "two words",
        "a|b;c",
        "<#FF0000>",
        "0123456789",
        "seventeen-letters",
        "ßé😀",
    ];
    /// <summary>
    /// In order of preference: ReturnToMenu takes the first of these that it finds, so "Back" is
    /// used only when no other is there.
    /// </summary>
    static readonly string[] WaysOut = ["Got it", "Continue", "Tap To Continue", "Next", "Skip", "Back"];

    readonly TestGame game;
    readonly RandomStream dice;
    readonly BadWeather weather;
    /// <summary>
    /// Weights are relative to their sum, so a new card makes the others rarer without any
    /// rebalancing.
    /// </summary>
    readonly (int Weight, Action Act)[] deck;
    readonly Queue<string> lately = [];

    public RandomPlayer(int seed)
    {
        dice = new RandomStream(seed);
        game = new TestGame(seed * 1000) { FrameSeconds = FrameClock.LongestFrame, HasConsented = seed % 2 == 0 };
        weather = new BadWeather(game, dice);
        // Seeds 1, 5, 9 and so on play with the CBattle prize reaching down to Bronze.
        if (seed % 4 == 1)
            game.Server.Events =
            [
                .. EventSettings.Defaults.Select(e =>
                    e.Id == "CBattle" ? e with { MoneyPrizeDownTo = Tier.Bronze } : e
                ),
            ];
        // Seeds divisible by 3 skip this and keep the profile as it comes.
        if (seed % 3 != 0)
            game.WithProfile(record =>
                (record.coinAmount, record.keyAmount, record.rankCount) = (
                    dice.Range(0, 5000),
                    dice.Range(0, 30),
                    dice.Range(1, 25)
                )
            );
        game.Launch();

        deck =
        [
            (560, () => Press(times: 1)),
            (60, () => Press(times: 2)),
            (50, () => game.Press(Key.Escape)),
            (20, () => game.Type(dice.Pick(Typing)).Press(Key.Enter)),
            (140, Steer),
            (130, () => game.Wait(dice.Range(0f, 6))),
            (8, Minimise),
            (24, () => Note(weather.Change())),
            (5, () => game.Clock.Advance(TimeSpan.FromHours(dice.Range(0f, 24 * 9)))),
            (4, ClimbTheBoards),
            (2, () => Relaunch(orderly: true)),
            (1, () => Relaunch(orderly: false)),
        ];
    }

    /// <summary>
    /// Time by frames stepped, not by the wall clock.
    /// </summary>
    public double SecondsPlayed => game.Frames * game.FrameSeconds;

    public int Presses { get; private set; }

    public int Launches { get; private set; } = 1;

    public int Returns { get; private set; }

    /// <summary>What each pressed control was called, to show how much of the game was visited.</summary>
    public HashSet<string> Pressed { get; } = [];

    bool IsAtMenu =>
        game.Runtime.Find<GameManager>() is { isLoadingComplete: true, IsChangingScreens: false }
        && game.CanTap("Play");

    bool IsInMatch => game.Runtime.Find<MatchManager>() is { OnPlay: true } && !game.Runtime.IsPaused;

    public void Play(TimeSpan time)
    {
        try
        {
            // Checked only between rounds, so a run overshoots: 1000 s takes three rounds and ends
            // after 1200.
            while (SecondsPlayed < time.TotalSeconds)
            {
                for (double until = SecondsPlayed + SecondsBetweenReturns; SecondsPlayed < until; CheckWallet())
                    Draw()();
                ReturnToMenu();
            }
        }
        catch (Exception failure)
        {
            // The failure's full text goes into the message, stack trace included, since it is not
            // passed on as an inner exception.
            throw new DriverException($"After {SecondsPlayed:0} s, lately {string.Join(", ", lately)}: {failure}");
        }
    }

    public void Dispose() => game.Dispose();

    Action Draw()
    {
        int roll = dice.Range(0, deck.Sum(card => card.Weight));
        // The predicate lowers the roll as it passes each card, and the first to take it below
        // zero wins. A roll of 600 leaves 40 after the first card, then -20, so the second card is
        // drawn. The roll must stay below the sum, or no card would match.
        return deck.First(card => (roll -= card.Weight) < 0).Act;
    }

    // Two presses fall within one frame, on the same control or on two.
    void Press(int times)
    {
        var input = game.Runtime.Input;
        // Listed once, so a second press may go to a control that the first has just affected.
        var controls = game.ReachableControls().FindAll(control => control is not ScrollView);
        Control? control = null;
        for (int i = 0; i < times && controls.Count > 0; i++)
        {
            // A second press repeats on the same control half the time, and otherwise picks
            // afresh.
            control = control is not null && dice.Range(0, 2) == 0 ? control : dice.Pick(controls);
            if (game.PixelOn(control) is not { } pixel)
            {
                // A control with no pixel to press is scrolled to instead, which uses up this
                // turn. This relies on such a control lying in a ScrollView.
                control.Enclosing<ScrollView>()!.CentreOn(control);
                continue;
            }
            string name =
                control.Name != ""
                    ? control.Name
                    : control.Descendants().OfType<Label>().FirstOrDefault()?.PlainText ?? "";
            Note($"'{name}'");
            // Digits are dropped so that "Level 7" and "Level 12" count as one control.
            Pressed.Add(string.Concat(name.Where(letter => !char.IsDigit(letter))).Trim());
            Presses++;
            input.Move(pixel);
            input.Press();
            input.Release();
        }
        // Only here do frames pass, which is what keeps both presses within one frame.
        game.Wait(dice.Pick([0.1f, 0.1f, 0.3f, 0.5f]));
    }

    void Steer()
    {
        // Outside a running match the loop ends at once. One push in five is random, and the rest
        // are the bot's.
        for (int turns = dice.Range(1, 60); turns > 0 && IsInMatch; turns--)
            game.Steer(
                    dice.Range(0, 5) == 0 ? new Vector2(dice.Range(-1f, 1), dice.Range(-1f, 1)) : MatchBot.Choose(game)
                )
                .Wait(0.3f);
        // Needed even when the match ended midway, as Steer leaves the pointer pressed.
        game.LetGo();
    }

    void Minimise()
    {
        Note("minimise");
        game.Runtime.Pause();
        // One step while paused, so that the game runs a frame in that state before the clock
        // jumps by up to five hours.
        game.Step();
        game.Clock.Advance(TimeSpan.FromMinutes(dice.Range(0f, 300)));
        game.Runtime.Resume();
    }

    // Random play never scores enough for a tier, so without this there would be no results to claim.
    void ClimbTheBoards()
    {
        Note("climb");
        if (game.Instance<SaveLoadGameData>() is not { IsLoaded: true } saves)
            return;
        int points = dice.Range(150, 1000);
        // Goes straight to the server rather than through the game, with the same points for both
        // boards.
        game.Server.Ask(Requests.World.Update(saves.playerId, saves.gameData.playername, points));
        string tournament = game.Server.Running("Crown Clash").leaderboardName;
        game.Server.Ask(Requests.Event.Update(saves.playerId, tournament, saves.gameData.playername, points));
    }

    void Relaunch(bool orderly)
    {
        Note(orderly ? "restart" : "kill");
        // Read before the launch, to compare with the player that the save brings back.
        string id = game.Instance<SaveLoadGameData>().playerId;
        if (orderly)
            game.Quit();
        // Without the Quit before it, the launch cuts the running game off, as a kill would.
        game.Launch().Until(() => game.Instance<SaveLoadGameData>().IsLoaded);
        Launches++;
        var saves = game.Instance<SaveLoadGameData>();
        // An empty earlier id gives nothing to compare, so then only the damage flag counts.
        if (saves.FoundDamagedSave || (id != "" && saves.playerId != id))
            throw new DriverException("The save did not load.");
    }

    // With the faults still on: the menu must be within reach whatever the server does.
    void ReturnToMenu()
    {
        Note("return");
        for (double until = SecondsPlayed + LongestReturn; !IsAtMenu; game.Wait(1))
        {
            if (SecondsPlayed > until)
                throw new DriverException(
                    $"The menu cannot be reached. The screen reads: {string.Join(" | ", game.Texts)}"
                );
            if (
                WaysOut.Select(game.FindControl).FirstOrDefault(way => way is not null) is { } way
                && game.PixelOn(way) is { } pixel
            )
            {
                // A way out that is on screen but not yet seen gets neither a tap nor Escape; the
                // loop waits a second and looks again.
                if (game.HasSeen(way))
                    game.TapAt(pixel);
            }
            else
                game.Press(Key.Escape);
        }
        Returns++;
    }

    void CheckWallet()
    {
        var record = game.Record;
        if (
            record is { coinAmount: < 0 } or { keyAmount: < 0 } or { soldierAmountCurrency: < 0 }
            || record.upgradeblesSavedData.Any(booster => booster.ownAmount < 0)
        )
            throw new DriverException("The wallet is overdrawn.");
    }

    void Note(string deed)
    {
        lately.Enqueue(deed);
        // Keeps the latest 16 notes, enough to show what led up to a failure.
        if (lately.Count > 16)
            lately.Dequeue();
    }
}

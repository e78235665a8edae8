using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Flow;
using VuziDadori.Platform.Graphics;

namespace VuziDadori.Driver;

/// <summary>Playing a match, in whichever scene holds one.</summary>
public static class MatchPlay
{
    /// <summary>Seconds between the bot's looks at the screen: quick, for a player who knows the game.</summary>
    public const float SteerEvery = 0.2f;
    const float LongestEnding = 30;

    extension(GameDriver game)
    {
        public MatchManager Match => game.Instance<MatchManager>();

        public CrowdSetup Crowds => game.Instance<CrowdSetup>();

        public Player Player => game.Crowds.activePlayer!;

        /// <summary>The player and then the rivals, dead or alive.</summary>
        public List<Leader> Leaders => [game.Player, .. game.Crowds.AIPlayers];

        /// <summary>Whether the node is in the camera's picture, and clear of so large a share of it at each edge.</summary>
        public bool IsInView(Node node, float margin = 0) =>
            game.Instance<Camera>().WorldToScreen(node.Position) is { Z: > 0 } pixel
            && Vector2.LessThanAll(
                Vector2.Abs(pixel.AsVector2() / game.Runtime.Display.ViewSize - new Vector2(0.5f)),
                new Vector2(0.5f - margin)
            );
    }

    extension<T>(T game)
        where T : GameDriver
    {
        /// <summary>Presses Play. A match of 0 minutes times out after a second, with the player first or nearly so.</summary>
        public T StartMatch(int minutes = 2)
        {
            game.Match.minute = minutes;
            return game.Tap("Play");
        }

        /// <summary>Holds the stick from the next frame on: x to the right, y away from the camera, 1 at full tilt.</summary>
        public T Steer(Vector2 push)
        {
            var (input, view) = (game.Runtime.Input, game.Runtime.Display.ViewSize);
            var grip = view * new Vector2(0.5f, 0.86f);
            if (!game.Match.hud.joystick.IsPressed)
            {
                input.Move(grip);
                input.Press();
            }
            input.Move(grip + push * new Vector2(1, -1) * Joystick.Reach * Display.PixelsPerUnit(view));
            return game;
        }

        /// <summary>Lets the bot play until the condition holds or play stops. It dismisses the tutorial's hint.</summary>
        /// <param name="reaction">Seconds for which the bot holds the stick as it is before it looks again.</param>
        /// <param name="goesRound">Whether the bot turns aside from obstacles: see <see cref="MatchBot.Choose"/>.</param>
        /// <param name="keys">Whether the bot steers with the keys: see <see cref="MatchBot.Choose"/>.</param>
        public T BotPlaysUntil(
            Func<bool> condition,
            float reaction = SteerEvery,
            bool goesRound = true,
            bool keys = false
        )
        {
            while (game.Match.OnPlay && !condition())
            {
                if (game.Runtime.Find<GameManager>() is { soldierInstructionPanel.Active: true })
                    game.LetGo().Tap("Got it").Wait(0.3f);
                game.Steer(MatchBot.Choose(game, goesRound, keys)).Wait(reaction);
            }
            return game.LetGo();
        }

        public T BotPlays(float seconds)
        {
            double until = game.Runtime.Game.Time.RealNow + seconds;
            return game.BotPlaysUntil(() => game.Runtime.Game.Time.RealNow >= until);
        }

        /// <summary>Lets the bot play the running match out, on the longest frames there are, until Continue shows.</summary>
        public T PlayToEnd()
        {
            var end = game.Match.end;
            game.OnLongestFrames(() =>
            {
                game.BotPlaysUntil(() => false);
                game.PastInterstitialsUntil(
                    () => end.tapToContinueBtn.IsLive || end.playerDeadpanel.IsLive,
                    LongestEnding
                );
            });
            return game;
        }

        /// <summary>Presses Continue, and waits until the menu is back and its fade has lifted.</summary>
        public T ContinueToMenu()
        {
            var hub = game.Instance<GameManager>();
            game.PastInterstitialsUntil(() => game.CanTap("Continue"), LongestEnding);
            return game.Tap("Continue").Until(() => hub.menuScreen.Active && !hub.IsChangingScreens);
        }

        /// <summary>From the menu through a whole match and back.</summary>
        public T PlayMatch(int minutes = 2) => game.StartMatch(minutes).PlayToEnd().ContinueToMenu();
    }
}

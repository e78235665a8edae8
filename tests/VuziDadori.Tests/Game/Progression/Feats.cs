using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Crowds;

namespace VuziDadori.Tests.Game.Progression;

/// <summary>Something that a player does, from the menu and back to it, which a quest or an achievement counts.</summary>
public enum Feat
{
    WinAlone,
    WinWithKill,
    GatherFifty,
    TakeMagnet,
    UseMultiplier,
    StartBigger,
}

/// <summary>Plays feats in real matches, in an arena that has been made quiet so that nothing else happens.</summary>
static class Feats
{
    const int MatchSeconds = 60;

    extension(TestGame game)
    {
        public TestGame Perform(Feat feat) =>
            feat switch
            {
                Feat.WinAlone => game.InQuietMatch(() => { }),
                Feat.WinWithKill => game.InQuietMatch(() => game.Kill(game.Crowds.AIPlayers[0])),
                Feat.GatherFifty => game.InQuietMatch(game.GatherFifty),
                Feat.TakeMagnet => game.InQuietMatch(() =>
                    game.WalkInto(game.Showing<BoosterMagnet_IngamePlay_Prefab>()[0])
                ),
                Feat.UseMultiplier => game.InQuietMatch(() =>
                    game.Tap((Control)game.Showing<BoosterBtnData_InGame>()[0].Node)
                ),
                _ => game.Tap("Start bigger").WatchAdvert(),
            };

        public TestGame InQuietMatch(Action play)
        {
            game.FrameSeconds = FrameClock.LongestFrame;
            game.StartMatch(minutes: 1).Becalmed().Player.WithCrowd(0);
            play();
            game.PastInterstitialsUntil(() => game.Match.end.tapToContinueBtn.IsLive, 2 * MatchSeconds)
                .ContinueToMenu();
            return game.Hub.unveilScreen.Active ? game.Tap("Tap To Continue") : game;
        }

        /// <summary>Everything of a kind that shows in the scene.</summary>
        public List<T> Showing<T>()
            where T : Behaviour =>
            [
                .. game
                    .Runtime.Scenes.Root.Descendants()
                    .Where(node => node.IsLive)
                    .Select(node => node.Find<T>())
                    .OfType<T>(),
            ];

        /// <summary>Puts the leader just out of the pickup's reach, and steers it the rest of the way.</summary>
        public void WalkInto(Pickup pickup)
        {
            game.Player.Node.Position = pickup.Node.Position - 5 * Vector3.UnitZ;
            game.Steer(Vector2.UnitY).Wait(0.5f).LetGo();
        }

        // The crowd is given all but its last soldier. The bot must find that one, and an ally.
        void GatherFifty()
        {
            var arena = game.Instance<NPC_Manager>();
            arena.Enabled = true;
            game.Player.WithCrowd(49);
            game.BotPlaysUntil(() => game.Player.populationCount >= 50 && arena.allies > 0).Becalmed();
        }
    }
}

using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Rivals;
using VuziDadori.Game.Data;

namespace VuziDadori.Tests.Game.Battle;

/// <summary>A running match in which nothing happens that a test has not arranged.</summary>
static class Calm
{
    public static TestGame Match(int minutes = 2, Action<MainGameData>? profile = null) =>
        TestGame.AtMenu(profile).StartCalmMatch(minutes);

    extension(TestGame game)
    {
        public List<AIPlayer> Rivals => game.Crowds.AIPlayers;

        public TestGame StartCalmMatch(int minutes = 2)
        {
            game.StartMatch(minutes).Becalmed().Player.WithCrowd(0);
            game.Instance<NPC_Manager>().ResetMatchState();
            return game;
        }

        /// <summary>The saved level and stock of a booster.</summary>
        public BoostUpgradeblesSavedData Booster(RewardType type) =>
            game.Record.upgradeblesSavedData![Asset_Data.Instance.boostUpgradesAssets.FindIndex(it => it.type == type)];
    }
}

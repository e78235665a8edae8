using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Data;
using VuziDadori.Platform.Navigation;
using VuziDadori.Platform.Physics;

namespace VuziDadori.Tour.Chapters;

/// <summary>A match with its boosters, a magnet, a letter and a big crowd, to the final board; then one that is lost.</summary>
sealed class MatchChapter : Chapter
{
    public override string[] Stops =>
        ["booster-offer", "match", "magnet", "see-through", "big-crowd", "time-out", "final-board", "killed"];

    public override void Play(TourGame game)
    {
        game.WithProfile(record => record.upgradeblesSavedData!.ForEach(booster => booster.ownAmount = 2));
        game.LaunchToMenu().StartMatch().Player.WithCrowd(12);
        var boosters = game.Instance<InGame_RewardAndBoosterManager>();
        game.BotPlays(2).Photograph("booster-offer").Tap(boosters.boostersBtnHolder[0].button);

        game.BotPlays(30).Steer(MatchBot.Choose(game)).Wait(0.3f).Photograph("match");

        boosters.magnetHolder.First(pickup => pickup.Node.Active).Node.Position = game.Player.Node.Position;
        string word = game.Instance<Asset_Data>().wordHuntAssets[game.Record.wordHuntIndex].actionWord;
        boosters.Node.Spawn(() => PickupTemplates.Letter(word[1], 1)).Node.Position = game.Player.Node.Position;
        game.BotPlays(2).Photograph("magnet").BotPlays(4);

        game.Player.Node.Position = BehindScenery(game);
        game.Wait(2).Photograph("see-through");

        game.Player.WithCrowd(Math.Max(220, game.Player.populationCount));
        game.BotPlays(8).Kill(game.Crowds.AIPlayers.First(rival => rival.isAlive));
        game.BotPlays(0.8f).Photograph("big-crowd");

        game.BotPlaysUntil(() => false).Wait(0.7f).Photograph("time-out");
        game.PlayToEnd().Wait(0.5f).Photograph("final-board").ContinueToMenu();

        game.Quit().WithProfile(record => record.currentRankLvStarReward = 0).LaunchToMenu().StartMatch().Wait(5);
        game.BeKilledBy(game.Crowds.AIPlayers[0]).Wait(1).Photograph("killed");
    }

    /// <summary>The nearest walkable place at which something stands between the camera and the leader.</summary>
    static Vector3 BehindScenery(TourGame game)
    {
        var stage = game.Runtime.Game;
        var ground = stage.System<AgentSystem>().Mesh!;
        var rays = stage.System<Rays>();
        var leader = game.Player.Node.Position;
        var toCamera = game.Hub.playerCamOffset - leader;
        return (
            from x in Enumerable.Range(-60, 121)
            from z in Enumerable.Range(-60, 121)
            let place = leader + new Vector3(x, 0, z)
            where ground.Contains(new Vector2(place.X, place.Z))
            where rays.Cast(place + toCamera, place + 4 * Vector3.UnitY, Layers.All) is not null
            where rays.Cast(place + toCamera, place, Layers.All) is not null
            orderby x * x + z * z
            select place
        ).First();
    }
}

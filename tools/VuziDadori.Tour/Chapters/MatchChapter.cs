using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Game.Data;
using VuziDadori.Platform.Navigation;

namespace VuziDadori.Tour.Chapters;

/// <summary>A match with its boosters, a magnet, a letter and a big crowd, which is lost; then one that is won.</summary>
sealed class MatchChapter : Chapter
{
    public override string[] Stops =>
        ["booster-offer", "magnet", "see-through", "big-crowd", "time-out", "final-board", "killed"];

    public override void Play(TourGame game)
    {
        game.WithProfile(record =>
        {
            // High enough for every rival look, and for the first place not to bring a rank-up.
            record.rankCount = 10;
            record.upgradeblesSavedData!.ForEach(booster => booster.ownAmount = 2);
        });
        game.LaunchToMenu();
        PlayAndLose(game);
        WinOnTime(game.ContinueToMenu());
    }

    static void PlayAndLose(TourGame game)
    {
        var player = game.StartMatch().Player.WithCrowd(21);
        var boosters = game.Instance<InGame_RewardAndBoosterManager>();
        game.BotPlays(2).Photograph("booster-offer").Tap(boosters.boostersBtnHolder[0].button);

        player.WithCrowd(0).Node.Position = BehindScenery(game);
        player.WithCrowd(16);
        game.Wait(1).PhotographHud("see-through");

        // The middle of the village, where the other crowds are.
        player.WithCrowd(0).Node.Position = game
            .Crowds.aiPlayerWaypoints.MinBy(point => point.Position.Length())!
            .Position;
        player.WithCrowd(30);

        string word = game.Instance<Asset_Data>().wordHuntAssets[game.Record.wordHuntIndex].actionWord;
        game.BotPlays(3);
        boosters.magnetHolder.First(pickup => pickup.Node.Active).Node.Position = player.Node.Position;
        boosters.Node.Spawn(() => PickupTemplates.Letter(word[1], 1)).Node.Position = player.Node.Position;
        game.BotPlays(0.8f).PhotographHud("magnet").BotPlays(5);

        player.WithCrowd(Math.Max(220, player.populationCount));
        game.BotPlays(3).Kill(game.Crowds.AIPlayers.Last(rival => rival.isAlive));
        game.BotPlays(0.8f).PhotographHud("big-crowd").Wait(2);

        game.BeKilledBy(game.Crowds.AIPlayers.First(rival => rival.isAlive)).Wait(1).Photograph("killed");
    }

    static void WinOnTime(TourGame game)
    {
        var rivals = game.StartMatch(minutes: 0).Becalmed().Crowds.AIPlayers;
        game.Kill(rivals[^1]).Kill(rivals[^2]).Player.WithCrowd(148);
        foreach (var (rival, size) in rivals.Zip([96, 71, 43, 30, 18, 9, 2]))
            rival.WithCrowd(size);
        game.Wait(1.7f).Photograph("time-out").PlayToEnd().Wait(0.5f).Photograph("final-board");
    }

    /// <summary>The nearest open place at which a hut stands between the camera and the leader.</summary>
    static Vector3 BehindScenery(TourGame game) =>
        (
            from piece in Arenas.Village.Pieces
            let place = piece.Position + Vector2.UnitY * (piece.Size + 2)
            where piece.Kind == PieceKind.Hut && Arenas.Village.Navigation.Contains(place)
            select place.AtHeight(0)
        ).MinBy(place => Vector3.Distance(place, game.Player.Node.Position));
}

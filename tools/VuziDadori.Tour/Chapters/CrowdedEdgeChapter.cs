namespace VuziDadori.Tour.Chapters;

/// <summary>Every rival out of sight on the player's right, so that their markers crowd one edge of the screen.</summary>
sealed class CrowdedEdgeChapter : Chapter
{
    const int LeastOnOneSide = 8;

    public override string[] Stops => ["crowded-edge"];

    public override void Play(TourGame game)
    {
        // High enough for every rival look, and for the player to lead, so that the board is at its shortest.
        game.WithProfile(record => record.rankCount = 10).LaunchToMenu();
        var player = game.StartMatch().BotPlays(1).Player;
        player.Node.Position = game.Crowds.aiPlayerWaypoints.MinBy(point => point.Position.Length())!.Position;
        player.WithCrowd(60);
        game.Wait(0.5f);

        // From just below the live board to the bottom of the screen, each a little way out of sight whatever the
        // window's shape, so that their markers want places that overlap.
        foreach (var (i, rival) in game.Crowds.AIPlayers.Index())
        {
            (rival.agent.Enabled, rival.brain.npcPosition) = (false, null);
            rival.Node.Position = player.Node.Position + new Vector3(60, 0, 22 - 7 * i);
            while (game.IsInView(rival.Node, margin: -0.05f))
                rival.Node.Position += Vector3.UnitX * 4;
            rival.WithCrowd(8 + 11 * i);
        }
        game.Wait(1.5f);

        var markers = game.Crowds.AIPlayers.Select(rival => rival.counterUI!).Where(marker => marker.arrow.Active);
        int onTheRight = markers.Count(marker => Math.Abs(marker.arrow.Angle) < 45);
        if (onTheRight < LeastOnOneSide)
            throw new InvalidOperationException($"Only {onTheRight} markers stand on the right edge.");
        game.PhotographHud("crowded-edge");
    }
}

namespace VuziDadori.Tour.Chapters;

/// <summary>The network prototype, hosted in the window and joined by two games without one.</summary>
sealed class NetworkChapter : Chapter
{
    public override string[] Stops => ["network-start", "network"];

    public override void Play(TourGame game)
    {
        game.AtNetworkPanel("Amara").Wait(1).Photograph("network-start").Tap("Host");
        using var second = new TestGame(seed: 5).AtNetworkPanel("Kesi", game.Session.Host.Port, 3).Tap("Client");
        using var third = new TestGame(seed: 9).AtNetworkPanel("Dov", game.Session.Host.Port, 5).Tap("Client");
        NetworkPlay.RunUntil([second, third, game], () => game.Session.Objects.Count == 3);
        game.Wait(1).Photograph("network");
    }
}

namespace VuziDadori.Tour.Chapters;

/// <summary>What a new player sees first.</summary>
sealed class MenuChapter : Chapter
{
    public override string[] Stops => ["menu"];

    public override void Play(TourGame game) => game.Launch().Wait(2).Photograph("menu");
}

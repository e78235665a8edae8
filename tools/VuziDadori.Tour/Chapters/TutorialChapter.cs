namespace VuziDadori.Tour.Chapters;

/// <summary>A new player's first match, with its two hints.</summary>
sealed class TutorialChapter : Chapter
{
    public override string[] Stops => ["tutorial-move", "tutorial-soldiers"];

    public override void Play(TourGame game)
    {
        game.LaunchToMenu().StartMatch().Wait(1.6f).Photograph("tutorial-move");
        game.Hold(Key.W).UntilShown("Got it").Wait(1).Photograph("tutorial-soldiers");
    }
}

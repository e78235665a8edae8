using VuziDadori.Platform;

namespace VuziDadori.Tour;

/// <summary>A test game that is drawn in the real window: at every stop, and now and then on the way.</summary>
sealed class TourGame(Studio studio, int seed) : TestGame(seed)
{
    const int FramesBetweenDraws = 90;

    readonly List<string> taken = [];
    readonly List<string> faults = [];
    int frames;

    public IReadOnlyList<string> Taken => taken;

    /// <summary>What was wrong with the screen at the stops so far, each after its stop's name.</summary>
    public IReadOnlyList<string> Faults => faults;

    public override void Step()
    {
        Runtime.Display.Size = studio.Size;
        base.Step();
        if (++frames % FramesBetweenDraws == 0)
            studio.Show(Runtime);
    }

    public void TakePicture(string stop)
    {
        studio.Show(Runtime, stop);
        ThrowLoggedException();
        faults.AddRange(this.FindScreenFaults().Concat(this.FindCutTexts()).Select(fault => $"{stop}: {fault}"));
        taken.Add(stop);
    }

    protected override Host BuildHost() => base.BuildHost() with { Typeface = studio.Typeface };
}

/// <summary>Lets a picture be taken in the middle of a chain of gestures.</summary>
static class Photography
{
    /// <summary>Writes the screen as it is now to the stop's file. Wait first for whatever is still popping in.</summary>
    public static T Photograph<T>(this T game, string stop)
        where T : GameDriver
    {
        var tour = game as TourGame ?? throw new DriverException("Only the tour's own game is drawn in the window.");
        tour.TakePicture(stop);
        return game;
    }
}

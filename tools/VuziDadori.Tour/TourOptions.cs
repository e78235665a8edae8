/*
 * Turns the arguments into options by replacing one value of a default record per pair, so a
 * repeated option keeps its last value.
 */
using VuziDadori.Desktop.Startup;
using VuziDadori.Desktop.Windowing;

namespace VuziDadori.Tour;

/// <summary>The tour's command line.</summary>
sealed record TourOptions(string Folder, Vector2 Size, List<Chapter> Chapters)
{
    public static TourOptions Parse(string[] arguments)
    {
        var options = new TourOptions("", GameWindow.UsualSize, Chapter.FindAll());
        // An option without its value leaves a chunk of one, which matches no pattern and is
        // refused.
        foreach (string[] pair in arguments.Chunk(2))
            options = pair switch
            {
                ["--out", var folder] => options with { Folder = folder },
                ["--size", var size] => options with { Size = ParseSize(size) },
                ["--only", var names] => options with { Chapters = [.. names.Split(',').Select(FindChapter)] },
                _ => throw Misuse(),
            };
        // The folder has no default, so a command line without --out is refused here.
        return options.Folder == "" ? throw Misuse() : options;
    }

    /// <summary>
    /// Needs exactly two whole numbers around a small x: 1280x720 passes, while 1280x720x2 splits
    /// into three and is refused.
    /// </summary>
    static Vector2 ParseSize(string text) =>
        text.Split('x') is [var left, var right]
        && int.TryParse(left, out int width)
        && int.TryParse(right, out int height)
        && width >= GameWindow.SmallestSize.X
        && height >= GameWindow.SmallestSize.Y
            ? new Vector2(width, height)
            : throw StartupException.Misuse(
                $"The size must be like 1280x720 and at least {GameWindow.SmallestSize.X}x{GameWindow.SmallestSize.Y}, not '{text}'."
            );

    /// <summary>
    /// Case is ignored but spaces are not, so "shop, online" fails on " online". A chapter named
    /// twice is played twice, and Guide then fails the second run for its repeated stops.
    /// </summary>
    static Chapter FindChapter(string name)
    {
        var all = Chapter.FindAll();
        return all.Find(chapter => chapter.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw StartupException.Misuse(
                $"There is no chapter '{name}'; there are {string.Join(", ", all.Select(chapter => chapter.Name))}."
            );
    }

    static StartupException Misuse() =>
        StartupException.Misuse("The tour takes --out DIR [--size WxH] [--only CHAPTER[,CHAPTER...]].");
}

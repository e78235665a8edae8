/*
 * Runs a chapter in a game of its own and turns whatever it throws into a printed failure, so that
 * the next chapter can still be played. The stops declared and the pictures taken must match in
 * both directions, and screen faults are judged only after that.
 */
using System.Diagnostics;

namespace VuziDadori.Tour;

/// <summary>Plays chapters one after another, and holds each to the stops that it declares.</summary>
sealed class Guide(Studio studio)
{
    readonly HashSet<string> claimed = [];

    public int Pictures { get; private set; }

    /// <returns>Whether the chapter passed.</returns>
    public bool Play(Chapter chapter)
    {
        var watch = Stopwatch.StartNew();
        // Declared outside the try, so the game is still alive when the catch block draws it.
        using var game = new TourGame(studio, chapter.Seed);
        try
        {
            // Add returns false for a stop that an earlier chapter has claimed; a shared name
            // would overwrite that chapter's picture.
            Expect(chapter.Stops.Where(stop => !claimed.Add(stop)), "are declared twice");
            chapter.Play(game);
            Expect(chapter.Stops.Except(game.Taken), "were not reached");
            Expect(game.Taken.Except(chapter.Stops), "are not declared");
            if (game.Faults is [_, ..] faults)
                throw new DriverException($"The screen is at fault:\n      {string.Join("\n      ", faults)}");
            game.Quit();
            Console.WriteLine(
                $"ok    {chapter.Name} ({watch.Elapsed.TotalSeconds:0.0} s): {string.Join(", ", game.Taken)}"
            );
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAIL  {chapter.Name}: {failure}");
            PhotographFailure(game, $"failed-{chapter.Name.ToLowerInvariant()}");
            return false;
        }
        finally
        {
            Pictures += game.Taken.Count;
        }
    }

    static void Expect(IEnumerable<string> faultyStops, string fault)
    {
        if (faultyStops.ToList() is [_, ..] stops)
            throw new DriverException($"These stops {fault}: {string.Join(", ", stops)}.");
    }

    void PhotographFailure(TourGame game, string name)
    {
        // A second failure here is only printed, so it neither hides the first nor ends the tour.
        try
        {
            studio.Show(game.Runtime, name);
            Console.Error.WriteLine($"      The screen at that moment is in {name}.png.");
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"      The screen could not be photographed: {failure.Message}");
        }
    }
}

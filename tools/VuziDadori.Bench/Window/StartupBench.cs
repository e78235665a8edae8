/*
 * Launches a bare window and the real program as separate processes, and times each until it
 * prints that its first frame was drawn. The bare window gives the cost of the runtime and a
 * window alone, against which the program is measured. Each round runs all three launches one
 * after another, so that a slow spell on the machine touches all of them.
 */
using System.Diagnostics;
using VuziDadori.Bench.Battle;

namespace VuziDadori.Bench.Window;

/// <summary>Times the real program from its launch to its first frame, each time in turn with a bare window.</summary>
static class StartupBench
{
    const int Rounds = 9;
    const string FirstFrame = "The first frame was drawn";

    public static object Run()
    {
        List<(double Bare, double First, double Later)> rounds = [];
        for (int i = 0; i < Rounds; i++)
        {
            // A new folder each round makes the first launch start with no data, while the later
            // launch finds what the first one left.
            var folder = Directory.CreateTempSubdirectory("vuzi-dadori-");
            string[] options = ["--data-dir", folder.FullName];
            rounds.Add(
                (
                    Launch("VuziDadori.BareWindow"),
                    Launch("VuziDadori.Desktop", options),
                    Launch("VuziDadori.Desktop", options)
                )
            );
            folder.Delete(recursive: true);
        }
        var bare = rounds.Select(round => round.Bare).Median();
        var first = rounds.Select(round => round.First).Median();
        var later = rounds.Select(round => round.Later).Median();
        return new Dictionary<string, object?>
        {
            ["case"] = "startup",
            ["bareMilliseconds"] = bare,
            ["firstLaunchMilliseconds"] = first,
            ["laterLaunchMilliseconds"] = later,
            ["timesBare"] = Math.Round(Math.Max(first!.Value, later!.Value) / bare!.Value, 2),
        };
    }

    // Each program runs from its own project's output, as it does for a player, and not from a copy beside this one.
    static double Launch(string project, params string[] options)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        // Goes up two folders from this program's output and down into the other project's folder
        // of the same name. From out/Bench/release it reaches out/VuziDadori.Desktop/release.
        string program = Path.Combine(own.Parent!.Parent!.FullName, project, own.Name, $"{project}.dll");
        var command = new ProcessStartInfo("dotnet", [program, .. options]) { RedirectStandardOutput = true };
        long start = Stopwatch.GetTimestamp();
        using var process = Process.Start(command)!;
        try
        {
            // ReadLine gives null once the output ends, which means that the program quit too
            // early.
            while (process.StandardOutput.ReadLine() is { } line)
                if (line.Contains(FirstFrame))
                    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            throw new IOException($"{project} ended before its first frame.");
        }
        finally
        {
            // Runs after success as well, since the program would otherwise stay open. The wait
            // lets it let go of the data folder before that is deleted.
            process.Kill();
            process.WaitForExit();
        }
    }
}

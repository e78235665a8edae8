/*
 * Checks LogWriter against a real temporary folder, with a StringWriter as its console: that old
 * lines give way to new ones, and that a broken file does not silence the console.
 */
using VuziDadori.Desktop.Machine;

namespace VuziDadori.Tests.Desktop;

public sealed class LogWriterTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vuzi-dadori-");
    readonly StringWriter console = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_long_log_keeps_its_newest_lines_in_a_few_small_files()
    {
        // A hundred lines hold over 600 characters, several times the limit of 200. The writer is
        // disposed before the files are examined.
        using (var writer = new LogWriter(folder.FullName, console, largestFile: 200))
            for (int line = 1; line <= 100; line++)
                writer.Write(new LogEntry(LogLevel.Information, $"line {line}"));

        Assert.Equal(LogWriter.KeptFiles, folder.GetFiles().Length);
        // The range allows a file to overshoot its limit somewhat.
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, 300));
        Assert.Contains("line 100", File.ReadAllText(Path.Combine(folder.FullName, "game.log")));
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_leaves_the_console_going()
    {
        // A directory of that name keeps the log file from being opened.
        folder.CreateSubdirectory("game.log");
        using var writer = new LogWriter(folder.FullName, console);
        writer.Write(new LogEntry(LogLevel.Information, "first"));
        writer.Write(new LogEntry(LogLevel.Information, "second"));
        Assert.Contains("second", console.ToString());
    }
}

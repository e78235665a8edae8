using System.Collections.Concurrent;
using System.Diagnostics;

namespace VuziDadori.Tests.Desktop;

/// <summary>A program that a test has started, with what it has printed. It does not outlive the test.</summary>
sealed class ChildProcess : IDisposable
{
    // Only a failing test waits this long; a loaded machine must not make one.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly ConcurrentQueue<string> output = new();
    readonly ConcurrentQueue<string> errors = new();
    readonly Task[] readers;

    /// <param name="command">As <c>env</c> takes it: any variables, then the program and its arguments.</param>
    public ChildProcess(params string[] command)
    {
        // A test run that was started in the background ignores Ctrl-C, and its children would inherit that.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", .. command])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        readers = [Read(process.StandardOutput, output), Read(process.StandardError, errors)];
    }

    public IReadOnlyCollection<string> Output => output;

    public IReadOnlyCollection<string> Errors => errors;

    string Transcript => string.Join('\n', output.Concat(errors));

    public string WaitForLine(string containing)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(20))
        {
            bool isOver = readers[0].IsCompleted || waited.Elapsed > Patience;
            if (output.FirstOrDefault(line => line.Contains(containing)) is { } found)
                return found;
            Assert.False(isOver, $"It never printed '{containing}':\n{Transcript}");
        }
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience) && Task.WaitAll(readers, Patience), $"It did not end:\n{Transcript}");
        return process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    static Task Read(StreamReader stream, ConcurrentQueue<string> lines) =>
        Task.Factory.StartNew(
            () =>
            {
                while (stream.ReadLine() is { } line)
                    lines.Enqueue(line);
            },
            TaskCreationOptions.LongRunning
        );
}

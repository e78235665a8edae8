/*
 * Chooses between the help text, the prize report and the running server, and turns a
 * SetupException into one line of error text and exit code 1. Serving lasts until SIGINT or
 * SIGTERM completes a task that Serve awaits, after which its using declarations shut everything
 * down.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using VuziDadori.Server.Prizes;

namespace VuziDadori.Server.Hosting;

/// <summary>The server as a program of its own.</summary>
public static class ServerCommand
{
    const string Usage = $"""
        Usage: VuziDadori.Server --data-dir DIR [--urls URL] [--SETTING VALUE]...
               VuziDadori.Server prizes --data-dir DIR

          --data-dir DIR    the folder for the database, the prize key and your {ServerSettings.FileName}
          --urls URL        where to listen (default http://127.0.0.1:5080)
          --SETTING VALUE   any other setting, such as --Certificate:Path cert.pem
          prizes            print the bank details that money-prize winners have sent
        """;

    /// <summary>Runs a command line and returns its exit code.</summary>
    public static async Task<int> Run(string[] arguments, TextWriter output, TextWriter errors)
    {
        try
        {
            // Looked for first and anywhere on the line, so help needs no valid settings.
            if (arguments.Any(argument => argument is "--help" or "-h"))
                output.WriteLine(Usage);
            else if (arguments is ["prizes", .. var options])
                PrizeReport.Print(ServerSettings.Load(options), output);
            else
                await Serve(ServerSettings.Load(arguments), output);
            return 0;
        }
        catch (SetupException e)
        {
            errors.WriteLine(e.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    static async Task Serve(ServerSettings settings, TextWriter output)
    {
        // Without this option the shutdown could run inside the signal handler, on the thread that
        // calls TrySetResult.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the server starts, so a signal during start-up is remembered and the
        // wait below ends at once. Disposal runs in reverse: the server stops first, while its
        // logger and both handlers are still in place.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var logging = LoggerFactory.Create(log => log.AddSimpleConsole(console => console.SingleLine = true));
        await using var server = await GameServer.StartAsync(
            new ServerOptions
            {
                DataDirectory = settings.DataDirectory,
                Urls = settings.Urls,
                Events = [.. settings.Events.Values],
                PrizeKey = settings.PrizeKey,
                Certificate = settings.Certificate,
                Log = logging.CreateLogger("Server"),
            }
        );
        output.WriteLine($"Listening on {server.Address}");
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            // Keeps the runtime from ending the process by default, which would skip the disposal
            // of the server.
            signal.Cancel = true;
            // A second signal finds the task already complete, where SetResult would throw.
            stopped.TrySetResult();
        }
    }
}

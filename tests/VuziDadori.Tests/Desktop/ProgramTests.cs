/*
 * Starts the built desktop program on a virtual screen and judges it from outside, by its output,
 * exit code and log file. Start assembles the command line, and ChildProcess runs it and collects
 * what it prints. Every process of a test gets the same temporary folder, which is deleted after
 * the test has disposed of them.
 */
using VuziDadori.Server;
using VuziDadori.Tests.Server;

namespace VuziDadori.Tests.Desktop;

/// <summary>The real program, as a process.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vuzi-dadori-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxTheory]
    [InlineData("", "--fast", "no option '--fast'")]
    [InlineData("", "--scene Moon", "no scene 'Moon'")]
    [InlineData("", "--data-dir /dev/null/saves", "cannot be written")]
    [InlineData("", "--data-dir /proc", "cannot be written")]
    [InlineData("Save__RecordPassPhrase=short", "", "Save:RecordPassPhrase")]
    [InlineData("Links__Support=file:///bin/sh", "", "Links:Support")]
    [InlineData("ServerAddress=http://example.org", "", "ServerAddress needs an https address")]
    [InlineData("DISPLAY=", "", "needs a display")]
    [InlineData("DISPLAY=:no-such", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "", "needs OpenGL 3.3")]
    public void What_stops_the_start_is_told_in_one_sentence(string variable, string arguments, string reason)
    {
        // Declared before the game, so it is disposed after it.
        using var screen = new VirtualScreen();
        using var game = Start(screen, variable, arguments);
        AssertRefused(game, reason);
    }

    [LinuxTheory]
    [InlineData("TERM", "")]
    [InlineData("INT", "--offline")]
    public void A_game_keeps_its_folder_to_itself_until_a_signal_ends_it_in_order(string signal, string arguments)
    {
        using var screen = new VirtualScreen();
        using var game = Start(screen, "", arguments);
        // The first game must be up before the second starts, or it would be open which of them
        // gets the folder.
        game.WaitForLine("first frame");
        using (var second = Start(screen, "", ""))
            AssertRefused(second, "already running");

        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        string log = File.ReadAllText(Path.Combine(folder, "logs", "game.log"));
        Assert.Contains("The game has ended.", log);
        Assert.DoesNotContain("[Exception]", log);
        // The log must name the built-in server's address in the run without --offline, and must
        // not in the other.
        Assert.Equal(arguments != "--offline", log.Contains("server listens on http://127.0.0.1:"));
    }

    /// <summary>
    /// The first row succeeds; each of the others changes one thing, the trust or the host name,
    /// and must fail on the certificate.
    /// </summary>
    [LinuxTheory]
    [InlineData("127.0.0.1", true, "isTimeRecieved = True")]
    [InlineData("127.0.0.1", false, "SecureConnectionError")]
    [InlineData("localhost", true, "SecureConnectionError")]
    public async Task It_talks_https_only_to_a_server_whose_certificate_is_trusted_and_bears_its_name(
        string host,
        bool isTrusted,
        string outcome
    )
    {
        ThrowAwayCertificate.WriteTo(folder).Dispose();
        string certificate = Path.Combine(folder, "cert.pem");
        await using var server = await GameServer.StartAsync(
            new ServerOptions
            {
                DataDirectory = Path.Combine(folder, "remote"),
                Urls = "https://127.0.0.1:0",
                Certificate = new() { Path = certificate, KeyPath = Path.Combine(folder, "key.pem") },
            }
        );
        using var screen = new VirtualScreen();
        // OpenSSL, which .NET uses on Linux, takes its trusted certificates from this variable, so
        // the machine's own store stays untouched.
        string trust = isTrusted ? $"SSL_CERT_FILE={certificate}" : "";
        using var game = Start(screen, $"ServerAddress=https://{host}:{server.Address.Port} {trust}", "");

        game.WaitForLine(outcome);
        // With a remote address given, the game must not have started a server of its own.
        Assert.DoesNotContain(game.Output, line => line.Contains("built-in server"));
    }

    static void AssertRefused(ChildProcess game, string reason)
    {
        Assert.InRange(game.WaitForExit(), 1, 2);
        // Single also fails on a second line, such as a stack trace.
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    /// <summary>
    /// The order is what env expects: variables, then the program, then its arguments. A case's own
    /// variables follow the screen's, so "DISPLAY=" overrides it, and its arguments follow the
    /// default --data-dir. Empty entries are dropped, because env would take an empty string for
    /// the program's name.
    /// </summary>
    ChildProcess Start(VirtualScreen screen, string variable, string arguments) =>
        new([
            screen.Variable,
            .. variable.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            "dotnet",
            Path.Combine(AppContext.BaseDirectory, "VuziDadori.Desktop.dll"),
            "--data-dir",
            folder,
            .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        ]);
}

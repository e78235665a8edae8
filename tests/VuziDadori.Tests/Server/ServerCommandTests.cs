/*
 * Runs ServerCommand with bad settings and with good ones, and checks what a user would see. The
 * cases that must fail go through AssertComplains, which calls Run inside the test process and
 * expects exit code 1 and a single line of error. The HTTPS case starts the server's assembly as a
 * separate process, so that it has environment variables and a working directory of its own. xUnit
 * makes a new instance for each case, so each has its own temporary folder, which Dispose deletes.
 */
using System.Diagnostics;
using VuziDadori.Server;
using VuziDadori.Server.Hosting;

namespace VuziDadori.Tests.Server;

public sealed class ServerCommandTests : IDisposable
{
    /// <summary>
    /// Limits the wait for Run and for the child's first line, so a server that starts when it
    /// should refuse fails the test instead of hanging it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly string folder = Directory.CreateTempSubdirectory("vuzi-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Options are split at single spaces, so no value here can hold a space.
    /// </summary>
    [Theory]
    [InlineData("--port 80", "--port")]
    [InlineData("serve", "serve")]
    [InlineData("--urls", "needs a value")]
    [InlineData("--data-dir=", "--data-dir")]
    [InlineData("--urls http://127.0.0.1:80x", "not an address")]
    [InlineData("--urls https://127.0.0.1:0", "needs a certificate")]
    [InlineData("--urls https://127.0.0.1:0 --Certificate:Path missing.pfx", "missing.pfx")]
    [InlineData("--PrizeKey short", "32 bytes")]
    [InlineData("--Events:Tournament:Hours soon", "Events:Tournament:Hours")]
    [InlineData("--Events:Tournament:Hours 0", "Hours")]
    [InlineData("--Events:Tournament:Huors 3", "Huors")]
    [InlineData("--Events:Tournament:Name a|b", "'|'")]
    [InlineData("--Events:Tournament:Rewards:Gold gems=4", "Rewards like")]
    [InlineData("--Events:Tournament:Rewards:Tin c=1", "Tin")]
    [InlineData("--Events:Tournament:Rewards:Gold=", "no tier skipped")]
    [InlineData("--Events:Tournament:Board SearchParty", "Two events")]
    [InlineData("--Events:World:MoneyPrizeDownTo Gold", "money")]
    [InlineData("--Events:World:Enabled false", "needs the event Main")]
    public Task A_wrong_option_gets_one_sentence(string options, string complaint) =>
        AssertComplains(complaint, options.Split(' '));

    [Theory]
    [InlineData("serversettings.json", "Cannot read serversettings.json")]
    [InlineData("server.db", "Cannot open the database")]
    public async Task A_damaged_file_gets_one_sentence(string file, string complaint)
    {
        // The unquoted name makes this invalid as JSON, and it is no database either.
        await File.WriteAllTextAsync(Path.Combine(folder, file), "{ this is not what the file should hold");
        await AssertComplains(complaint);
    }

    [Fact]
    public async Task A_port_that_is_taken_gets_one_sentence()
    {
        // Holds its port until the test ends. The --urls given here comes after the one from
        // AssertComplains and has to win over it.
        using var other = await RawServer.Start();
        await AssertComplains("Cannot listen", "--urls", other.Address.ToString());
    }

    [Fact]
    public async Task Alone_it_serves_https_with_the_file_under_the_environment_under_the_command_line()
    {
        using var certificate = ThrowAwayCertificate.WriteTo(folder);
        // Name is set only here, Info also in the environment, and Colour in all three places, so
        // the reply must read File, Environment, Option.
        await File.WriteAllTextAsync(
            Path.Combine(folder, "serversettings.json"),
            """{ "Events": { "Tournament": { "Name": "File", "Info": "File", "Colour": "File", "MoneyPrizeDownTo": "Gold" } } }"""
        );
        var start = new ProcessStartInfo(
            "dotnet",
            [
                typeof(GameServer).Assembly.Location,
                "--data-dir=.",
                "--urls=https://127.0.0.1:0",
                "--Certificate:Path=cert.pem",
                "--Certificate:KeyPath=key.pem",
                "--Events:Tournament:Colour=Option",
            ]
        )
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            Environment =
            {
                ["VUZI_SERVER_Events__Tournament__Info"] = "Environment",
                ["VUZI_SERVER_Events__Tournament__Colour"] = "Environment",
            },
        };
        using var process = Process.Start(start)!;
        try
        {
            // Port 0 lets the system choose, so the real address is known only from the last word
            // of the first line printed.
            var address = (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience))!.Split(' ')[^1];
            // Default validation would refuse a self-signed certificate, so the callback accepts
            // exactly the one written above.
            using var http = new HttpClient(
                new HttpClientHandler
                {
                    UseProxy = false,
                    ServerCertificateCustomValidationCallback = (_, shown, _, _) => certificate.Equals(shown),
                }
            );
            Assert.Matches(
                @"CBattle\|File\|Environment\|eSports\|\w+\|Option\|",
                await http.GetStringAsync(address + "quorvane/Events.php")
            );
        }
        finally
        {
            process.Kill();
            // The folder is the child's working directory, so the child must be gone before
            // Dispose deletes it.
            await process.WaitForExitAsync();
        }
    }

    async Task AssertComplains(string complaint, params string[] options)
    {
        var errors = new StringWriter();
        string[] arguments = ["--data-dir", folder, "--urls", "http://127.0.0.1:0", .. options];
        Assert.Equal(1, await ServerCommand.Run(arguments, TextWriter.Null, errors).WaitAsync(Patience));
        // Trimming drops the final line break, so a second line, such as a stack trace, fails the
        // test.
        Assert.Contains(complaint, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }
}

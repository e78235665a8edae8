/*
 * Feeds whole command lines to Options.Parse and checks which are refused: plain http passes only
 * for a loopback host, and a missing value, an oversized number or a server combined with
 * --offline fails.
 */
using VuziDadori.Desktop.Startup;

namespace VuziDadori.Tests.Desktop;

public sealed class OptionsTests
{
    [Theory]
    [InlineData("--server https://example.org --seed -5", true)]
    [InlineData("--server http://127.0.0.1:5000", true)]
    [InlineData("--server http://localhost:5000", true)]
    [InlineData("--server http://[::1]:5000", true)]
    [InlineData("--server http://example.org", false)]
    [InlineData("--server http://localhost.example.org", false)]
    [InlineData("--server /var/run/server", false)]
    [InlineData("--server https://example.org --offline", false)]
    [InlineData("--seed 99999999999", false)]
    [InlineData("--seed", false)]
    [InlineData("--data-dir --offline", false)]
    public void Only_a_whole_and_safe_command_line_is_accepted(string line, bool isAccepted)
    {
        var refusal = Xunit.Record.Exception(() => Options.Parse(line.Split(' ')));
        // The exact type is compared, so a stray FormatException fails the test too.
        Assert.Equal(isAccepted ? null : typeof(StartupException), refusal?.GetType());
    }
}

/*
 * Turns the command line into an immutable record of choices, with a default for whatever is not
 * given. Parse takes the arguments from a queue: each option replaces the record with a changed
 * copy, and an option with a value takes the next argument as well. Whatever it cannot accept ends
 * in StartupException.Misuse, which carries exit code 2.
 */
using System.Globalization;
using VuziDadori.Game;
using VuziDadori.Game.Flow;

namespace VuziDadori.Desktop.Startup;

/// <summary>The command line.</summary>
sealed record Options
{
    /// <summary>
    /// The default folder and the scene names come from the members the parser itself uses, so the
    /// text follows them when they change.
    /// </summary>
    public static string Help =>
        $"""
            Usage: ./play [--data-dir DIR] [--server URL | --offline] [--seed N] [--scene NAME]

              --data-dir DIR  keep the profile and the logs in DIR (default: {UsualDataDirectory})
              --server URL    use this server instead of the built-in one: https, or http on this machine
              --offline       play as if there were no network
              --seed N        seed the game's chances with a whole number
              --scene NAME    start in this scene: {SceneList}
              --help          show this text
              --version       show the version
            """;

    public string DataDirectory { get; init; } = UsualDataDirectory;

    /// <summary>
    /// Null unless --server was given, which Parse relies on to notice a clash with --offline.
    /// </summary>
    public Uri? Server { get; init; }

    public bool IsOffline { get; init; }

    /// <summary>
    /// Without --seed each run draws its own, from 0 up; --seed also accepts negative numbers.
    /// </summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public string Scene { get; init; } = MenuScene.Name;

    public bool WantsHelp { get; init; }

    public bool WantsVersion { get; init; }

    /// <summary>
    /// DoNotVerify gives the path even if the system's folder does not exist yet; without it there
    /// would be no path to build on.
    /// </summary>
    static string UsualDataDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "VuziDadori"
        );

    static string SceneList => string.Join(", ", GameApp.SceneNames.Select(name => $"'{name}'"));

    public static Options Parse(IEnumerable<string> arguments)
    {
        // A repeated option overwrites the earlier one, so "--seed 1 --seed 2" leaves 2. Asking
        // for help does not stop the loop, so a later mistake is still refused.
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
            options = option switch
            {
                "--data-dir" => options with { DataDirectory = ValueOf(option) },
                "--server" => options with { Server = ParseServer(ValueOf(option), option) },
                "--offline" => options with { IsOffline = true },
                "--seed" => options with { Seed = ParseSeed(ValueOf(option)) },
                "--scene" => options with { Scene = ParseScene(ValueOf(option)) },
                "--help" or "-h" => options with { WantsHelp = true },
                "--version" => options with { WantsVersion = true },
                _ => throw StartupException.Misuse($"There is no option '{option}'; --help lists the options."),
            };
        // Checked after the loop, so that the clash is found in whichever order the two were
        // given.
        return options is { IsOffline: true, Server: not null }
            ? throw StartupException.Misuse("--server and --offline cannot be used together.")
            : options;

        // Refusing a leading "--" keeps "--data-dir --offline" from naming a folder "--offline",
        // while a single dash passes, so "--seed -5" works.
        string ValueOf(string option) =>
            rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--")
                ? value
                : throw StartupException.Misuse($"{option} needs a value.");
    }

    /// <param name="source">Where the address came from, for the refusal.</param>
    public static Uri ParseServer(string text, string source)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw StartupException.Misuse($"{source} needs an address like https://example.org, not '{text}'.");
        // Requests carry the player's id, which is their only credential.
        return address.Scheme == "https" || address.IsLoopback
            ? address
            : throw StartupException.Misuse($"{source} needs an https address unless the server is on this machine.");
    }

    /// <summary>
    /// The invariant culture reads the same text alike on every machine. Spaces and separators are
    /// refused, and so is 2147483648, one more than an int holds.
    /// </summary>
    static int ParseSeed(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)
            ? seed
            : throw StartupException.Misuse($"--seed needs a whole number that fits in 32 bits, not '{text}'.");

    static string ParseScene(string name) =>
        GameApp.SceneNames.Contains(name)
            ? name
            : throw StartupException.Misuse($"There is no scene '{name}'; the scenes are {SceneList}.");
}

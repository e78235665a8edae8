/*
 * Binds layered configuration to one settings object. Load first builds the environment and the
 * command line alone, because the data folder must be known before the file inside it can be
 * found, then stacks them again over the embedded defaults and that file. BuiltIn binds the
 * embedded defaults alone. Both end in Bind, which turns read and binding errors into a
 * SetupException.
 */
using Microsoft.Extensions.Configuration;
using VuziDadori.Server.Events;

namespace VuziDadori.Server.Hosting;

/// <summary>The settings, in rising strength: built in, the data folder's file, environment, command line.</summary>
sealed class ServerSettings
{
    public const string FileName = "serversettings.json";
    public const string EnvironmentPrefix = "VUZI_SERVER_";

    /// <summary>
    /// Load demands this from the environment or the command line, and those layers also win later,
    /// so a value in the file has no effect.
    /// </summary>
    public string DataDirectory { get; init; } = "";
    public string Urls { get; init; } = "";
    public string? PrizeKey { get; init; }
    public CertificateSettings? Certificate { get; init; }

    /// <summary>Keyed by a label, so that an override can name the one value that it changes.</summary>
    public Dictionary<string, EventSettings> Events { get; init; } = [];

    public static ServerSettings BuiltIn() => Bind(BuiltInLayer());

    public static ServerSettings Load(string[] arguments)
    {
        var options = ReadOptions(arguments);
        if (Overridden(new ConfigurationBuilder()).Build()[nameof(DataDirectory)] is not { Length: > 0 } directory)
            throw new SetupException("Say where the server keeps its data with --data-dir DIR.");

        // AddJsonFile would look for a relative path beside the program, so the path is first made
        // absolute from the current directory.
        var file = Path.GetFullPath(Path.Combine(directory, FileName));
        return Bind(Overridden(BuiltInLayer().AddJsonFile(file, optional: true)));

        IConfigurationBuilder Overridden(IConfigurationBuilder layers) =>
            layers.AddEnvironmentVariables(EnvironmentPrefix).AddInMemoryCollection(options);
    }

    /// <summary>
    /// A stream can be read only once, so each call opens the embedded file anew.
    /// </summary>
    static IConfigurationBuilder BuiltInLayer() =>
        new ConfigurationBuilder().AddJsonStream(typeof(ServerSettings).Assembly.GetManifestResourceStream(FileName)!);

    // The stock command-line reader skips what it does not understand, and a typing error would go unseen.
    static Dictionary<string, string?> ReadOptions(string[] arguments)
    {
        var options = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            if (!argument.StartsWith("--", StringComparison.Ordinal))
                throw new SetupException($"'{argument}' is not a command or an option; see --help.");

            // Only the first equals sign splits, so --PrizeKey=abc= keeps the Base64 padding in
            // its value.
            var parts = argument[2..].Split('=', 2);
            var name = parts[0] == "data-dir" ? nameof(DataDirectory) : parts[0];
            // Only the part before the first colon is checked here, so --Events:x:Typo passes and
            // is left for the binder to reject.
            if (!typeof(ServerSettings).GetProperties().Any(setting => Names(name, setting.Name)))
                throw new SetupException($"There is no option --{parts[0]}; see --help.");
            if (parts.Length == 1 && rest.Count == 0)
                throw new SetupException($"The option {argument} needs a value.");
            // Without an equals sign the next argument is the value, even if it starts with
            // dashes. A repeated option keeps its last value.
            options[name] = parts.Length == 2 ? parts[1] : rest.Dequeue();
        }
        return options;
    }

    static bool Names(string option, string setting) =>
        option.Split(':')[0].Equals(setting, StringComparison.OrdinalIgnoreCase);

    static ServerSettings Bind(IConfigurationBuilder layers)
    {
        try
        {
            return layers.Build().Get<ServerSettings>(binder => binder.ErrorOnUnknownConfiguration = true)!;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new SetupException($"Cannot read {FileName}: {e.GetBaseException().Message}", e);
        }
        catch (InvalidOperationException e)
        {
            // For an unknown name, Explain keeps what follows the last colon of the binder's
            // message, including its leading space.
            throw new SetupException($"A setting is wrong: {Explain(e)}", e);
        }
    }

    // The binder talks of its own option both in the wrappers round a finding and before an unknown name.
    static string Explain(Exception fault) =>
        !fault.Message.Contains(nameof(BinderOptions.ErrorOnUnknownConfiguration)) ? fault.Message
        : fault.InnerException is { } inner ? Explain(inner)
        : $"there is none called{fault.Message.Split(':')[^1]}.";
}

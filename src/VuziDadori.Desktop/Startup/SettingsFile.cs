using Microsoft.Extensions.Configuration;
using VuziDadori.Desktop.Machine;
using VuziDadori.Game;

namespace VuziDadori.Desktop.Startup;

/// <summary>Reads the build settings. A variable such as <c>Links__Support</c> overrides the file.</summary>
static class SettingsFile
{
    const string Name = "appsettings.json";
    const string PlayerIdPassPhrase = "Save:PlayerIdPassPhrase";
    const string RecordPassPhrase = "Save:RecordPassPhrase";
    const int PassPhraseLength = 7;

    public static GameSettings Load() => Load(AppContext.BaseDirectory, overrides => overrides.AddEnvironmentVariables());

    public static GameSettings Load(string folder, Action<IConfigurationBuilder> addOverrides)
    {
        try
        {
            using var file = File.OpenRead(Path.Combine(folder, Name));
            var builder = new ConfigurationBuilder().AddJsonStream(file);
            addOverrides(builder);
            var configuration = builder.Build();
            Check(configuration);
            return configuration.Get<GameSettings>() ?? new GameSettings();
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            throw new StartupException($"The settings in {Name} or the environment cannot be read: {failure.Message}");
        }
    }

    static void Check(IConfiguration settings)
    {
        foreach (string key in (string[])[PlayerIdPassPhrase, RecordPassPhrase])
            if (settings[key] is not { Length: PassPhraseLength } phrase || phrase.ContainsAnyExceptInRange(' ', '~'))
                throw Bad(key, $"exactly {PassPhraseLength} printable ASCII characters");
        if (settings[PlayerIdPassPhrase] == settings[RecordPassPhrase])
            throw Bad(RecordPassPhrase, $"different from {PlayerIdPassPhrase}");
        foreach (var link in settings.GetSection(nameof(GameSettings.Links)).GetChildren())
            if (link.Value is { Length: > 0 } address && DesktopDevice.AsLink(address) is null)
                throw Bad(link.Path, "empty or an http, https or mailto address");
    }

    static StartupException Bad(string key, string wanted) => new($"The setting {key} must be {wanted}.");
}

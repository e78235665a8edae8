/*
 * Builds GameSettings from the JSON file beside the program, with overrides laid on top, and
 * checks them before anyone sees them. Whatever goes wrong, from a missing file to a faulty value,
 * reaches the caller as a StartupException with a message for the player.
 */
using Microsoft.Extensions.Configuration;
using VuziDadori.Desktop.Machine;
using VuziDadori.Game;

namespace VuziDadori.Desktop.Startup;

/// <summary>Reads the build settings. A variable such as <c>Links__Support</c> overrides the file.</summary>
static class SettingsFile
{
    const string Name = "appsettings.json";

    public static GameSettings Load() =>
        Load(AppContext.BaseDirectory, overrides => overrides.AddEnvironmentVariables());

    public static GameSettings Load(string folder, Action<IConfigurationBuilder> addOverrides)
    {
        try
        {
            using var file = File.OpenRead(Path.Combine(folder, Name));
            var builder = new ConfigurationBuilder().AddJsonStream(file);
            // Added after the file because the later source wins where both set the same key.
            addOverrides(builder);
            // The stream is read here, so the file must stay open until Build returns.
            var configuration = builder.Build();
            var settings = configuration.Get<GameSettings>() ?? new GameSettings();
            // Only the first fault found is reported.
            string? fault = settings.Save.FindFault() ?? settings.Network.FindFault() ?? FaultOfLinks(configuration);
            return fault is null ? settings : throw new StartupException(fault);
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            throw new StartupException($"The settings in {Name} or the environment cannot be read: {failure.Message}");
        }
    }

    /// <summary>
    /// Works on the raw configuration rather than the bound settings, because link.Path can then
    /// name the key at fault, such as Links:Support.
    /// </summary>
    static string? FaultOfLinks(IConfiguration configuration) =>
        configuration
            .GetSection(nameof(GameSettings.Links))
            .GetChildren()
            .Where(link => link.Value is { Length: > 0 } address && DesktopDevice.AsLink(address) is null)
            .Select(link => $"The setting {link.Path} must be empty or an http, https or mailto address.")
            .FirstOrDefault();
}

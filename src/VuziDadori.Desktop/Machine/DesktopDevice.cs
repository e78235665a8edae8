/*
 * Gives the game its clock, version, data folder and online flag, and carries out its requests to
 * vibrate, open a link or write a file. Requests that the desktop handles differently are passed
 * on: a vibration starts the shared Jolt, and StaysAwake is only a flag, which the frame loop
 * reads to drive the screen saver.
 */
using System.ComponentModel;
using System.Diagnostics;
using VuziDadori.Desktop.Rendering;
using VuziDadori.Platform.Device;

namespace VuziDadori.Desktop.Machine;

/// <summary>A desktop computer's services. It has nothing to vibrate, so the picture jolts instead.</summary>
sealed class DesktopDevice(string dataDirectory, bool isOnline, Jolt jolt, Log log) : IDevice
{
    readonly long started = Stopwatch.GetTimestamp();

    public static string Version => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public bool IsOnline => isOnline;

    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime LocalNow => DateTime.Now;

    /// <summary>
    /// Measured with the monotonic stopwatch, so changing the system clock does not move it.
    /// </summary>
    public TimeSpan Uptime => Stopwatch.GetElapsedTime(started);

    public string AppVersion => Version;

    public string DataDirectory => dataDirectory;

    public bool StaysAwake { get; set; }

    /// <summary>The address, if it is safe to hand to the system, which would as readily run a program.</summary>
    public static Uri? AsLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
            ? link
            : null;

    public void Vibrate() => jolt.Begin();

    public void OpenUrl(string url)
    {
        if (AsLink(url) is not { } link)
        {
            log.Error($"'{url}' is not a web or mail address, and was not opened.");
            return;
        }
        try
        {
            // The shell picks the program for the address. Start may return null when a running
            // program takes it, and Dispose releases only the handle, not the browser.
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            log.Error($"{link} could not be opened: {failure.Message}");
        }
    }

    public void WriteFile(string path, byte[] contents) => File.WriteAllBytes(path, contents);
}

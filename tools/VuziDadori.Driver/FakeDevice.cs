namespace VuziDadori.Driver;

/// <summary>A machine whose network and clock a script controls, and which remembers what was asked of it.</summary>
public sealed class FakeDevice(TimeProvider clock, string dataDirectory) : IDevice
{
    public bool IsOnline { get; set; } = true;

    /// <summary>How far the device's date is set from the true one.</summary>
    public TimeSpan DateError { get; set; }

    /// <summary>UTC unless a script moves the device elsewhere.</summary>
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>How long the device has slept, which its uptime does not count.</summary>
    public TimeSpan Slept { get; set; }

    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime + DateError;

    public DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, TimeZone);

    public TimeSpan Uptime => clock.GetUtcNow() - DateTimeOffset.UnixEpoch - Slept;

    public string AppVersion => "1.2.3";

    public string DataDirectory => dataDirectory;

    public bool StaysAwake { get; set; }

    public int Vibrations { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public void Vibrate() => Vibrations++;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void WriteFile(string path, byte[] contents) => File.WriteAllBytes(path, contents);
}

namespace VuziDadori.Platform.Device;

/// <summary>The services of the machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Whether a network is there at all; it promises nothing about any one server.</summary>
    bool IsOnline { get; }

    /// <summary>The device's date and time, which its owner can set. Servers speak UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>The same in the device's own time zone, for what a person reads.</summary>
    DateTime LocalNow { get; }

    /// <summary>
    /// Time since some fixed moment. It goes on through pauses, and setting the date does not move it, but on some
    /// systems it stands still while the computer sleeps.
    /// </summary>
    TimeSpan Uptime { get; }

    string AppVersion { get; }

    /// <summary>The folder that keeps the player's data between runs.</summary>
    string DataDirectory { get; }

    /// <summary>Whether the screen is kept from going to sleep.</summary>
    bool StaysAwake { get; set; }

    void Vibrate();

    void OpenUrl(string url);

    void WriteFile(string path, byte[] contents);
}

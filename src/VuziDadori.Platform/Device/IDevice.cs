namespace VuziDadori.Platform.Device;

/// <summary>The services of the machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Whether a network is there at all; it promises nothing about any one server.</summary>
    bool IsOnline { get; }

    DateTime LocalNow { get; }

    /// <summary>Time since some fixed moment. It goes on through pauses, and setting the date does not move it.</summary>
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

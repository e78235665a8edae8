namespace VuziDadori.Desktop.Startup;

/// <summary>The folder with the player's data, held by one game at a time. The system frees it if that game dies.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            FullName = Directory.CreateDirectory(path).FullName;
            claim = File.Open(Path.Combine(FullName, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            Directory.CreateDirectory(Logs);
            // An old lock file opens even where nothing new can be made, and every save makes a new file.
            using var probe = File.Create(Path.Combine(FullName, "probe"), 0, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (IOException failure) when (IsLocked(failure))
        {
            throw new StartupException($"Another Vuzi Dadori is already running on the data folder {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            claim?.Dispose();
            throw new StartupException($"The data folder {path} cannot be written: {failure.Message}");
        }
    }

    public string FullName { get; }

    public string Logs => Path.Combine(FullName, "logs");

    public string Server => Path.Combine(FullName, "server");

    public void Dispose() => claim.Dispose();

    // A sharing violation on Windows, and "would block" elsewhere.
    static bool IsLocked(IOException failure) =>
        failure.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
            : OperatingSystem.IsLinux() ? 11
            : 35
        );
}

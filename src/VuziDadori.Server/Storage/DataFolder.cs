namespace VuziDadori.Server.Storage;

/// <summary>
/// The data folder and the files that the server writes in it are for their owner alone: they hold the players' keys,
/// the sealed bank details and perhaps the key to them. An older folder or file that others could read is closed.
/// </summary>
static class DataFolder
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    // SQLite gives a journal, a WAL and its index the database file's mode when it creates them.
    static readonly string[] DatabaseSuffixes = ["", "-journal", "-wal", "-shm"];

    /// <summary>Makes the folder if need be, and the database file as an empty one, before SQLite opens it.</summary>
    public static void Prepare(string directory, string database, params ReadOnlySpan<string> otherFiles)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(directory);
            return;
        }

        Directory.CreateDirectory(directory, OwnerOnlyFolder);
        File.SetUnixFileMode(directory, OwnerOnlyFolder);
        var path = Path.Combine(directory, database);
        // Only a new file is opened here: closing a handle of our own would drop a lock that SQLite holds on it.
        if (!File.Exists(path))
            new FileStream(
                path,
                new FileStreamOptions
                {
                    Mode = FileMode.CreateNew,
                    Access = FileAccess.Write,
                    UnixCreateMode = OwnerOnly,
                }
            ).Dispose();
        foreach (var suffix in DatabaseSuffixes)
            CloseToOthers(path + suffix);
        foreach (var file in otherFiles)
            CloseToOthers(Path.Combine(directory, file));
    }

    static void CloseToOthers(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
            File.SetUnixFileMode(path, OwnerOnly);
    }
}

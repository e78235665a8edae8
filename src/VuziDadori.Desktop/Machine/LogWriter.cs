using VuziDadori.Platform.Device;

namespace VuziDadori.Desktop.Machine;

/// <summary>Copies the log to the console and to a few files of bounded size, of which the newest is game.log.</summary>
sealed class LogWriter(string folder, TextWriter console, long largestFile = 1 << 20) : IDisposable
{
    public const int KeptFiles = 5;

    readonly Lock gate = new();
    StreamWriter? file;
    bool isClosed;
    string? lastException;

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            // A fault in a frame hook comes again with every frame, and would push out what led up to it.
            if (entry.Text == lastException)
                return;
            lastException = entry.Level == LogLevel.Exception ? entry.Text : null;
            string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {entry.Text}";
            console.WriteLine(line);
            if (!isClosed)
                Append(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file?.BaseStream.Dispose();
        }
    }

    void Append(string line)
    {
        try
        {
            if (file is null || file.BaseStream.Position >= largestFile)
                file = BeginFile();
            file.WriteLine(line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"The log goes on without its file: {failure.Message}");
            Dispose();
        }
    }

    StreamWriter BeginFile()
    {
        file?.Dispose();
        file = null;
        for (int age = KeptFiles - 1; age > 0; age--)
            if (File.Exists(PathAt(age - 1)))
                File.Move(PathAt(age - 1), PathAt(age), overwrite: true);
        var unbuffered = new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            BufferSize = 0,
        };
        return new StreamWriter(PathAt(0), unbuffered) { AutoFlush = true };
    }

    string PathAt(int age) => Path.Combine(folder, age == 0 ? "game.log" : $"game.{age}.log");
}

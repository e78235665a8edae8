namespace VuziDadori.Platform.Device;

public enum LogLevel
{
    Information,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The game's log. An error is a failure that the game expects and survives; an exception is a bug.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string text) => Written?.Invoke(new LogEntry(LogLevel.Information, text));

    public void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    public void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, exception.ToString()));
}

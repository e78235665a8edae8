namespace VuziDadori.Desktop.Startup;

/// <summary>The game cannot start. The message is one sentence for the person who tried.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    /// <summary>The command line is at fault, which by custom has an exit code of its own.</summary>
    public static StartupException Misuse(string message) => new(message, exitCode: 2);

    /// <summary>Says why on standard error, and gives the code to exit with.</summary>
    public int Report()
    {
        Console.Error.WriteLine(Message.ReplaceLineEndings(" "));
        return exitCode;
    }
}

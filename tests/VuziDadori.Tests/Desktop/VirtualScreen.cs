namespace VuziDadori.Tests.Desktop;

/// <summary>A display of a test's own, on whichever number is free.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly ChildProcess server = new("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24");

    /// <summary>The variable that sends a program's window here.</summary>
    public string Variable => $"DISPLAY=:{server.WaitForLine("")}";

    public void Dispose()
    {
        // Asked rather than killed, it removes its socket.
        using (server)
        {
            server.Signal("TERM");
            server.WaitForExit();
        }
    }
}

/// <summary>A test that needs a virtual screen and signals.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Runs on Linux only.";
    }
}

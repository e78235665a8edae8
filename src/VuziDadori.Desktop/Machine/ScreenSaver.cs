/*
 * Called with every frame that wants the screen awake, but reaches the system at most once in 30
 * seconds, through whichever means the platform has.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using VuziDadori.Desktop.Windowing;
using VuziDadori.Platform.Device;

namespace VuziDadori.Desktop.Machine;

/// <summary>Keeps the screen from going to sleep by telling the system, now and then, that somebody is there.</summary>
sealed class ScreenSaver(Log log)
{
    const uint DisplayRequired = 2;
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Runs from construction, so the first call to the system comes no sooner than one interval
    /// later.
    /// </summary>
    readonly Stopwatch sinceTold = Stopwatch.StartNew();

    public void PutOff()
    {
        if (sinceTold.Elapsed < Interval)
            return;
        sinceTold.Restart();
        try
        {
            // Without the continuous flag this only resets the idle timer once, hence the
            // repetition.
            if (OperatingSystem.IsWindows())
                SetThreadExecutionState(DisplayRequired);
            else if (OperatingSystem.IsMacOS())
                Process.Start("/usr/bin/caffeinate", "-u").Dispose();
            else
                X11.ResetScreenSaver();
        }
        catch (Win32Exception failure)
        {
            log.Error($"The screen cannot be kept awake: {failure.Message}");
            // Reset also stops the watch. Elapsed then stays at zero, below the interval, so the
            // failure is logged once and not tried again.
            sinceTold.Reset();
        }
    }

    [DllImport("kernel32")]
    static extern uint SetThreadExecutionState(uint flags);
}

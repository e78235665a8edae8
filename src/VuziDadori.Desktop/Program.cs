/*
 * Parses the arguments, then prints help, prints the version or plays, in that order of
 * precedence. A StartupException from any of these becomes the exit code that its Report returns;
 * other exceptions pass through.
 */
using VuziDadori.Desktop.Machine;
using VuziDadori.Desktop.Startup;
using VuziDadori.Desktop.Windowing;

namespace VuziDadori.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            if (options.WantsHelp)
                Console.WriteLine(Options.Help);
            else if (options.WantsVersion)
                Console.WriteLine($"{GameWindow.Title} {DesktopDevice.Version}");
            else
                DesktopApp.Run(options);
            return 0;
        }
        catch (StartupException refusal)
        {
            return refusal.Report();
        }
    }
}

/*
 * Reads the options, opens one studio for the whole tour, and returns 0 only if no chapter failed.
 */
using VuziDadori.Desktop.Startup;
using VuziDadori.Tour;

try
{
    var options = TourOptions.Parse(args);
    Directory.CreateDirectory(options.Folder);
    using var studio = new Studio(options.Size, options.Folder);
    var guide = new Guide(studio);
    // Counting is what plays the chapters, in list order, and a failed one does not stop the rest.
    int failed = options.Chapters.Count(chapter => !guide.Play(chapter));
    Console.WriteLine(
        $"Tour: {guide.Pictures} pictures in {options.Folder}; {failed} of {options.Chapters.Count} chapters failed."
    );
    return failed == 0 ? 0 : 1;
}
catch (StartupException refusal)
{
    return refusal.Report();
}
catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
{
    return new StartupException($"The pictures cannot be written: {failure.Message}").Report();
}

/*
 * Turns an advert's reports into log lines, at error level for the two failures and at info level
 * for the rest. The banner and the full-screen slots both call Advert from their event handlers.
 */
using VuziDadori.Platform.Adverts;
using VuziDadori.Platform.Device;

namespace VuziDadori.Game.Monetisation.Adverts;

/// <summary>The log's line for each advert event, which differ between slots only in their subject.</summary>
static class AdvertLog
{
    public static void Advert(this Log log, string subject, IAdvert advert, AdvertEvent report)
    {
        Action<string> write = report.Kind is AdvertEventKind.LoadFailed or AdvertEventKind.FailedToOpen
            ? log.Error
            : log.Info;
        // The last arm serves FailedToOpen, so a new event kind without its own arm would be
        // worded as that failure, though written as info.
        write(
            report.Kind switch
            {
                AdvertEventKind.Loaded => $"{subject} loaded an ad with response : {advert.ResponseInfo}",
                AdvertEventKind.LoadFailed => LoadFailure(subject, report.Error),
                AdvertEventKind.Paid => $"{subject} paid {report.Value} {report.Currency}.",
                AdvertEventKind.Impression => $"{subject} recorded an impression.",
                AdvertEventKind.Clicked => $"{subject} was clicked.",
                AdvertEventKind.Opened => $"{subject} full screen content opened.",
                AdvertEventKind.Closed => $"{subject} full screen content closed.",
                _ => $"{subject} failed to open full screen content with error : {report.Error}",
            }
        );
    }

    /// <summary>
    /// Separate from Advert because a full-screen load that fails has no advert to pass;
    /// FullScreenSlot calls it directly.
    /// </summary>
    public static string LoadFailure(string subject, string error) =>
        $"{subject} failed to load an ad with error : {error}";
}

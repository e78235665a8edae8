namespace VuziDadori.Server.Web;

/// <summary>Tells the time and the next daily reset, which is midnight UTC.</summary>
static class ClockEndpoint
{
    public static string Answer(Request request) =>
        request.Function == "GetTime"
            ? $"{Replies.Time(request.Now)}*{Replies.Time(request.Now.Date.AddDays(1))}"
            : throw Request.UnknownFunction();
}

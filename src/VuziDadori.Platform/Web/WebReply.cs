namespace VuziDadori.Platform.Web;

/// <summary>How a request ended: with the server's text, or with the reason why there is none.</summary>
public readonly record struct WebReply(string? Text, string? Error)
{
    public static WebReply Success(string text) => new(text, null);

    public static WebReply Failure(string error) => new(null, error);

    /// <summary>The server answered, but with a status other than success.</summary>
    public static WebReply Refused(int status) => Failure($"The server answered with status {status}.");
}

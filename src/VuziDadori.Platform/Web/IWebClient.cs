namespace VuziDadori.Platform.Web;

/// <summary>The way to the game's server.</summary>
public interface IWebClient
{
    /// <summary>The task always ends, and never faults: whatever goes wrong is a failed reply.</summary>
    Task<WebReply> Send(WebRequest request);
}

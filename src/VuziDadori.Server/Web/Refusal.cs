using Microsoft.AspNetCore.Http;

namespace VuziDadori.Server.Web;

/// <summary>Turns a request down. The reason is sent and logged, so it never quotes the request.</summary>
sealed class Refusal(string reason, int status = StatusCodes.Status400BadRequest) : Exception(reason)
{
    public int Status => status;
}

/*
 * Maps each path to one method and one answering function, and turns every outcome into a plain
 * text reply. Answer calls Dispatch, which checks path and method, reads the form and runs the
 * endpoint within Store.Transact. Endpoints signal failure by throwing, and Answer alone
 * translates that into a status code.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Primitives;
using VuziDadori.Server.Events;
using VuziDadori.Server.Prizes;
using VuziDadori.Server.Storage;

namespace VuziDadori.Server.Web;

/// <summary>Hands each request to its endpoint inside a transaction, and answers once that has committed.</summary>
sealed class Router
{
    readonly Store store;
    readonly ILogger log;
    /// <summary>
    /// Keys are compared exactly, including case.
    /// </summary>
    readonly Dictionary<string, (string Method, Func<Request, string> Answer)> endpoints;

    public Router(Store store, Calendar calendar, PrizeCipher cipher, ILogger log)
    {
        this.store = store;
        this.log = log;
        var boards = new BoardFunctions(store, calendar);
        endpoints = new()
        {
            ["/quorvane/DateTime.php"] = (HttpMethods.Post, ClockEndpoint.Answer),
            ["/quorvane/WorldLeaderboard.php"] = (HttpMethods.Post, new WorldEndpoint(store, boards).Answer),
            ["/quorvane/Events.php"] = (HttpMethods.Get, new EventListEndpoint(store, calendar).Answer),
            ["/quorvane/Events_Leaderboard.php"] = (HttpMethods.Post, new EventEndpoint(store, boards, cipher).Answer),
        };
    }

    public async Task Answer(HttpContext context)
    {
        string reply;
        try
        {
            // Nothing is written to the response until this returns, so a failed commit can still
            // be answered with an error status.
            reply = await Dispatch(context.Request);
        }
        catch (Refusal refusal)
        {
            log.LogInformation("Refused a request: {Reason}", refusal.Message);
            (context.Response.StatusCode, reply) = (refusal.Status, refusal.Message);
        }
        catch (Exception e)
        {
            // Unlike a refusal's reason, the exception's message goes only to the log; the client
            // gets a fixed sentence.
            log.LogError(e, "A request to {Path} failed.", context.Request.Path);
            (context.Response.StatusCode, reply) = (StatusCodes.Status500InternalServerError, "The server failed.");
        }

        context.Response.ContentType = "text/plain; charset=utf-8";
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.WriteAsync(reply);
    }

    async Task<string> Dispatch(HttpRequest request)
    {
        if (!endpoints.TryGetValue(request.Path.Value ?? "", out var endpoint))
            throw new Refusal("There is no such endpoint.", StatusCodes.Status404NotFound);
        if (request.Method != endpoint.Method)
            throw new Refusal($"This endpoint takes {endpoint.Method}.", StatusCodes.Status405MethodNotAllowed);

        // The body is read before the transaction begins, since the store lets in one at a time
        // and a slow sender would hold up the others.
        var form = await ReadForm(request);
        return await store.Transact(now => endpoint.Answer(new Request(form, now)));
    }

    static async Task<Dictionary<string, StringValues>> ReadForm(HttpRequest request)
    {
        try
        {
            using var reader = new StreamReader(request.Body);
            // A field sent twice ends up as two values under one key, which Request.Text refuses.
            // An empty body, as a GET usually has, gives an empty form.
            return QueryHelpers.ParseQuery(await reader.ReadToEndAsync());
        }
        catch (Exception e) when (e is IOException or OperationCanceledException)
        {
            // A body over the web server's limit also arrives here, as its exception derives from
            // IOException.
            throw new Refusal("The form is too large or cut short.");
        }
    }
}

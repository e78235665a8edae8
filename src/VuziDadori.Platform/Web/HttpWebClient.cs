using System.Collections.Concurrent;
using System.Text;

namespace VuziDadori.Platform.Web;

/// <summary>Talks HTTP to one server, whose address may come late: a request waits for it within its time-out.</summary>
public sealed class HttpWebClient(Task<Uri> address) : IWebClient, IDisposable
{
    public const int LargestReply = 256 * 1024;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    readonly Lazy<HttpClient> http = new(() => Connect(address.Result));
    readonly ConcurrentDictionary<Task, WebRequest> underWay = [];

    public HttpWebClient(Uri address)
        : this(Task.FromResult(address)) { }

    public TimeSpan Timeout { get; init; } = DefaultTimeout;

    /// <summary>How long closing waits for the requests under way, one of which may carry a score.</summary>
    public TimeSpan ClosingGrace { get; init; } = TimeSpan.FromSeconds(2);

    public Task<WebReply> Send(WebRequest request)
    {
        // On the pool from the first line, since the first request spends some frames' worth of time loading the stack.
        var reply = Task.Run(() => Exchange(request));
        underWay[reply] = request;
        reply.ContinueWith(ended => underWay.TryRemove(ended, out _), TaskScheduler.Default);
        return reply;
    }

    public void Dispose()
    {
        Task.WaitAll([.. underWay.Keys], ClosingGrace);
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    // A redirect could carry a form to another host, or out of TLS. No connection is kept between requests: the
    // stack would quietly send a request again when a kept one turned out dead.
    static HttpClient Connect(Uri server) =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = false,
                PooledConnectionLifetime = TimeSpan.Zero,
                UseCookies = false,
                UseProxy = !server.IsLoopback,
            }
        )
        {
            MaxResponseContentBufferSize = LargestReply,
        };

    static HttpRequestMessage Compose(Uri server, WebRequest request)
    {
        var message = new HttpRequestMessage(HttpMethod.Get, server.AbsoluteUri.TrimEnd('/') + request.Path);
        if (request.Form is { } form)
        {
            message.Method = HttpMethod.Post;
            message.Content = new FormUrlEncodedContent(
                form.Select(field => KeyValuePair.Create(field.Name, field.Value))
            );
        }
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);
        return message;
    }

    async Task<WebReply> Exchange(WebRequest request)
    {
        using var patience = new CancellationTokenSource(Timeout);
        try
        {
            using var message = Compose(await address.WaitAsync(patience.Token), request);
            using var response = await http.Value.SendAsync(message, patience.Token);
            return response.IsSuccessStatusCode
                ? WebReply.Success(Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()))
                : WebReply.Refused((int)response.StatusCode);
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure("The request timed out.");
        }
        catch (HttpRequestException failure)
        {
            // Its message can quote whatever the other end sent.
            return WebReply.Failure($"The transfer failed ({failure.HttpRequestError}).");
        }
        catch (Exception failure)
        {
            return WebReply.Failure(failure.Message);
        }
    }
}

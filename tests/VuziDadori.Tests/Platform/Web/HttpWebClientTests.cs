/*
 * Runs HttpWebClient against a RawListener, so that both the bytes sent and the bytes answered are
 * in the test's hands. Send starts a request, Answer then accepts the connection, returns the
 * request's lines and writes the given bytes, and the reply is awaited last. Awaiting the reply
 * before calling Answer would end in a timeout. Failures are read from the reply's Error and are
 * not thrown. xUnit makes a new instance for each case, so no two share a listener.
 */
using VuziDadori.Game.Online.Protocol;
using VuziDadori.Platform.Web;

namespace VuziDadori.Tests.Platform.Web;

public sealed class HttpWebClientTests : IDisposable
{
    /// <summary>
    /// Long is for waits that should end well before it, Short for those that a test means to sit
    /// out.
    /// </summary>
    static readonly TimeSpan Long = TimeSpan.FromMinutes(2),
        Short = TimeSpan.FromMilliseconds(200);

    readonly RawListener server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_request_waits_for_a_late_address_and_goes_out_byte_for_byte()
    {
        // The address is still unknown when Send is called, so the request has to be held until
        // SetResult below.
        var address = new TaskCompletionSource<Uri>();
        using var client = new HttpWebClient(address.Task) { Timeout = Long };
        var reply = client.Send(Requests.World.Update("abc1", "Zoë & co", 612));
        address.SetResult(server.Address);

        // The comparison covers the order of the headers too. In the body ë becomes its two UTF-8
        // bytes, %C3%AB, the spaces become + and the ampersand %26, which brings the body to 106
        // characters.
        Assert.Equal(
            [
                "POST /quorvane/WorldLeaderboard.php HTTP/1.1",
                $"Host: {server.Address.Authority}",
                "Accept: text,application/xhtml+xml,application/xml;q=0.9,image/avif,image/webp,image/apng,*/*;q=0.8,application/signed-exchange;v=b3;q=0.7",
                "Accept-Encoding: text/html; charset=UTF-8",
                "Accept-Language: en-US,en;q=0.9",
                "Cache-Control: max-age=0",
                "Upgrade-Insecure-Requests: 1",
                "User-Agent: Mozilla/5.0 (Windows NT 10.0; Win64; x64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/133.0.0.0 Safari/537.36",
                "Content-Type: application/x-www-form-urlencoded",
                "Content-Length: 106",
                "playerId=abc1&leaderboardName=World_Leaderboard&playerName=Zo%C3%AB+%26+co&starReward=612&function_=Update",
            ],
            await server.Answer(
                RawListener.Reply("200 OK", [.. "Zoë"u8, 0xFF], "Content-Type: text/plain; charset=nonsense\r\n")
            )
        );
        // The reply is read as UTF-8 in spite of its unknown charset, and the stray byte 0xFF
        // turns into U+FFFD instead of failing the request.
        Assert.Equal(WebReply.Success("Zoë\uFFFD"), await reply);
    }

    [Fact]
    public async Task A_request_under_way_is_given_time_to_finish_when_the_client_is_closed()
    {
        var client = new HttpWebClient(server.Address) { Timeout = Long, ClosingGrace = Long };
        var reply = client.Send(Requests.GetTime());
        // The answer starts 200 ms later, when Dispose is already waiting. ContinueWith yields a
        // task within a task, hence the Unwrap at the end.
        var answering = Task.Delay(Short).ContinueWith(_ => server.Answer(RawListener.Reply("200 OK", [.. "Done"u8])));
        client.Dispose();

        // Checked before any await: Dispose itself must have blocked until the reply was in.
        Assert.True(reply.IsCompleted);
        Assert.Equal(WebReply.Success("Done"), await reply);
        await answering.Unwrap();
    }

    /// <summary>
    /// The oversized case ends its own head with a blank line, so the Content-Length: 0 that Reply
    /// appends falls outside it and the client sees a length one above the limit. The cut reply
    /// promises 9 bytes and delivers 5. The 307 shows that a redirect is reported and not followed.
    /// </summary>
    public static TheoryData<string, byte[]> BadAnswers =>
        new()
        {
            { "status 500", RawListener.Reply("500 Oops", [.. "Done"u8]) },
            { "status 307", RawListener.Reply("307 Moved", [], "Location: /elsewhere\r\n") },
            {
                "LimitExceeded",
                RawListener.Reply("200 OK", [], $"Content-Length: {HttpWebClient.LargestReply + 1}\r\n\r\n")
            },
            { "ResponseEnded", RawListener.Reply("200 OK", new byte[9])[..^4] },
            { "InvalidResponse", [0, 0xFF, 0xFE, .. "not a web server\r\n\r\n"u8] },
        };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public async Task A_bad_answer_is_a_failure(string reason, byte[] answer)
    {
        using var client = new HttpWebClient(server.Address) { Timeout = Long };
        var reply = client.Send(Requests.GetTime());
        await server.Answer(answer);
        Assert.Contains(reason, (await reply).Error);
    }

    [Fact]
    public async Task A_silent_server_a_dead_port_and_a_missing_address_are_failures()
    {
        // Nothing accepts this connection, so the request runs out of time; the next line shows
        // that the same limit covers the wait for an address.
        Assert.Contains("timed out", await ErrorOf(Task.FromResult(server.Address), Short));
        Assert.Contains("timed out", await ErrorOf(new TaskCompletionSource<Uri>().Task, Short));
        // An address task that fails passes its exception's message on as the whole error.
        Assert.Equal("No server.", await ErrorOf(Task.FromException<Uri>(new IOException("No server.")), Long));
        Assert.Contains("ConnectionError", await ErrorOf(Task.FromResult(new Uri("http://127.0.0.1:1")), Long));

        static async Task<string?> ErrorOf(Task<Uri> address, TimeSpan timeout)
        {
            using var client = new HttpWebClient(address) { Timeout = timeout };
            return (await client.Send(Requests.EventList())).Error;
        }
    }
}

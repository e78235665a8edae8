using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VuziDadori.Tests.Platform.Web;

/// <summary>A bare socket in a server's place. Until it is told to answer, a client waits on it for ever.</summary>
sealed class RawListener : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public RawListener()
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}");
    }

    public Uri Address { get; }

    public static byte[] Reply(string status, byte[] body, string headers = "") =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{headers}Content-Length: {body.Length}\r\n\r\n"), .. body];

    /// <returns>The lines of the request's head, and then its body.</returns>
    public async Task<List<string>> Answer(byte[] bytes)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        List<string> lines = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            lines.Add(line);
        if (lines.Find(line => line.StartsWith("Content-Length")) is { } length)
        {
            char[] body = new char[int.Parse(length.Split(' ')[1])];
            await reader.ReadBlockAsync(body);
            lines.Add(new string(body));
        }
        await client.GetStream().WriteAsync(bytes);
        return lines;
    }

    public void Dispose() => listener.Dispose();
}

using VuziDadori.Platform.Web;

namespace VuziDadori.Game.Online.Protocol;

/// <summary>One request, as a routine sees it: <c>yield return this.Ask(request, out var reply)</c>.</summary>
public sealed class ServerCall
{
    const int LongestQuote = 160;

    readonly Runtime runtime;
    readonly WebRequest request;

    internal ServerCall(Runtime runtime, WebRequest request) => (this.runtime, this.request) = (runtime, request);

    public bool Succeeded { get; private set; }

    /// <summary>The reply, untrimmed. It is empty after a failure, which has been logged.</summary>
    public string Text { get; private set; } = "";

    public override string ToString() => Quote(Text);

    public void LogReply()
    {
        if (Succeeded)
            runtime.Log.Info($"{request}: {this}");
    }

    /// <summary>A piece of the reply as the log may have it: on one short line, and without the player's id.</summary>
    public string Quote(string piece) => Quote(runtime, piece);

    /// <summary>The one way in which any text that came from the server reaches the log.</summary>
    internal static string Quote(Runtime runtime, string piece)
    {
        string id = runtime.Instance<SaveLoadGameData>().playerId;
        string text = id == "" ? piece : piece.Replace(id, "(you)");
        return string.Concat(text.Take(LongestQuote).Select(letter => char.IsControl(letter) ? ' ' : letter));
    }

    /// <summary>Reads the reply with one of the <see cref="Replies"/>. A malformed one is logged, and gives null.</summary>
    public T? Read<T>(Func<string, T?> reader)
        where T : class
    {
        if (!Succeeded)
            return null;
        var value = reader(Text);
        if (value is null)
            runtime.Log.Error($"{request} gave a malformed reply: {this}");
        return value;
    }

    /// <summary>Logs and reads the rows of a list. Malformed ones are skipped.</summary>
    public List<T> ReadRows<T>(Func<string, T?> reader)
        where T : class
    {
        string[] rows = Replies.Rows(Text);
        foreach (string row in rows)
            runtime.Log.Info(Quote(row));
        List<T> read = [.. rows.Select(reader).OfType<T>()];
        if (read.Count < rows.Length)
            runtime.Log.Error($"{request} gave malformed rows: {rows.Length - read.Count} of {rows.Length} skipped.");
        return read;
    }

    internal IEnumerator<Wait> Run()
    {
        var transfer = runtime.Host.Web.Send(request);
        yield return Wait.For(transfer);
        var (text, error) = transfer.Result;
        (Succeeded, Text) = (text is not null, text ?? "");
        if (!Succeeded)
            runtime.Log.Error($"{request} failed: {error}");
    }
}

/// <summary>Lets any behaviour, in any scene, talk to the server.</summary>
public static class ServerCallExtensions
{
    extension(Behaviour sender)
    {
        /// <summary>A text that came from the server, such as an event's name, as the log may have it.</summary>
        public string Quote(string serverText) => ServerCall.Quote(sender.Node.Stage.Runtime, serverText);

        /// <summary>Yield this to send the request and wait for it. If the routine is stopped, the reply is dropped.</summary>
        public Wait Ask(WebRequest request, out ServerCall reply)
        {
            reply = new ServerCall(sender.Node.Stage.Runtime, request);
            return Wait.For(reply.Run());
        }

        /// <summary>Sends a request whose reply is only logged.</summary>
        public Routine Tell(WebRequest request, Action<ServerCall>? then = null)
        {
            return sender.Start(Steps());

            IEnumerator<Wait> Steps()
            {
                yield return sender.Ask(request, out var reply);
                reply.LogReply();
                then?.Invoke(reply);
            }
        }
    }
}

/*
 * Supplies the prototype's dialog and its status line. The dialog hands its two buttons back for
 * the flow to wire, while the line follows the session by itself: it compares state and object
 * count each frame, and rewrites its text only when one has changed.
 */
using VuziDadori.Platform.Network;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Events.Network;

/// <summary>The network prototype's start panel, and the line that says how the connection stands.</summary>
public static class NetworkView
{
    /// <summary>
    /// The buttons come back without actions; StartGameManager sets those in its first step.
    /// </summary>
    public static Element StartPanel(NetworkSettings settings, out Button host, out Button client) =>
        Dialog(
            "NETWORK",
            620,
            close: null,
            Well(
                    Column(
                        8,
                        Icon(Icons.Network, 120),
                        Label("A prototype: walk the village together.", 26),
                        Note($"One game hosts at {settings.Address}, and the others join it.", 19).Wrapping(2)
                    )
                )
                .High(Length.Fit)
                .Pad(22),
            Group(
                16,
                TextButton("Host", Palette.Action, 260, 76, Icons.Crown).As(out host),
                TextButton("Client", Palette.Confirm, 260, 76, Icons.Allies).As(out client)
            )
        );

    public static Element Status(NetworkSession session)
    {
        var line = StatusLine(Icons.Network, Label("", 20).As(out var text)).At(Anchor.Top, y: 16).Hidden();
        // Matches an idle session with no objects, so the line stays hidden until the session
        // first departs from that.
        var shown = (SessionState.Idle, 0);
        return Layer(line)
            .EachFrame(_ =>
            {
                if (shown == (session.State, session.Objects.Count))
                    return;
                shown = (session.State, session.Objects.Count);
                text.Text = Describe(session.State, $"{session.Host.ToEndPoint()}", session.Objects.Count);
                line.Show();
            });
    }

    /// <summary>
    /// The arms are tried in order, and players is the number of network objects, one leader for
    /// each peer. A host with 1 is told to wait, and with 2 gets the count. A connected client with
    /// 1 matches no arm of its own and still reads "Connecting to" until a second leader appears.
    /// </summary>
    static string Describe(SessionState state, string host, int players) =>
        state switch
        {
            SessionState.Hosting when players < 2 => $"Hosting at {host}: waiting for players",
            SessionState.Hosting => $"Hosting at {host}: {players} players",
            SessionState.Connected when players > 1 => $"Connected to {host}: {players} players",
            SessionState.CouldNotHost => $"Could not host at {host}. Is another game hosting there?",
            SessionState.CouldNotConnect => $"Could not join a game at {host}. Start the host first.",
            SessionState.HostLeft => "The host has left.",
            _ => $"Connecting to {host}...",
        };
}

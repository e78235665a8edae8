/*
 * Runs several games in one process and lets them play over real UDP on the loopback address.
 * Hosting and Joining open the network panel and press its button, and RunUntil then steps the
 * listed games until a condition holds, so a game left out of the list stands still. Other tests
 * bypass the game: a bare UdpLink sends forged packets to the host, and Message.Read is given
 * malformed bytes.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Platform.Network;
using static VuziDadori.Driver.NetworkPlay;

namespace VuziDadori.Tests.Game.Events;

public sealed class NetworkTests
{
    [Fact]
    public void Each_peer_steers_its_own_leader_and_sees_the_others_move_and_leave()
    {
        using var host = Hosting();
        using var ben = Joining(host, "Ben");
        using var cai = Joining(host, "Cai");
        TestGame[] all = [host, ben, cai];
        // Everyone has to know all three leaders before positions are compared, since Sees needs a
        // leader to look at.
        RunUntil(all, () => all.All(game => game.Session.Objects.Count == 3));
        Assert.All(all, game => Assert.False(game.CanTap("Host") || game.CanTap("Client")));
        Assert.Equal(ben.OwnLeader.color, cai.LeaderOf("Ben")!.Get<Player>().color);

        // Starting places in the order host, Ben, Cai; the last is used again at the end.
        var before = all.Select(game => game.OwnLeader.Node.Position).ToList();
        host.Hold(Key.A).Wait(1).Lift(Key.A);
        ben.Hold(Key.W).Wait(1).Lift(Key.W);
        // Cai pressed nothing, so a leader of his that moved would mean that another player's keys
        // steer it.
        Assert.Equal([true, true, false], all.Zip(before, (game, place) => !IsAt(game.OwnLeader.Node, place)));
        RunUntil(all, () => all.All(game => all.All(other => Sees(game, other))));

        ben.Quit();
        RunUntil([host, cai], () => host.LeaderOf("Ben") is null && cai.LeaderOf("Ben") is null);
        Assert.True(host.Logged("left"));

        host.Quit();
        RunUntil([cai], () => cai.Shows("The host has left."));
        // Only Cai's own leader is left, and it must still answer to the keys without a host.
        Assert.Single(cai.Session.Objects);
        Assert.False(IsAt(cai.Hold(Key.D).Wait(1).OwnLeader.Node, before[2]));
    }

    [Fact]
    public void Forged_and_malformed_packets_move_nothing_and_reach_nobody()
    {
        using var host = Hosting();
        using var ben = Joining(host, "Ben");
        RunUntil([host, ben], () => host.LeaderOf("Ben") is not null && ben.LeaderOf("Ada") is not null);

        using var rogue = new UdpLink();
        // Stays 0 until the host's Welcome tells the rogue its own number, which the forged
        // packets need.
        byte own = 0;
        rogue.Received += (_, packet) =>
            own = Message.Read(packet) is { Kind: MessageKind.Welcome } welcome ? welcome.Owner : own;
        rogue.Connect(host.Session.Host.ToEndPoint());
        RunUntil([host], () => Polled(rogue) && own != 0);

        var (start, end, far) = (new Vector3(1, 0, 1), new Vector3(9, 0, 9), new Vector3(60, 0, 60));
        // Only the second packet is sound. The others try a name with a line break, a second
        // spawn, numbers that are not the rogue's own, a kind that is not its to send, a position
        // that is not a number, and junk of the wrong length. Most aim at far, so an accepted one
        // would show.
        byte[][] packets =
        [
            Bytes(new(MessageKind.Spawn, own, far) { Appearance = new("Two\nlines", 0) }),
            Bytes(new(MessageKind.Spawn, own, start) { Appearance = new("Rogue", 255) }),
            Bytes(new(MessageKind.Spawn, own, far) { Appearance = new("Twin", 0) }),
            Bytes(new(MessageKind.Spawn, 9, far) { Appearance = new("Ghost", 0) }),
            Bytes(new(MessageKind.Move, 0, far)),
            Bytes(new(MessageKind.Move, 1, far)),
            Bytes(new(MessageKind.Despawn, 1)),
            Bytes(new(MessageKind.Welcome, own)),
            Bytes(new(MessageKind.Move, own, new Vector3(float.NaN, 0, 0))),
            [1, 2, 3],
            new byte[5000],
        ];
        // Ben's game is not stepped meanwhile, so that no true report of his can hide a forged one.
        foreach (byte[] packet in packets)
            rogue.Send(0, packet, mustArrive: true);
        // Packets arrive in order, so this sound one shows when the others have been dealt with.
        rogue.Send(0, Bytes(new(MessageKind.Move, own, end)), mustArrive: true);
        RunUntil([host], () => host.LeaderOf("Rogue") is { } shown && IsAt(shown, end));
        Assert.Equal(["Ada", "Ben", "Rogue"], host.Session.Objects.Select(it => it.Node.Name).Order());
        Assert.True(Sees(host, ben));
        // Many packets were refused, yet the log holds one entry, so a flood of bad packets does
        // not flood the log.
        Assert.Single(host.LogEntries, entry => entry.Text.StartsWith("Dropped"));

        RunUntil([host, ben], () => ben.LeaderOf("Rogue") is not null);
        rogue.Send(0, Bytes(new(MessageKind.Move, own, -end)), mustArrive: true);
        RunUntil([host, ben], () => IsAt(ben.LeaderOf("Rogue")!, -end));
        Assert.True(Sees(ben, host));
        // Ben dropped nothing, so the host passed none of the bad packets on to him.
        Assert.False(ben.Logged("Dropped"));
    }

    [Fact]
    public void A_packet_with_a_wrong_length_kind_number_or_name_is_no_message()
    {
        var spawn = new Message(MessageKind.Spawn, 3, new Vector3(1, 2, 3), 90) { Appearance = new("Zoë", 4) };
        byte[] move = Bytes(new(MessageKind.Move, 1));
        // Each case spoils one thing: a byte too few or too many, an unknown kind, a kind that
        // does not fit the length, or a number that is not finite or far too large.
        byte[][] malformed =
        [
            [],
            move[..^1],
            [.. move, 0],
            [99, .. move[1..]],
            [(byte)MessageKind.Spawn, .. move[1..]],
            Bytes(spawn)[..^1],
            Bytes(spawn with { Position = new Vector3(0, float.NaN, 0) }),
            Bytes(spawn with { Position = new Vector3(0, 0, float.MaxValue) }),
            Bytes(spawn with { Yaw = float.NegativeInfinity }),
        ];
        // The unspoilt message has to survive the round trip, or the refusals below would prove
        // nothing.
        Assert.Equal(spawn, Message.Read(Bytes(spawn)));
        Assert.All(malformed, packet => Assert.Null(Message.Read(packet)));
    }

    [Fact]
    public void A_port_that_is_taken_or_that_nobody_answers_is_logged_and_told()
    {
        // Port 0 lets the system pick a free port. The socket then holds it and never answers,
        // which serves both failures: it is taken for a host and silent for a client.
        using var silent = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)silent.Client.LocalEndPoint!).Port;

        using var host = new TestGame().AtNetworkPanel("Ada", port).Tap("Host");
        host.UntilShown($"Could not host at 127.0.0.1:{port}. Is another game hosting there?");
        using var client = new TestGame().AtNetworkPanel("Ben", port).Tap("Client");
        RunUntil([client], () => client.Shows($"Could not join a game at 127.0.0.1:{port}. Start the host first."));
        Assert.True(host.Logged("Could not host") && client.Logged("Could not connect"));
    }

    [Fact]
    public void The_host_listens_on_its_address_alone()
    {
        using var host = Hosting();
        var listeners = IPGlobalProperties.GetIPGlobalProperties().GetActiveUdpListeners();
        // A listener bound to all addresses would appear with another address and fail here.
        Assert.Equal(IPAddress.Loopback, Assert.Single(listeners, it => it.Port == host.Session.Host.Port).Address);
    }

    [Fact]
    public void The_leader_stays_inside_the_arena()
    {
        using var host = Hosting().Hold(Key.W).Wait(30);
        var place = host.OwnLeader.Node.Position;
        var ground = new Vector2(place.X, place.Z);
        // The nearest walkable point to a place inside the arena is that place itself, so any real
        // distance means that the leader got out.
        Assert.True(Vector2.Distance(Arenas.Village.Navigation.Nearest(ground), ground) < 0.01f);
    }

    static TestGame Hosting() => new TestGame().AtNetworkPanel("Ada").Tap("Host");

    /// <summary>
    /// The first letter serves as the seed, 66 for Ben and 67 for Cai, so the joining games do not
    /// run on the same randomness.
    /// </summary>
    static TestGame Joining(TestGame host, string name) =>
        new TestGame(seed: name[0]).AtNetworkPanel(name, host.Session.Host.Port, colour: 2).Tap("Client");

    /// <summary>
    /// The other's leader must already be known to this game, as a null would throw; callers wait
    /// for it first.
    /// </summary>
    static bool Sees(TestGame game, TestGame other) =>
        IsAt(game.LeaderOf(other.OwnLeader.Node.Name)!, other.OwnLeader.Node.Position);

    static bool IsAt(Node leader, Vector3 place) => Vector3.Distance(leader.Position, place) < 0.1f;

    /// <summary>
    /// The buffer has room for the longest packet, and only the part that Write returns is copied,
    /// so the array has the message's true length.
    /// </summary>
    static byte[] Bytes(Message message) => [.. message.Write(new byte[Message.LongestPacket])];

    /// <summary>
    /// A bare link has no game loop to poll it, so RunUntil's condition does that; returning true
    /// leaves the decision to the rest of the condition.
    /// </summary>
    static bool Polled(UdpLink link)
    {
        link.Poll();
        return true;
    }
}

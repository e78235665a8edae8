using System.Diagnostics;
using System.Runtime.CompilerServices;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Events.Network;
using VuziDadori.Platform.Network;

namespace VuziDadori.Driver;

/// <summary>Games that meet in the network prototype, over real UDP on a free loopback port.</summary>
public static class NetworkPlay
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    extension(TestGame game)
    {
        public NetworkSession Session => game.Instance<StartGameManager>().session;

        public Player OwnLeader => game.Instance<StartGameManager>().m_player!;

        /// <summary>The node that shows the player of this name.</summary>
        public Node? LeaderOf(string name) => game.Session.Objects.FirstOrDefault(it => it.Node.Name == name)?.Node;

        /// <summary>Starts the game at the prototype's start panel.</summary>
        public TestGame AtNetworkPanel(string playerName, int port = 0, int colour = 0)
        {
            game.Settings = game.Settings with { Network = new() { Port = port } };
            return game.WithProfile(record => (record.playername, record.selectedColor) = (playerName, colour))
                .Launch(NetworkScene.Name);
        }
    }

    /// <summary>Steps the games in turn until the condition holds. Packets take real time, so this waits in real time.</summary>
    public static void RunUntil(
        TestGame[] games,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (watch.Elapsed > Patience)
                throw new DriverException($"Waited {Patience.TotalSeconds} s in vain for {what}.");
            foreach (var game in games)
                game.Step();
        }
    }
}

/*
 * Lets a seeded random player loose for twenty minutes; an exception fails the run, and so do
 * fewer than ten pressed controls.
 */
namespace VuziDadori.Tests.Game;

public sealed class RandomPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nothing_that_a_player_or_a_server_does_breaks_the_game(int seed)
    {
        using var player = new RandomPlayer(seed);
        player.Play(TimeSpan.FromMinutes(20));
        Assert.True(player.Pressed.Count >= 10, $"It only found {string.Join(", ", player.Pressed)}.");
    }
}

using System.Security.Cryptography;

namespace VuziDadori.Game.Data;

/// <summary>The text by which the server knows a player. It is the player's only credential: never log it.</summary>
static class PlayerId
{
    const int Length = 25;
    const string Digits = "123456789";
    const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    // Not from the game's seeded stream: whoever guessed or shared the seed would have the id.
    public static string Draw() =>
        string.Concat(
            Enumerable
                .Range(0, Length)
                .Select(_ =>
                    RandomNumberGenerator.GetString(RandomNumberGenerator.GetInt32(2) == 1 ? Digits : Letters, 1)
                )
        );

    public static bool IsWellFormed(string id) => id.Length == Length && id.All(char.IsAsciiLetterOrDigit);
}

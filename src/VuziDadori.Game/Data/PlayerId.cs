using System.Security.Cryptography;

namespace VuziDadori.Game.Data;

/// <summary>The text by which the server knows a player. It is the player's only credential: never log it.</summary>
static class PlayerId
{
    const int Length = 25;
    const string Digits = "123456789";
    const string alphabets = "abcdefghijklmnopqrstuvwxyz";

    // Not from the game's seeded stream: whoever guessed or shared the seed would have the id.
    public static string Draw() => string.Concat(Enumerable.Range(0, Length).Select(_ => DrawCharacter()));

    public static bool IsWellFormed(string id) => id.Length == Length && id.All(char.IsAsciiLetterOrDigit);

    static string DrawCharacter() =>
        RandomNumberGenerator.GetString(
            Toss() ? Digits
                : Toss() ? alphabets.ToUpperInvariant()
                : alphabets,
            1
        );

    static bool Toss() => RandomNumberGenerator.GetInt32(2) == 1;
}

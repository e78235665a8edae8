using System.Security.Cryptography;
using System.Text;

namespace VuziDadori.Server.Storage;

/// <summary>
/// What the database holds in place of a player's id, which is the player's only password. A game's id is 25 random
/// letters and digits, far too many to try, so a plain hash is enough: it needs neither salt nor stretching.
/// </summary>
static class PlayerKey
{
    public static string Of(string playerId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(playerId)));
}

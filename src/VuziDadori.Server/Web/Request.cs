using System.Globalization;
using Microsoft.Extensions.Primitives;
using VuziDadori.Server.Storage;

namespace VuziDadori.Server.Web;

/// <summary>A posted form and the moment at which it takes effect. Reading a bad field refuses the request.</summary>
sealed class Request(Dictionary<string, StringValues> form, DateTime now)
{
    const int LongestId = 64;
    const int LongestName = 16;

    public DateTime Now => now;

    public string Function => Text("function_");

    public string Board => Text("leaderboardName");

    public string RewardBoard => Text("rewardLeaderboardName");

    public string PlayerId =>
        Text("playerId") is { Length: > 0 and <= LongestId } id && id.All(char.IsAsciiLetterOrDigit)
            ? id
            : throw new Refusal($"playerId must be 1 to {LongestId} letters and digits.");

    /// <summary>The name under which the database knows the player, which holds no id.</summary>
    public string Player => PlayerKey.Of(PlayerId);

    public string PlayerName =>
        Text("playerName") is { Length: > 0 and <= LongestName } name
        && !name.Any(c => c is '|' or ';' or '<' or '>' || char.IsControl(c))
            ? name
            : throw new Refusal(
                $"playerName must be 1 to {LongestName} characters, none of them | ; < > or a control."
            );

    public static Refusal UnknownFunction() => new("There is no such function.");

    public string Text(string field) =>
        form.GetValueOrDefault(field) is [{ } value] ? value : throw new Refusal($"{field} must be sent once.");

    public int Number(string field) =>
        Text(field) is var text
        && text.All(char.IsAsciiDigit)
        && int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new Refusal($"{field} must be a whole number from 0 to {int.MaxValue}.");

    /// <summary>Insists on fields that belong to the request although their values decide nothing.</summary>
    public void Require(params ReadOnlySpan<string> fields)
    {
        foreach (var field in fields)
            Text(field);
    }
}

using System.Globalization;

namespace VuziDadori.Game.Online.Protocol;

/// <summary>Reads every form of reply. Whatever its bytes, a malformed one gives null and nothing is thrown.</summary>
public static class Replies
{
    public const string Done = "Done";
    public const string NotJoined = "false";
    public const string NewPlayer = "new player";

    /// <summary>Stands in place of a reward table when the prize is money.</summary>
    public const string Money = "eSports";

    // Leaves room to count weeks on from any date that is accepted.
    const int LastYear = 9000;

    static readonly Dictionary<string, RewardType> ItemCodes = new()
    {
        ["c"] = RewardType.coin,
        ["k"] = RewardType.key,
        ["4xc"] = RewardType.CoinX4,
        ["3xc"] = RewardType.CoinX3,
        ["2xc"] = RewardType.CoinX2,
    };

    /// <summary>Every row ends in a semicolon; whatever follows the last is ignored.</summary>
    public static string[] Rows(string text) => text.Split(';')[..^1];

    /// <summary>The server also names its next daily reset, which a reply must hold whole to be read.</summary>
    public static ServerTime? Time(string text) =>
        text.Split('*') is [var first, var second, ..] && Date(first) is { } now && Date(second) is not null
            ? new ServerTime(now)
            : null;

    /// <summary>An empty reply is a player who has no row.</summary>
    public static Standing? WorldStanding(string text) =>
        text.Trim().Split('|') switch
        {
            [""] => new Standing(0, 0, ""),
            [var score, var position, var rank, ..] => Standing(score, position, rank, playerCount: "0"),
            _ => null,
        };

    public static Standing? EventStanding(string text) =>
        text.Split('|') is [var score, var playerCount, var position, var rank, ..]
            ? Standing(score, position, rank, playerCount)
            : null;

    public static FinalResult? Result(string text) =>
        text.Trim().Split('|') is [var code, var prize, var points, ..]
        && Number(points) is { } score
        && Rewards(prize, code) is { } rewards
            ? new FinalResult(RankSetUp(code), score, prize == Money, rewards)
            : null;

    /// <summary>The name of the tier that a result's code stands for, or nothing.</summary>
    public static string RankSetUp(string code) => Tier.All.FirstOrDefault(tier => tier.Code == code)?.Name ?? "";

    /// <summary>The items of a tier in a table such as "C:c=900,k=5*G:c=300". A tier without an entry has none.</summary>
    public static List<LD_PlayerReward>? Rewards(string table, string tierCode)
    {
        string[]? entry = table
            .Split('*')
            .Select(text => text.Split(':'))
            .FirstOrDefault(parts => parts[0] == tierCode);
        if (entry is not [_, var list, ..])
            return entry is null ? [] : null;
        var items = list.Split(',').Select(Item).ToList();
        return items.Contains(null) ? null : [.. items.OfType<LD_PlayerReward>()];
    }

    public static LeadData? BoardRow(string row)
    {
        if (
            row.Split('|') is not [var player, var name, var points, var picture, var places, .. var rest]
            || (Number(points), Number(picture), Number(places)) is not ({ } point, { } iconIndex, { } champions)
        )
            return null;
        var read = new LeadData(player.Trim(), name, point, iconIndex, champions);
        return rest is [var lowestRewarded, ..] ? read.RankCountSetUp(lowestRewarded) : read;
    }

    public static EventData? EventRow(string row) =>
        row.Split('|')
            is [
                var id,
                var name,
                var info,
                var rewards,
                var board,
                var color,
                var start,
                var end,
                var indevelopment,
                var rewardBoard,
                var country,
                ..,
            ]
        && (Date(start), Date(end)) is ({ } startDate, { } endDate)
            ? new EventData
            {
                id = id.Trim(),
                eventName = name.Trim(),
                info = info,
                rewards = rewards,
                leaderboardName = board,
                color = color,
                startDate = startDate,
                endDate = endDate,
                indevelopment = indevelopment.Trim() != "false",
                rewardLeaderboardName = rewardBoard,
                country = country,
            }
            : null;

    static Standing? Standing(string score, string position, string rank, string playerCount) =>
        (Number(score), Number(position), Number(playerCount)) is (>= 0 and var points, { } place, { } players)
            ? new Standing(points, place, rank.Trim(), players)
            : null;

    static LD_PlayerReward? Item(string item)
    {
        string[] parts = item.Split('=');
        if (!ItemCodes.TryGetValue(parts[0], out var type))
            return new LD_PlayerReward();
        return Number(parts.ElementAtOrDefault(1)) is { } amount
            ? new LD_PlayerReward { ld_Rewardtype = type, amount = Math.Max(0, amount) }
            : null;
    }

    static int? Number(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    static DateTime? Date(string text) =>
        DateTimeText.TryParse(text, out var date) && date.Year <= LastYear ? date : null;
}

/*
 * Checks that the Replies readers turn server text into values, and damaged text into null or a
 * harmless default but never an exception. Results and event rows are compared field by field; the
 * last test then feeds systematically broken texts to several readers at once.
 */
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Tests.Game.Online;

public sealed class ReplyTests
{
    /// <summary>
    /// A result is tier, reward tables and score, split by bars; tables are split by stars. The
    /// first row picks table G and ignores C and S, and its line break does no harm. An unknown
    /// reward or a negative amount becomes coin 0. A missing table gives no rewards, while a
    /// missing part or a score too large for an int gives null.
    /// </summary>
    [Theory]
    [InlineData("G|C:c=900,k=5*G:c=300,2xc=1*S:c=100|612\n", "Gold 612: coin 300, CoinX2 1")]
    [InlineData("S|S:4xc=1,3xc=2,k=3*S:c=9|90", "Silver 90: CoinX4 1, CoinX3 2, key 3")]
    [InlineData("B|B:gem=7,c=-50|200", "Bronze 200: coin 0, coin 0")]
    [InlineData("D|C:c=900|700", "Diamond 700: ")]
    [InlineData("X|eSports|340", " 340: money")]
    [InlineData("G|G|612", null)]
    [InlineData("G|G:c|612", null)]
    [InlineData("G|G:c=1", null)]
    [InlineData("G|G:c=1|99999999999", null)]
    public void A_result_gives_the_rewards_of_its_own_tier(string reply, string? expected)
    {
        var result = Replies.Result(reply);
        string rewards = result is { IsMoney: true }
            ? "money"
            : string.Join(", ", result?.Rewards.Select(it => $"{it.ld_Rewardtype} {it.amount}") ?? []);
        Assert.Equal(expected, result is null ? null : $"{result.Rank} {result.Score}: {rewards}");
    }

    /// <summary>
    /// Case matters but a trailing space does not, and an empty field keeps the event in
    /// development.
    /// </summary>
    [Theory]
    [InlineData("false ", false)]
    [InlineData("False", true)]
    [InlineData("", true)]
    public void Only_false_takes_an_event_out_of_development(string field, bool expected) =>
        Assert.Equal(
            expected,
            Replies.EventRow($"a|b|c|d|e|f|2027-3-1 0:0:0|2027-3-2 0:0:0|{field}|g|All")!.indevelopment
        );

    [Fact]
    public void No_damage_to_a_reply_makes_a_reader_throw()
    {
        Func<string, object?>[] readers =
        [
            Replies.Time,
            Replies.WorldStanding,
            Replies.EventStanding,
            Replies.Result,
            Replies.BoardRow,
            Replies.EventRow,
        ];
        string[] sound =
        [
            "2027-3-10 10:0:0*2027-3-11 0:0:0",
            "120|35|4|Gold",
            "G|C:c=900,k=5*G:c=300,2xc=1|612",
            "id|Ada|612|3|3|gold",
            "a|b|c|d|e|f|2027-3-1 0:0:0|2027-3-2 0:0:0|false|g|All",
        ];
        string[] damage = ["", "|", "*", ":", ",", "=", "-", " ", "\0", "\uD800", "99999999999"];
        // Each character in turn is replaced by each patch, once with the rest kept and once cut
        // off there. At the first bar of "120|35|4|Gold" the star gives "120*35|4|Gold" and
        // "120*". The empty patch deletes or truncates.
        var damaged =
            from text in sound
            from at in Enumerable.Range(0, text.Length)
            from patch in damage
            from rest in new[] { text[(at + 1)..], "" }
            select text[..at] + patch + rest;

        Assert.All(damaged, text => Assert.All(readers, read => read(text)));
    }
}

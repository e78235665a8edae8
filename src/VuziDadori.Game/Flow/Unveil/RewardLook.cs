/*
 * Maps each reward type to what the reveal needs, so that UnveilManager can stage and describe a
 * reward without knowing its type. The model is picked through a function because the catalogue is
 * supplied later, by the caller.
 */
namespace VuziDadori.Game.Flow.Unveil;

/// <summary>How a kind of reward is revealed: its model, the stage's motion, and the words after its amount.</summary>
sealed record RewardLook(Func<Asset_Data, Func<Node>?> Template, string Motion, string Suffix)
{
    /// <summary>
    /// A null model leaves the stage without a prize, though its motion still plays. The motion
    /// names must be ones that Showcase defines. Types not listed fall to the last arm and are
    /// described as chests.
    /// </summary>
    public static RewardLook Of(RewardType type) =>
        type switch
        {
            RewardType.coin => new(assets => assets.coinPrefab, "Objects Motion Coin", " Coins"),
            RewardType.key => new(assets => assets.keyPrefab, "Objects Motion Key", " Keys"),
            RewardType.startBig => new(assets => assets.soldierPrefab, "Medal Motion", " StartBig"),
            RewardType.soldier => new(assets => assets.soldierPrefab, "Medal Motion", " Soldiers"),
            RewardType.CoinX5 => new(assets => assets.x5Multiplier, "Medal Motion", " Coin Multiplier"),
            RewardType.CoinX4 => new(assets => assets.x4Multiplier, "Medal Motion", " Coin Multiplier"),
            RewardType.CoinX3 => new(assets => assets.x3Multiplier, "Medal Motion", " Coin Multiplier"),
            RewardType.CoinX2 => new(assets => assets.x2Multiplier, "Medal Motion", " Coin Multiplier"),
            RewardType.soldierMagnet => new(_ => null, "Medal Motion", " Magnets"),
            RewardType.extraTime => new(_ => null, "Medal Motion", " Extra Time"),
            _ => new(_ => null, "Medal Motion", " Chests"),
        };

    /// <summary>
    /// The suffix brings its own leading space: 50 of a coin reward reads "50 Coins". The amount is
    /// long so that a doubled int still fits.
    /// </summary>
    public string Describe(long amount) => $"{amount}{Suffix}";
}

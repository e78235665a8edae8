namespace VuziDadori.Game.Data;

/// <summary>What a reward gives. The numbers are compared and stored, so they never change.</summary>
public enum RewardType
{
    coin = 0,
    key = 1,
    startBig = 2,
    soldier = 3,
    box = 4,
    soldierMagnet = 5,
    extraTime = 6,
    CoinX5 = 7,
    CoinX4 = 8,
    CoinX3 = 9,
    CoinX2 = 10,
}

/// <summary>What a price is paid in.</summary>
public enum costType
{
    coin = 0,
    key = 1,
    soldier = 2,
}

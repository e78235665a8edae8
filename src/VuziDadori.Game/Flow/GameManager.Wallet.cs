using System.Globalization;
using VuziDadori.Game.Flow.PopUps;

namespace VuziDadori.Game.Flow;

// The header's three amounts, and the one way in which a reward reaches them.
public sealed partial class GameManager
{
    public required Label coinText;
    public required Label keyText;
    public required Label fSolderText;

    public static bool CanAfford(int coins, int keys, int soldiers = 0) =>
        Record.coinAmount >= coins && Record.keyAmount >= keys && Record.soldierAmountCurrency >= soldiers;

    /// <summary>Takes the whole price from the wallet or, if that is short, none of it. The caller saves.</summary>
    public bool TrySpend(int coins = 0, int keys = 0, int soldiers = 0)
    {
        if (!CanAfford(coins, keys, soldiers))
            return false;
        Record.coinAmount -= coins;
        Record.keyAmount -= keys;
        Record.soldierAmountCurrency -= soldiers;
        RefreshWallet();
        return true;
    }

    /// <summary>Writes the record's amounts into the header. One that has risen plays "Receive Motion".</summary>
    public void RefreshWallet()
    {
        Count(coinText, Record.coinAmount);
        Count(keyText, Record.keyAmount);
        Count(fSolderText, Record.soldierAmountCurrency);
    }

    /// <summary>Adds a reward to the record and shows it. The caller saves.</summary>
    public void Grant(RewardType type, int amount)
    {
        switch (type)
        {
            case RewardType.coin:
                Add(ref Record.coinAmount);
                break;
            case RewardType.key:
                Add(ref Record.keyAmount);
                break;
            case RewardType.startBig:
                Add(ref Record.startBiggerAmount);
                varnsManagerScript.ShowStartBiggerAmount();
                break;
            case RewardType.soldier:
                Add(ref Record.soldierAmount);
                Add(ref Record.soldierAmountCurrency);
                break;
            case RewardType.CoinX5 or RewardType.CoinX4 or RewardType.CoinX3 or RewardType.CoinX2:
                int booster = Catalogue.boostUpgradesAssets.FindIndex(asset => asset.type == type);
                if (booster >= 0)
                    Add(ref Save.upgradeblesDataInUse[booster].ownAmount);
                break;
        }
        RefreshWallet();

        void Add(ref int total) => Totals.Add(ref total, amount);
    }

    /// <summary>Says how many coins or keys are missing, and offers the way to the shop.</summary>
    public void ShowShortfall(int missing, RewardType currency)
    {
        shopNavPanel.Show();
        var nudge = shopNavPanel.Get<ShopNav>();
        bool isKeys = currency == RewardType.key;
        nudge.text.Text = $"Need <color=#FF3814EC>{missing}</color> {(isKeys ? "keys" : "Coins")}";
        nudge.icon.Sprite = isKeys ? Icons.KeyPacks[2] : Icons.CoinPacks[2];
    }

    static void Count(Label label, int amount)
    {
        if (label.IsLive && amount > int.Parse(label.Text, CultureInfo.InvariantCulture))
            label.Play("Receive Motion");
        label.ShowAmount(amount);
    }
}

namespace VuziDadori.Game.Progression.Upgrades;

/// <summary>What every row of the booster list shows.</summary>
public abstract class BoosterBtnData : ParentMono
{
    public required Image icon;
    public required Label titleText;
    public required Label descriptionText;
    public required Label amountOfItemText;

    public int index { get; private set; }

    protected BoostUpgradesAsset Booster => Catalogue.boostUpgradesAssets[index];

    protected BoostUpgradeblesSavedData Saved => Save.upgradeblesDataInUse[index];

    public virtual void Present(int boosterIndex)
    {
        index = boosterIndex;
        icon.Sprite = Booster.Icon;
        titleText.Text = Booster.boostName;
        descriptionText.Text = Booster.description;
        amountOfItemText.ShowAmount(Saved.ownAmount);
    }
}

/// <summary>The row of a booster that is only ever owned and used up.</summary>
public sealed class BoosterBtnData2 : BoosterBtnData;

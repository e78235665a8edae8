using VuziDadori.Game.Battle.Boosters;

namespace VuziDadori.Game.Progression.Upgrades;

/// <summary>The row of a booster that coins upgrade, with a slot for each level.</summary>
public sealed class BoosterBtnData1 : BoosterBtnData
{
    public const int TopLevel = 6;

    public required IReadOnlyList<Image> upgradeProgress;
    public required Func<Element> progressIndicatorPrefab;
    public required Label secondsText;
    public required Label costText;
    public required Button upgradeBtn;

    readonly List<Element> proIndicatorHolder = [];

    int Level => Math.Clamp(Saved.progressCount, 1, TopLevel);

    int Price => Level * Booster.cost;

    public override void Present(int boosterIndex)
    {
        base.Present(boosterIndex);
        SetUpProgress();
    }

    public void SetUpProgress()
    {
        costText.Text = $"{Price}";
        while (proIndicatorHolder.Count < Level)
            proIndicatorHolder.Add(upgradeProgress[proIndicatorHolder.Count].Attach(progressIndicatorPrefab()));
        secondsText.Text = $"{BoosterLevels.SecondsAt(Booster, Level)}s";
        upgradeProgress[Level - 1].Attach(secondsText);
        upgradeBtn.Interactable = Level < TopLevel;
    }

    public void Upgrade()
    {
        // The button is off at the top level, but a click delivered twice can still reach here.
        if (Level >= TopLevel)
            return;
        if (!Hub.TrySpend(coins: Price))
        {
            Hub.ShopScreenOpen();
            return;
        }
        Saved.progressCount = Level + 1;
        SetUpProgress();
        Save.SaveGameData();
    }

    public void CleanUp() => proIndicatorHolder.DestroyAll();
}

/*
 * Fills the two booster lists, one with upgradable boosters and one with the others that are
 * owned. SetUp clears the old rows first, so it can be called again without doubling them; Add
 * then presents each new row and keeps it for CleanUp.
 */
namespace VuziDadori.Game.Progression.Upgrades;

/// <summary>Lists the boosters: those that can be upgraded, and of the others those that the player owns.</summary>
public sealed class BoosterManager : ParentMono
{
    public required Element canUpgradeContent;
    public required Element nonUpgradeContent;
    public required Element noneOwnedNote;
    public required Func<BoosterBtnData1> canUpgradeDataPrefab;
    public required Func<BoosterBtnData2> nonUpgradeDataPrefab;

    readonly List<BoosterBtnData> boostUpgradesHolder = [];

    public void SetUp()
    {
        CleanUp();
        foreach (var (index, booster) in Catalogue.boostUpgradesAssets.Index())
        {
            if (booster.canUpgrade)
                Add(canUpgradeContent.Spawn(canUpgradeDataPrefab), index);
            else if (Save.upgradeblesDataInUse[index].ownAmount > 0)
                Add(nonUpgradeContent.Spawn(nonUpgradeDataPrefab), index);
        }
        // Upgradable rows do not count here: the note is about the second list, where a booster
        // with 0 owned gets no row.
        noneOwnedNote.Active = nonUpgradeContent.Children.Count == 0;
    }

    public void CleanUp() => boostUpgradesHolder.DestroyNodes();

    void Add(BoosterBtnData row, int index)
    {
        row.Present(index);
        boostUpgradesHolder.Add(row);
    }
}

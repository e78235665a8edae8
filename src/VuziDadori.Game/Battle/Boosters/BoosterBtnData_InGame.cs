using VuziDadori.Game.Battle.Match;

namespace VuziDadori.Game.Battle.Boosters;

/// <summary>One booster of the offer at the start of a match.</summary>
public sealed class BoosterBtnData_InGame : ParentMono
{
    public required Button button;
    public required Image icon;
    public required Label amountText;

    /// <summary>The booster's place in the catalogue, and so in the saved list.</summary>
    public int index;
    public RewardType type;

    public void SetUp(int multiplier)
    {
        SaveLoadGameData.Instance.upgradeblesDataInUse[index].ownAmount--;
        var match = MatchManager.Current;
        match.multiplier = multiplier;
        match.hud.coinXIcon.Sprite = icon.Sprite;
        match.hud.coinXIcon.Show();
    }
}

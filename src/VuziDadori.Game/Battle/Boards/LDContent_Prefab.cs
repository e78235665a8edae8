using VuziDadori.Game.Battle.Hud;

namespace VuziDadori.Game.Battle.Boards;

/// <summary>One row of a full board: the match's final one, or a leaderboard's.</summary>
public sealed class LDContent_Prefab : ParentMono
{
    public required Label positionText;
    public required Label nameText;
    public required Label populationText;
    public required Image backgroundImage;

    // Only the match's board shows these.
    public Label rewardText = new();
    public Element skullIconHolder = new();
    public Element popAmount_IconHolder = new();
    public int rewardAmount;

    public void ApplyColorText(Color color) =>
        nameText.Color = populationText.Color = rewardText.Color = BoardRows.Legible(color);

    public void SetReward(int stars)
    {
        rewardAmount = stars;
        rewardText.Text = Numerals.Of(stars);
    }
}

/*
 * Lets the player collect an achievement's reward once and shows the row as claimed afterwards.
 * ActivateColectBtn arms the row, a click runs Collect, and the saved hasColected flag decides in
 * both whether there is still anything to pay.
 */
using VuziDadori.Game.Flow.Unveil;
using VuziDadori.Game.Progression.Missions;

namespace VuziDadori.Game.Progression.Achievements;

/// <summary>One achievement's row. The whole row is its collect button.</summary>
public sealed class AchievementBtnData : GoalRow
{
    /// <summary>How much narrower a collected row is than the others.</summary>
    const float ClaimedShrink = 18;

    public required Button colectBtn;
    public required Image btnImage;
    public required Image rewardIcon;
    public required Label amountText;
    public required Sprite checkImage;
    public required Color claimedColor;
    public required Color claimedBtnColor;

    AchievementsSavedData Saved => Save.achievementsDataInUse[index];

    public void ActivateColectBtn()
    {
        colectBtn.Interactable = !Saved.hasColected;
        colectBtn.Clicked = Collect;
    }

    public void Claimed()
    {
        colectBtn.Interactable = false;
        colectBtn.Color = rewardIcon.Color = claimedColor;
        // Half the shrink goes on each side, 9 and 9, so the row stays centred.
        colectBtn.Spaced(left: ClaimedShrink / 2, right: ClaimedShrink / 2);
        btnImage.Color = claimedBtnColor;
        rewardIcon.Sprite = checkImage;
        amountText.Hide();
        progressBar.Hide();
        barCounterText.Text = "Claimed";
    }

    void Collect()
    {
        // Guards against a second payout: the flag is set before the reveal starts, so another
        // click ends here.
        if (Saved.hasColected)
            return;
        Claimed();
        Saved.hasColected = true;
        var achievement = Catalogue.achievementAssets[index];
        Start(UnveilManager.Instance.Show(index, achievement.rewardType, achievement.rewardAmount));
    }
}

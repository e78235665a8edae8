/*
 * Shows how an ended event turned out and hands over its reward. OnEventEndedSetUp switches the
 * card over, OfferResult runs again after each frame to catch a reward that arrives later, and
 * GetResultBtn opens the money form or unveils the prizes.
 */
using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.Unveil;

namespace VuziDadori.Game.Online.EventList;

// The ended card, and its claim.
public sealed partial class EventBtnData
{
    public required Image getResultPanel;
    public required Button getResultBtn;

    /// <summary>Stands in for the claim button while there is nothing to claim.</summary>
    public required Element noResultNote;

    public void OnEventEndedSetUp(EventData e)
    {
        Introduce(e);
        ApplyColours(Colours);
        face.timeHolder.Hide();
        joinPanel.Hide();
        getResultPanel.Show();
        OfferResult();
    }

    public void GetResultBtn()
    {
        AudioManager.Instance.CloseBtnSound();
        if (!Hub.HasInternet())
            return;
        // Blocks a second press while this claim is under way; the money form gives the button
        // back when it is dismissed.
        getResultBtn.Interactable = false;
        if (EData.rewardIsMoney)
        {
            Events.SetUpRewardForm(EData);
            Events.rewardFormScript.Dismissed = () => getResultBtn.Interactable = true;
        }
        else
        {
            Events.Start(UnveilManager.Instance.Show_LeaderboardReward(EData, EData.playerRewards));
            Events.DeletePlayerFromLeaderboard(EData);
        }
    }

    void OfferResult()
    {
        // Or-ing latches the button: once active, it stays so here even if hasReward turns false.
        getResultBtn.Active |= EData.hasReward;
        noResultNote.Active = !getResultBtn.Active;
    }
}

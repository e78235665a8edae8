using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Progression.DailyRewards;

/// <summary>One reward card: a day of the calendar, which a tap claims, or a daily slot, which an advert pays.</summary>
public sealed partial class DailyRewardBtnData : ParentMono
{
    public required Button Button;
    public required Image bgImage;
    public required Image headerImage;
    public required Label headerText;
    public required Image icon;
    public required Label amountText;
    public required Element adsIcon;
    public required Element bgClaimImage;
    public required Element checkImage;

    /// <summary>The reward's position in the calendar, or in the daily pool.</summary>
    public int index;

    /// <summary>Which of the day's three slots a daily card stands for.</summary>
    public int btnIndex;

    public void Offer(int position, Data.DailyRewards reward)
    {
        index = position;
        icon.Sprite = reward.icon;
        amountText.Text = $"{reward.rewardAmount}";
    }

    public void Dress(string caption, Color header, Color captionColor, Color body) =>
        (headerText.Text, headerImage.Color, headerText.Color, bgImage.Color) = (caption, header, captionColor, body);

    /// <summary>Arms a day of the calendar.</summary>
    public void Claim(Color headerClaimedColor, Color headerTextClaimedColor, Color bodyClaimedColor) =>
        Arm(() =>
        {
            var day = Save.nineDaysRewardsDataInUse[index];
            if (day.claimed)
                return;
            DisableClaimDaily(headerClaimedColor, headerTextClaimedColor, bodyClaimedColor);
            day.claimed = true;
            Pay(Catalogue.nineDaysRewards[index]);
        });

    /// <summary>The claimed look, but for the check mark, which waits until the reward is paid.</summary>
    public void DisableClaimDaily(Color headerClaimedColor, Color headerTextClaimedColor, Color bodyClaimedColor)
    {
        Button.Interactable = false;
        Dress("Claimed", headerClaimedColor, headerTextClaimedColor, bodyClaimedColor);
        adsIcon.Hide();
        bgClaimImage.Hide();
    }

    void Arm(Action claim)
    {
        Button.Interactable = true;
        Button.Clicked = AudioManager.Instance.CloseBtnSound + claim;
    }

    void Pay(Data.DailyRewards reward)
    {
        checkImage.Show();
        if (reward.rewardType is RewardType.coin or RewardType.key or RewardType.startBig or RewardType.soldier)
        {
            Hub.Grant(reward.rewardType, reward.rewardAmount);
            AudioManager.Instance.PlayCoinSound();
        }
        Save.SaveGameData();
    }
}

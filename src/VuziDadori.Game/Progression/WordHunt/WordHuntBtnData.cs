/*
 * Shows one reward card and carries out its claim. WordHuntManager fills the card through Offer,
 * then calls Claimed for a card already won, or Claim for the one that can be won now. A click on
 * the latter unveils the reward, marks the card and tells the manager to move on.
 */
using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.Unveil;

namespace VuziDadori.Game.Progression.WordHunt;

/// <summary>One reward card of the word hunt's cycle.</summary>
public sealed class WordHuntBtnData : ParentMono
{
    public required Button Button;
    public required Image bgImage;
    public required Element bgEffectImage;
    public required Element checkImage;
    public required Element holder;
    public required Label captionText;
    public required Image icon;
    public required Label amountText;

    /// <summary>The card's position in the cycle, which is also that of its reward in the catalogue.</summary>
    public int index;
    public RewardType rewardType;

    public void Offer(int position, WordHuntAsset reward)
    {
        (index, rewardType) = (position, reward.rewardType);
        captionText.Text = $"Word {position + 1}";
        icon.Sprite = reward.icon;
        amountText.Text = $"{reward.rewardAmount}";
    }

    /// <summary>
    /// Works only on a size given in units; a card of 156 by 128 with a growth of 10 by 20 becomes
    /// 166 by 148.
    /// </summary>
    public void Enlarge(Vector2 growth) =>
        bgImage.Size(bgImage.Width.Units!.Value + growth.X, bgImage.Height.Units!.Value + growth.Y);

    public void Claim(WordHuntManager huntManager, Color bgClaimColor, Color bodyClaimedColor)
    {
        bgImage.Color = bgClaimColor;
        bgEffectImage.Show();
        captionText.Text = "Claim";
        Button.Interactable = true;
        Button.Clicked = () =>
        {
            // NextCard moves the reward index past this card, so a second click fails here and
            // unveils nothing.
            if (!huntManager.CanClaim(index))
                return;
            AudioManager.Instance.CloseBtnSound();
            UnveilManager.Instance.UnveilItem(index, rewardType, Catalogue.wordHuntAssets[index].rewardAmount);
            Claimed(bodyClaimedColor);
            // Comes last, because it may destroy this card while it rebuilds the tab.
            huntManager.NextCard();
        };
    }

    public void Claimed(Color bodyClaimedColor)
    {
        Button.Interactable = false;
        bgImage.Color = bodyClaimedColor;
        bgEffectImage.Hide();
        checkImage.Show();
    }
}

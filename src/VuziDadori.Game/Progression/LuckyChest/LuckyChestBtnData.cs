/*
 * Runs one chest from deal to opening: Setup stores the hidden prize and wires the click, and Open
 * takes the keys, reveals the prize, pays the coins and tells the manager.
 */
using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Progression.LuckyChest;

/// <summary>One chest of a deal, with the coins that it hides.</summary>
public sealed class LuckyChestBtnData : ParentMono
{
    public required Button button;
    public required Element chestIconImage;
    public required Element rewardHolder;
    public required Label rewardText;

    /// <summary>The coins that the chest hides.</summary>
    public int reward;

    public void Setup(int keyCost, int reward, LuckyChest_Manager chest_Manager)
    {
        this.reward = reward;
        rewardText.Text = $"{reward}";
        rewardHolder.Hide();
        // Assigned rather than added, so a repeated Setup replaces the handler.
        button.Clicked = () => Open(keyCost, reward, chest_Manager);
    }

    public void Disenable() => button.Interactable = false;

    /// <summary>Shows the prize, and takes no more clicks.</summary>
    public void ShowOpen()
    {
        Disenable();
        chestIconImage.Hide();
        rewardHolder.Show();
    }

    void Open(int keyCost, int reward, LuckyChest_Manager chest_Manager)
    {
        // The visible prize doubles as the opened flag, so a second click cannot spend keys again.
        if (rewardHolder.Active || Record.isLuckyChestOnCoolDown)
            return;
        AudioManager.Instance.CloseBtnSound();
        if (!Hub.TrySpend(keys: keyCost))
        {
            // A cost of 3 with 1 key held reports a shortfall of 2.
            Hub.ShowShortfall(keyCost - Record.keyAmount, RewardType.key);
            return;
        }

        ShowOpen();
        Hub.Grant(RewardType.coin, reward);
        chest_Manager.UsedKey();
        AudioManager.Instance.PlayCoinSound();
    }
}

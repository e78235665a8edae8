using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Progression.LuckyChest;

/// <summary>One chest of a deal, with the coins that it hides.</summary>
public sealed class LuckyChestBtnData : ParentMono
{
    public required Button button;
    public required Element chestIconImage;
    public required Element rewardHolder;
    public required Label rewardText;

    public void Setup(int keyCost, int reward, LuckyChest_Manager chest_Manager)
    {
        rewardText.Text = $"{reward}";
        rewardHolder.Hide();
        button.Clicked = () => Open(keyCost, reward, chest_Manager);
    }

    public void Disenable() => button.Interactable = false;

    void Open(int keyCost, int reward, LuckyChest_Manager chest_Manager)
    {
        var record = SaveLoadGameData.Instance.gameData;
        if (rewardHolder.Active || record.isLuckyChestOnCoolDown)
            return;
        AudioManager.Instance.CloseBtnSound();
        if (record.keyAmount < keyCost)
        {
            GameManager.Instance.ShowShortfall(keyCost - record.keyAmount, RewardType.key);
            return;
        }

        Disenable();
        chestIconImage.Hide();
        rewardHolder.Show();
        record.keyAmount -= keyCost;
        GameManager.Instance.Grant(RewardType.coin, reward);
        chest_Manager.UsedKey();
        AudioManager.Instance.PlayCoinSound();
    }
}

using VuziDadori.Game.Online.Clock;

namespace VuziDadori.Game.Progression.LuckyChest;

/// <summary>
/// Deals nine chests, of which keys open a few. The record keeps a deal once it is begun, so a restart shows the same
/// board; the last opening of a deal clears it and starts the cooldown.
/// </summary>
public sealed class LuckyChest_Manager : ParentMono
{
    const int ChestsInDeal = 9;

    /// <summary>The chests appear once their panel has popped in.</summary>
    const float DealSeconds = 0.2f;

    static readonly int[] possibleReward = [50, 100, 250, 500, 1000, 2000];

    public required Element ContentHolder;
    public required Func<int, LuckyChestBtnData> dataPrefab;
    public required Element cooldownTimeHolderInMenu;
    public required Label cooldownTimeTextInmenu;
    public required Element cooldownTimeHolder;
    public required Label cooldownTimeText;
    public required Element openTextHolder;
    public required Label keyCostText;
    public required Element keysHolder;
    public required Func<Image> key_Prefab;

    public readonly List<Image> keyItemHolder = [];
    public readonly List<LuckyChestBtnData> itemHolder = [];

    /// <summary>The openings in this deal, which is also what each of them costs in keys.</summary>
    int keyCounter;

    /// <summary>The openings used so far.</summary>
    int usedKey;

    public static int TopPrize => possibleReward.Max();

    /// <summary>What the header asks of the player, counting down as the deal is played.</summary>
    public static string Prompt(int openings, int used)
    {
        int left = openings - used;
        string more = used > 0 ? " more" : "";
        return left == 1
            ? $"Open <color=#FFD23F>1</color>{more} chest for <color=#FFD23F>{openings}</color> keys"
            : $"Open <color=#FFD23F>{left}</color>{more} chests for <color=#FFD23F>{openings}</color> keys each";
    }

    /// <summary>Shows the deal in progress, or else a new one.</summary>
    public void Setup()
    {
        if (usedKey == 0 && Record.isLuckyChestOnCoolDown)
            GameTimeManager.Instance.CheckForLuckyChestCoolDownTimeRemaining();
        else if (usedKey == 0)
            Deal();
        After(DealSeconds, () => itemHolder.ForEach(chest => chest.Node.Show()));
    }

    public void UsedKey()
    {
        keyItemHolder[usedKey].Color = Color.White;
        if (++usedKey < keyCounter)
        {
            keyCostText.Text = Prompt(keyCounter, usedKey);
            Record.luckyChestDeal = new ChestDeal(
                keyCounter,
                [.. itemHolder.Select(chest => (chest.reward, chest.rewardHolder.Active))]
            ).ToString();
            Save.SaveGameData();
            return;
        }
        usedKey = Record.luckyChestUsedKey = 0;
        Record.luckyChestDeal = null;
        itemHolder.ForEach(chest => chest.Disenable());
        GameTimeManager.Instance.ActiviteLuckyChestCoolDownTimer();
    }

    /// <summary>Clears the deal away, unless it has been begun and not finished.</summary>
    public void CleanUp()
    {
        if (usedKey != 0)
            return;
        keyItemHolder.DestroyAll();
        itemHolder.DestroyNodes();
    }

    protected override void OnFirstStep()
    {
        var cooldown = GameTimeManager.Instance.LuckyChestCooldown;
        cooldown.Countdown.ShowOn(cooldownTimeText);
        cooldown.Countdown.ShowOn(cooldownTimeTextInmenu);
        cooldown.Running += () => ShowCoolDown(true);
        cooldown.Ended += () => ShowCoolDown(false);
    }

    static int OpeningsAt(int rank) =>
        rank switch
        {
            <= 4 => 2,
            <= 9 => 3,
            <= 14 => 4,
            _ => 5,
        };

    void ShowCoolDown(bool isOn)
    {
        cooldownTimeHolderInMenu.Active = cooldownTimeHolder.Active = isOn;
        openTextHolder.Active = !isOn;
    }

    // A deal that the record keeps is laid out again as it was left, with no new draw.
    void Deal()
    {
        CleanUp();
        ShowCoolDown(false);
        var kept = ChestDeal.Read(Record.luckyChestDeal, ChestsInDeal, possibleReward, OpeningsAt(int.MaxValue));
        keyCounter = kept?.Openings ?? OpeningsAt(Record.rankCount);
        usedKey = kept?.Opened ?? 0;
        keyCostText.Text = Prompt(keyCounter, usedKey);
        for (int i = 0; i < keyCounter; i++)
            keyItemHolder.Add(keysHolder.Attach(key_Prefab().Tinted(i < usedKey ? Color.White : Color.Gray)));
        for (int i = 0; i < ChestsInDeal; i++)
        {
            var chest = dataPrefab(i);
            chest.Setup(keyCounter, kept?.Chests[i].Prize ?? Random.Pick(possibleReward), this);
            if (kept?.Chests[i].IsOpen == true)
                chest.ShowOpen();
            ContentHolder.Attach(chest.Node.Hidden());
            itemHolder.Add(chest);
        }
    }
}

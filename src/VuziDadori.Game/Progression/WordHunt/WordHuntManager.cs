/*
 * Keeps the word hunt's cycle going and draws its tab. The state lives in Record: the word, the
 * letters found, the index of the next reward and the cooldown flag. SetupWordHunt_InMenu rebuilds
 * the cards from it, and a claimed card calls NextCard, which draws a new word or, after the last
 * card, starts the cooldown. The clock's events then call CoolDownStillActive while it runs and
 * ResetWordHunt when it ends.
 */
using VuziDadori.Game.Online.Clock;
using VuziDadori.Game.Progression.Missions;

namespace VuziDadori.Game.Progression.WordHunt;

/// <summary>The word hunt. Each finished word wins the next card of a cycle, and the last card starts a cooldown.</summary>
public sealed partial class WordHuntManager : MissionTab
{
    /// <summary>
    /// A cycle of 6 cards fills the first row with 4 and puts 2 in the second. The cooldown shows
    /// this many blank cards.
    /// </summary>
    const int CardsInFirstRow = 4;

    /// <summary>How much larger than the others the card is that will be won next.</summary>
    static readonly Vector2 NextCardGrowth = new(10, 20);

    public required Label whText;
    public required Element cooldownTimeHolder;
    public required Label cooldownTimeText;
    public required Element rewardsHolder1;
    public required Element rewardsHolder2;
    public required Func<WordHuntBtnData> wHRewards_Prefab;
    public required Color bodyNormalColor;
    public required Color bodyClaimColor;
    public required Color bodyClaimedColor;
    public required Color bodyCoolDownColor;

    readonly List<WordHuntBtnData> wHRewards_PrefabHolder = [];

    /// <summary>The number of cards in a cycle.</summary>
    public int looper => CardsFor(Record.rankCount);

    static string Word => Catalogue.wordHuntAssets[Record.wordHuntIndex].actionWord;

    static string Found => Record.wordHuntSavedWord ?? "";

    static bool IsWordComplete => !Found.Contains(WordDraw.Missing);

    /// <summary>
    /// Rank 4 gives 4 cards, rank 5 gives 5, rank 10 gives 6 and rank 15 gives 8. As looper asks
    /// afresh on each read, a rank gained during a cycle can lengthen it.
    /// </summary>
    public static int CardsFor(int rankCount) =>
        rankCount switch
        {
            <= 4 => 4,
            <= 9 => 5,
            <= 14 => 6,
            _ => 8,
        };

    public void SetupWordHuntFirstTime()
    {
        Log.Info("WordHunt");
        WordDraw.FirstWord(Catalogue, Record);
    }

    public void SetupWordHunt_InMenu()
    {
        cooldownTimeHolder.Hide();
        if (Record.isWordHuntOnCoolDown)
        {
            // The cards are left to CoolDownStillActive, which listens to the clock's Running
            // event and shows the timer again.
            GameTimeManager.Instance.CheckForWordHuntCoolDownTimeRemaining();
            return;
        }

        Clear();
        whText.Text = WordDraw.Spell(Catalogue, Record, foundColour: "#20FF00");
        for (int index = 0; index < looper; index++)
        {
            var card = AddCard(index < CardsInFirstRow ? rewardsHolder1 : rewardsHolder2, bodyNormalColor);
            card.Offer(index, Catalogue.wordHuntAssets[index]);
            if (index < Record.wordHuntRewardIndex)
                card.Claimed(bodyClaimedColor);
            if (index == Record.wordHuntRewardIndex)
                card.Enlarge(NextCardGrowth);
            if (CanClaim(index))
                card.Claim(this, bodyClaimColor, bodyClaimedColor);
        }
    }

    public bool CanClaim(int card) =>
        !Record.isWordHuntOnCoolDown && IsWordComplete && card == Record.wordHuntRewardIndex;

    /// <summary>Moves on from a card that was just claimed: to the next word, or after the last card to the cooldown.</summary>
    public void NextCard()
    {
        // With 4 cards, claiming index 3 makes it 4 and starts the cooldown. The index stays there
        // until ResetWordHunt, and meanwhile SetupWordHunt_InGame lays out no letters.
        if (++Record.wordHuntRewardIndex >= looper)
        {
            ActiveCoolDownTime();
            return;
        }
        WordDraw.NewWord(Catalogue, Record, Random);
        SetupWordHunt_InMenu();
    }

    public void Clear() => wHRewards_PrefabHolder.DestroyNodes();

    public override void CheckBadge() => WordHuntNotificationChecker();

    public void WordHuntNotificationChecker()
    {
        if (!Record.isWordHuntOnCoolDown)
            ShowBadges(IsWordComplete);
    }

    public void ActiveCoolDownTime() => GameTimeManager.Instance.ActiviteWordHuntCoolDownTime_OnClaimBtn();

    public void CoolDownStillActive()
    {
        Clear();
        // Hiding the content makes each card show its padlock, by the rule in
        // WordHuntView.RewardCard.
        for (int i = 0; i < CardsInFirstRow; i++)
            AddCard(rewardsHolder1, bodyCoolDownColor).holder.Hide();
        cooldownTimeHolder.Show();
        whText.Text = "----";
    }

    /// <summary>Ends the cooldown and begins a new cycle.</summary>
    public void ResetWordHunt()
    {
        // Must be cleared before the tab is rebuilt, or SetupWordHunt_InMenu would turn back to
        // the cooldown.
        Record.isWordHuntOnCoolDown = false;
        Record.wordHuntRewardIndex = 0;
        WordDraw.NewWord(Catalogue, Record, Random);
        Save.SaveGameData();
        SetupWordHunt_InMenu();
    }

    protected override void OnFirstStep()
    {
        var cooldown = GameTimeManager.Instance.WordHuntCooldown;
        cooldown.Countdown.ShowOn(cooldownTimeText);
        cooldown.Running += CoolDownStillActive;
        cooldown.Ended += ResetWordHunt;
    }

    WordHuntBtnData AddCard(Element row, Color body)
    {
        var card = row.Spawn(wHRewards_Prefab);
        wHRewards_PrefabHolder.Add(card);
        card.bgImage.Color = body;
        return card;
    }
}

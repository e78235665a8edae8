/*
 * Adapts the shared crowd set-up to the menu scene, where the player picks a leader and starts a
 * quick or custom match. Both play buttons end in one private method, which turns the kind of
 * match into a rival count and a pause for the shared draw. The start-bigger reward adds pawns to
 * the leader already placed, so it needs activePlayer.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Monetisation.Adverts;

namespace VuziDadori.Game.Battle.Setup;

/// <summary>The menu scene's crowds: quick and custom matches, the start-bigger pawns, and the leaders on show.</summary>
public sealed partial class VarnsManager : CrowdSetup
{
    const int FirstPlaySpawn = 4;
    const float FirstPlayPauseSeconds = 5;

    public required Button startBiggerBtn;
    public required Label startBiggerAmountText;

    /// <summary>The rivals' pause in seconds. Quick play keeps whatever the last custom battle set.</summary>
    public float difficultyLevel = 2.5f;

    public static VarnsManager Instance => Runtime.Current.Instance<VarnsManager>();

    public void OnQuickPlayButton() => SetupAIPlayers(isCustom: false);

    public void OnCustomPlayButton() => SetupAIPlayers(isCustom: true);

    public void CheckIfAdIsAvaliable()
    {
        if (Ads_Manager.Instance.CanShowStartBiggerRewardedAdButton(startBiggerBtn))
            ShowStartBiggerAmount();
    }

    public void ShowStartBiggerAmount() => startBiggerAmountText.Text = $"+{Record.startBiggerAmount}";

    public void StartBiggerAdBtn() => Ads_Manager.Instance.ShowStartBiggerRewardedAd();

    public void StartBiggerReward()
    {
        for (int i = 0; i < Record.startBiggerAmount; i++)
        {
            var pawn = activePlayer!.AddPawn(i);
            pawn.figure.PopIn();
            NPC_Manager.Instance.spawnNpcVfx.Play(pawn.Node.Position, activePlayer.color);
        }
        // Counts one reward, however many pawns it gave.
        Totals.Add(ref SaveLoadGameData.Instance.dailyQuestsDataInUse.startBiggerAmount, 1);
    }

    /// <summary>
    /// Index 4 is in range because OnCreate demands ten spawn points.
    /// </summary>
    protected override int FirstSpawnIndex() =>
        GameManager.Instance.isfirstTimePlay ? FirstPlaySpawn : base.FirstSpawnIndex();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base registers this object typed as CrowdSetup; here it is typed as VarnsManager,
        // which Instance asks for.
        Register(this);
        startBiggerBtn.Hide();
    }

    void SetupAIPlayers(bool isCustom)
    {
        if (isCustom)
            difficultyLevel = Record.difficultyLevel;
        int numOfPlayer = isCustom ? Record.customPlayerAmount : FullField;
        // The amount includes the player, so 10 gives 9 rivals. A first play pauses them 5
        // seconds, even in a custom match.
        SetupAIPlayers(numOfPlayer - 1, GameManager.Instance.isfirstTimePlay ? FirstPlayPauseSeconds : difficultyLevel);
    }
}

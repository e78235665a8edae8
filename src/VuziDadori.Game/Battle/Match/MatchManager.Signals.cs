/*
 * Turns what the arena has left in flags and queues into results for the match. Poll calls
 * ReadSignals while OnPlay holds, and RunClock calls it once more when time is up. Each pass
 * re-sorts the live board, starts a gauge for each new magnet, pays the kills and only then looks
 * at the player's death. A death goes through OnPlayerKilled to EndInDefeat, which stops play,
 * fills the panel and books the match.
 */
using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Battle.Match;

// Contacts only leave word of a kill, a death or a magnet; the match answers a few times a second.
public abstract partial class MatchManager
{
    const int CoinsPerKill = 25,
        StarsForDeath = 1;
    const float KillNoticeSeconds = 2;

    /// <summary>What each kill's coins are multiplied by in this match.</summary>
    public int multiplier = 1;

    protected int killCounter,
        coinCounter;
    Routine? polling;

    protected virtual float PollSeconds => 0.25f;

    public void KillCountDisplay(string killedPlayerName)
    {
        KillCountDisplay();
        Start(ShowKilledPlayer(killedPlayerName));
    }

    /// <summary>Counts and pays a kill, without the notice.</summary>
    public void KillCountDisplay()
    {
        Totals.Add(ref Quests.kill, 1);
        Totals.Add(ref Record.kill, 1);
        // ShowTallies takes new totals, not increments, and sets the counters along with the
        // texts. At a multiplier of 2 a kill adds 50 coins.
        ShowTallies(killCounter + 1, coinCounter + multiplier * CoinsPerKill);
        hud.coinText.Play("Receive Motion");
        hud.killsText.Play("Receive Motion");
        AudioManager.Instance.PlayCoinSound();
    }

    public virtual void OnPlayerKilled(string killerName)
    {
        // Set before EndInDefeat, which both shows this number and books it.
        rewardAmount = StarsForDeath;
        EndInDefeat(killerName);
        CrowdSetup.Current.ClearAllAIPlayerUI_StartBiggerPawns();
    }

    protected void EndInDefeat(string killerName)
    {
        // Stopped so that the clock cannot run on into a time-out after the defeat.
        clock?.Stop();
        StopPlay();
        NPC_Manager.Instance.StopNPCSpawn();
        DropMagnets();

        end.killerNametext.Text = killerName;
        // Without a live row there is no place to show, and the text is just "#".
        end.killedPositionText.Text = $"#{player.shortCounterLDUI?.pos}";
        end.killedStarText.Text = Numerals.Of(rewardAmount);
        end.killedCoinText.Text = Numerals.Of(coinCounter);
        end.playerDeadpanel.Show();
        Book();
    }

    protected virtual void ReadSignals()
    {
        SortShortLDLeaders();
        var boosters = InGame_RewardAndBoosterManager.Instance;
        while (boosters.isMagnet)
            Start(SetUpMagnetBoosterUI(boosters.MagnetObject.Dequeue()));

        var arena = NPC_Manager.Instance;
        // Kills come before the death, so coins won in the same interval are counted before the
        // match is booked.
        while (arena.kill)
            KillCountDisplay(arena.playerKilledName.Dequeue());
        if (!arena.playerDead)
            return;
        // Lowered first, so that one death is answered once.
        arena.playerDead = false;
        OnPlayerKilled(arena.playerKillerName);
    }

    IEnumerator<Wait> Poll()
    {
        // The first reading comes after one second, and later ones every PollSeconds of real time.
        yield return Wait.RealSeconds(1);
        while (OnPlay)
        {
            ReadSignals();
            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    IEnumerator<Wait> ShowKilledPlayer(string playerName)
    {
        hud.killedText.Text = $"You killed \n{playerName}";
        hud.killedPlayerHolder.Show();
        yield return Wait.Seconds(KillNoticeSeconds);
        HideKillNotice();
    }

    /// <summary>
    /// Also called from OnCreate, so the notice starts out hidden and empty.
    /// </summary>
    void HideKillNotice()
    {
        hud.killedPlayerHolder.Hide();
        hud.killedText.Text = "";
    }

    void ShowTallies(int kills, int coins)
    {
        (killCounter, coinCounter) = (kills, coins);
        (hud.killsText.Text, hud.coinText.Text) = (Numerals.Of(kills), Numerals.Of(coins));
    }
}

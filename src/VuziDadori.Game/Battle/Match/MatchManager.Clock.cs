using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Monetisation.Adverts;

namespace VuziDadori.Game.Battle.Match;

// The clock and the time-out count real seconds, so they go on while the tutorial holds the game still.
public abstract partial class MatchManager
{
    const int secondsValue = 60,
        RedBelowSeconds = 30,
        PulseBelowSeconds = 10,
        ExtensionCountFrom = 3;
    const float OfferSeconds = 4;

    /// <summary>The length of a match in minutes.</summary>
    public int minute = 2;

    Routine? clock;
    bool hasSoldiers,
        hasExtendTimeBeenUsed;
    int amountOfTime;

    /// <summary>Halts the time-out where it is. The advert's outcome decides how the match goes on.</summary>
    public void ExtendTimeShowAdBtn()
    {
        if (hasExtendTimeBeenUsed || clock is not { IsRunning: true })
            return;
        AudioManager.Instance.CloseBtnSound();
        clock.Stop();
        Ads_Manager.Instance.ShowTimeOutExtendTimeRewardedAd(this);
    }

    public IEnumerator<Wait> OnExtendTimeRewardedAdShowed()
    {
        hasExtendTimeBeenUsed = true;
        end.extendTimeBtn.Hide();
        end.TimeOutTextObject.Hide();
        end.extendTimeCountDownText.Show();
        for (int count = ExtensionCountFrom; count >= 0; count--)
        {
            end.extendTimeCountDownText.Text = Numerals.Of(count);
            end.extendTimeCountDownText.Play("Receive Motion");
            yield return Wait.Seconds(1);
        }
        end.endpanel.Hide();
        end.extendTimeCountDownText.Hide();
        Resume(amountOfTime);
    }

    /// <summary>Goes on to the final board after an extension that was asked for but not earned.</summary>
    public void OnExtendTimeDeclined()
    {
        if (hasExtendTimeBeenUsed || !end.endpanel.Active)
            return;
        clock?.Stop();
        clock = Start(Finish());
    }

    IEnumerator<Wait> RunClock(int seconds)
    {
        ShowTime(seconds, Color.White);
        yield return Wait.RealSeconds(1);
        while (seconds-- > 0)
        {
            ShowTime(seconds, seconds < RedBelowSeconds ? Color.Red : Color.White);
            CountSecondAlone();
            yield return Wait.RealSeconds(1);
        }

        // What happened since the last poll still belongs to this match, a death included.
        ReadSignals();
        if (OnPlay)
            yield return Wait.For(TimeOut());
    }

    void ShowTime(int seconds, Color color)
    {
        (hud.timeText.Text, hud.timeText.Color) = (Numerals.Clock(seconds), color);
        if (seconds < PulseBelowSeconds)
            hud.timeText.Play("Receive Motion");
    }

    void CountSecondAlone()
    {
        hasSoldiers |= player.populationCount > 0;
        if (hasSoldiers)
            return;
        Totals.Add(ref Record.survivedAloneInMinute, 1);
        Totals.Add(ref Quests.survivedAloneInMinute, 1);
    }

    IEnumerator<Wait> TimeOut()
    {
        Whistle(AudioManager.Instance.stopWhistleSound);
        StopPlay();
        end.endpanel.Show();
        yield return Wait.RealSeconds(0.2f);

        end.TimeOutTextObject.Show();
        end.TimeOutTextObject.Play(MatchEnd.TitleIn);
        yield return Wait.RealSeconds(0.6f);

        if (!hasExtendTimeBeenUsed && Ads_Manager.Instance.ShowTimeOutExtendTimeRewardedAdReady(end.extendTimeBtn))
        {
            amountOfTime = BoosterLevels.ExtraSeconds;
            end.extendTimeText.Text = $"{amountOfTime}'";
            yield return Wait.RealSeconds(OfferSeconds);
        }
        yield return Wait.For(Finish());
    }

    IEnumerator<Wait> Finish()
    {
        hasExtendTimeBeenUsed = true;
        end.extendTimeBtn.Hide();
        end.TimeOutTextObject.Play(MatchEnd.TitleMove);
        yield return Wait.RealSeconds(1);

        ClearField();
        // The board's first step reads every crowd's size, so it must start before the rivals go.
        Start(DisplayLeaderboard());
        CrowdSetup.Current.ClearAllAIPlayerUI_StartBiggerPawns();
        CrowdSetup.Current.ClearAIPlayersAndSoldiers();
    }

    /// <summary>Takes the neutral figures and the leader's magnets away as the final board comes.</summary>
    protected virtual void ClearField()
    {
        NPC_Manager.Instance.ClearAllNpcs();
        DropMagnets();
    }
}

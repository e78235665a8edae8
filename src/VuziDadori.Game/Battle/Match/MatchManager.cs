using VuziDadori.Game.Battle.Boosters;
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Hud;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Flow;
using VuziDadori.Platform.Audio;

namespace VuziDadori.Game.Battle.Match;

/// <summary>Runs a match from the whistle to Continue. Each scene that holds matches adds only its differences.</summary>
public abstract partial class MatchManager : ParentMono
{
    public required MatchHud hud;
    public required MatchEnd end;

    /// <summary>The crowds are driven and the camera follows.</summary>
    public bool OnPlay;

    protected Player player = null!;
    readonly AudioSource audioSource = new();
    bool isSettled = true;

    /// <summary>The match manager of whichever scene is loaded.</summary>
    public static MatchManager Current => Runtime.Current.Instance<MatchManager>();

    protected static DailyQuestsSavedData Quests => SaveLoadGameData.Instance.dailyQuestsDataInUse;

    public void OnPlayBtnStartCountDown()
    {
        player = CrowdSetup.Current.activePlayer!;
        TakeCommand();

        (hasSoldiers, isSettled, isBooked, multiplier) = (false, false, false, 1);
        ShowTallies(kills: 0, coins: 0);
        NPC_Manager.Instance.ResetMatchState();
        InGame_RewardAndBoosterManager.Instance.MagnetObject.Clear();
        OfferBoosters();

        end.endpanel.Hide();
        end.playerDeadpanel.Hide();
        ShortLd_CollectPlayersOnPlay();
        Resume(minute * secondsValue);
        Whistle(AudioManager.Instance.startWhistleSound);
    }

    /// <summary>Clears the arena and leads on, once however often it is pressed. The match was booked as it ended.</summary>
    public void ContinueBtn()
    {
        if (isSettled)
            return;
        isSettled = true;
        ClearShortLeaderboard();
        if (end.playerDeadpanel.Active)
            CrowdSetup.Current.ClearAIPlayersAndSoldiers();
        InGame_RewardAndBoosterManager.Instance.MagnetCleanUp();
        ClearPlayerStartStrongSoldiers();
        Settle();
    }

    public void ClearPlayerStartStrongSoldiers() => NPC_Manager.Instance.ClearPlayerStartStrongSoldiers();

    public bool isInternetAvailable() => Device.IsOnline;

    /// <summary>Sends what is still to be sent, and leads on to whatever follows the match in this scene.</summary>
    protected abstract void Settle();

    /// <summary>Gives the leader the joystick, and the HUD the leader's colour.</summary>
    protected virtual void TakeCommand()
    {
        player.variableJoystick = hud.joystick;
        hud.belowTopSLD.background.Color = player.color;
    }

    protected virtual void OfferBoosters() { }

    /// <summary>Switches the driving of the crowds and their contact rules together.</summary>
    protected virtual void SetPlaying(bool isPlaying) =>
        OnPlay = player.onPlay = NPC_Manager.Instance.onPlay = isPlaying;

    protected virtual void Whistle(AudioClip whistle)
    {
        if (Record.isSoundFXvolume)
            audioSource.Play(whistle);
    }

    /// <summary>What a time-out and a death have in common.</summary>
    protected virtual void StopPlay()
    {
        SetPlaying(false);
        polling?.Stop();
        CrowdSetup.Current.HaltCrowds();
        InGame_RewardAndBoosterManager.Instance.CloseOffer();
        ShowPlayHud(false);
        hud.belowTopSLD.Node.Hide();
        hud.coinXIcon.Hide();
        hud.magnetBooster.Hide();
    }

    /// <summary>Puts the end panels away, ready for the next match.</summary>
    protected void ResetEndPanels()
    {
        hasExtendTimeBeenUsed = false;
        hud.coinXIcon.Hide();
        end.TimeOutTextObject.Hide();
        end.extendTimeBtn.Hide();
        end.extendTimeCountDownText.Hide();
        end.finalBoard.Hide();
        end.doubleRewardButton.Hide();
        end.addCoinRewardButton.Hide();
        end.tapToContinueBtn.Hide();
        end.playerDeadpanel.Hide();
        end.endpanel.Hide();
    }

    protected override void OnCreate()
    {
        Register(this);
        Node.Add(audioSource);
        HideKillNotice();
        ResetEndPanels();
    }

    protected override void OnAfterFrame()
    {
        if (OnPlay)
            BattleFlow.Current.AssignPlayerCamOffsetInGamePlay(player);
    }

    void Resume(int seconds)
    {
        SetPlaying(true);
        ShowPlayHud(true);
        clock = Start(RunClock(seconds));
        polling = Start(Poll());
    }

    void ShowPlayHud(bool isShown) =>
        hud.timeCountHolder.Active =
            hud.coinCountHolder.Active =
            hud.killsCounterHolder.Active =
            hud.shortLdHolder.Active =
            hud.joystick.Active =
                isShown;
}

using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Online.Leaderboards;
using VuziDadori.Platform.Audio;

namespace VuziDadori.Game.Events.SearchParty;

/// <summary>The Search Party's match: the clock and the scoring, without steering, contacts or whistles.</summary>
public sealed class SearchParty_InGameManager : MatchManager
{
    public static SearchParty_InGameManager Instance => Runtime.Current.Instance<SearchParty_InGameManager>();

    protected override float PollSeconds => 0.5f;

    protected override bool ShowsRewards => rewardAmount > 1;

    public override void OnPlayerKilled(string killerName) => EndInDefeat(killerName);

    protected override void OnCreate()
    {
        base.OnCreate();
        Register(this);
    }

    // A stick that steers nothing would only mislead.
    protected override void TakeCommand() => (hud.joystick.Interactable, hud.joystick.Alpha) = (false, 0);

    protected override void SetPlaying(bool isPlaying) => OnPlay = isPlaying;

    protected override void Whistle(AudioClip whistle) { }

    protected override void ReadSignals() => SortShortLDLeaders();

    protected override void AssignAIPlayersPoint() { }

    // The figures and the magnets stay on the field under the final board; only the spawning ends.
    protected override void ClearField() => NPC_Manager.Instance.HoldSpawning();

    protected override void BookStars(int stars) => BookRankStars(stars);

    protected override void Settle()
    {
        ResetEndPanels();
        WorldScore.Instance.PostSoon();
        SearchParty_EventManager.Instance.BackToMenuFromGamePlay();
    }
}

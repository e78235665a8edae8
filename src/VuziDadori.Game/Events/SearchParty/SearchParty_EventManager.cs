/*
 * Takes the Search Party from its opening to its return. The first step of EventFlow calls Open,
 * which places the leaders and starts the match without waiting for a press. When the match
 * settles, SearchParty_InGameManager calls BackToMenuFromGamePlay.
 */
using VuziDadori.Game.Battle.Boosters;

namespace VuziDadori.Game.Events.SearchParty;

/// <summary>The Search Party's flow: one match, which starts as the scene opens, and then the menu.</summary>
public sealed class SearchParty_EventManager : EventFlow
{
    public required SearchPartyVarnManager searchPartyVarnManagerScript;

    public static SearchParty_EventManager Instance => Runtime.Current.Instance<SearchParty_EventManager>();

    public void PlayButton()
    {
        // Must come before IngameScreen.Show, which it would otherwise undo.
        TurnOffAllScreens();
        SearchParty_InGameManager.Instance.OnPlayBtnStartCountDown();
        IngameScreen.Show();
        AssignPlayerCamOffsetInGamePlay(m_player!);
        InGame_RewardAndBoosterManager.Instance.SetIngameMagnet();
    }

    public void TurnOffAllScreens() => fader.Active = IngameScreen.Active = onInternetScreen.Active = false;

    public void BackToMenuFromGamePlay()
    {
        FadeToLoading();
        Start(LoadMenu());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Register(this);
    }

    protected override void Open()
    {
        // The leaders come first, because PlayButton relies on m_player being set.
        searchPartyVarnManagerScript.SetupPlayerAndOtherPlayersOnLoading();
        PlayButton();
    }
}

/*
 * Drives one event's card from the EventData that it shares with EventsManager. A set-up method
 * lays the card out for the event's state, and OnTimeOut moves it on when its time runs out.
 * Replies from the server change the event rather than the card, so OnAfterFrame compares and
 * redraws. Joining runs as a routine that enters the player on the board, makes sure of a
 * standing, and then opens the card for play.
 */
using VuziDadori.Game.Events.Loading;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Online.Leaderboards;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.EventList;

/// <summary>A card of the events screen, through an event's life: upcoming, open to join, joined, and ended.</summary>
public sealed partial class EventBtnData : EventCard
{
    public required Button leaderboardBtn;
    public required Button battleBtn;
    public required Image joinPanel;
    public required Element standingHolder;
    public required Image rankIcon;
    public required Label rankText;
    public required Label pointText;
    public required CustomBattleSelectors selectors;

    (string Rank, int Score)? shownStanding;

    static EventsManager Events => EventsManager.Instance;

    public void SetUp(EventData e)
    {
        Introduce(e);
        ApplyColours(Colours);
        joinPanel.Active = !e.joined;
        face.timeHolder.Active = e.joined && !e.IsCustom;
        face.subText.Active = !e.IsCustom;
        // With a board, "Main" shows its standing but no battle button; "Custom" gets a battle
        // button and selectors, but no standing, board or time.
        leaderboardBtn.Active = standingHolder.Active = e.HasBoard && !e.IsCustom;
        battleBtn.Active = !e.IsMain;
        if (e.IsCustom)
            selectors.SetUp();
        SetUpEventTime();
    }

    public void OnEventUpcomingSetUp(EventData e)
    {
        Introduce(e);
        face.subText.Text = "Starts in:";
        SetUpEventTime();
    }

    public void JoinBtn() => Start(Hub.WhileProcessing(InsertPlayerToLeaderboard(EData)));

    public void LeaderboardBtn() => Hub.LeaderboardEventsOpen(EData);

    public void BattleBtn()
    {
        if (EData.IsCustom)
        {
            EventLoading_Manager.Instance.LoadCustomEvent();
            return;
        }
        AudioManager.Instance.CloseBtnSound();
        EventLoading_Manager.Instance.LoadScene(EData);
    }

    // The standing and the result are written into the event whenever their replies arrive, so the card watches it.
    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        OfferResult();
        // The shown pair starts as null, which differs from any real pair, so the first pass draws
        // even an empty rank with a score of 0.
        if (shownStanding != (EData.rank, EData.score))
            ShowStanding();
    }

    protected override void OnTimeOut()
    {
        // Upcoming is tested first because an upcoming event with its own board would also match
        // the next case and be ended instead of started.
        if (EData.isUpcoming)
            Events.StartEvent(EData);
        else if (EData.HasOwnBoard)
        {
            Events.CheckEventsState_IsEnded(EData);
            // The card turns to its ended layout without waiting for this reply; a reward that it
            // brings is picked up by OfferResult in a later frame.
            Events.Start(Events.GetPlayerLeaderboardResult(EData));
            OnEventEndedSetUp(EData);
        }
        else if (EData.IsMain)
        {
            // The world leaderboard does not end: its board is refreshed and the card's time is
            // set up again.
            LeaderboardManager.Instance.OnApplicationActive();
            SetUpEventTime();
        }
    }

    protected override void ApplyColours(EventAsset colours)
    {
        base.ApplyColours(colours);
        (leaderboardBtn.Color, battleBtn.Color) = (colours.leaderboardColor, colours.btnColor);
        (joinPanel.Color, getResultPanel.Color) = (colours.joinTournamentColor, colours.tournamentHasEndedColor);
    }

    IEnumerator<Wait> InsertPlayerToLeaderboard(EventData e)
    {
        yield return this.Ask(
            Requests.Event.Insert(Save.playerId, e.leaderboardName, Save.gameData.playername),
            out var reply
        );
        reply.LogReply();
        // Join is also offered when the standing could not be fetched. The server takes totals, so stars counted on
        // from nothing would be lost under the total that it has.
        if (reply.Succeeded && !e.hasRecievedData)
            yield return Wait.For(Events.GetScorePlayerCount(e));
        // Joining needs both the insert and a known standing. If the insert succeeds but the
        // standing does not arrive, joined stays as it was and the join panel remains, so the
        // player can press again.
        if (!reply.Succeeded || !e.hasRecievedData)
        {
            Hub.onInternetScreen.Show();
            yield break;
        }
        e.joined = true;
        joinPanel.Hide();
        // The event may have ended while the replies were awaited, and then its time stays hidden.
        face.timeHolder.Active = !e.hasEnded;
        AudioManager.Instance.EventCardOpenSound();
        Events.notification.Hide();
    }

    void ShowStanding()
    {
        shownStanding = (EData.rank, EData.score);
        // A rank without a matching tier falls back to the no-tier badge and white text, but a
        // rank that is not empty is still shown by its own name.
        var tier = Tier.Named(EData.rank);
        rankIcon.Sprite = tier?.Badge ?? Icons.NoTier;
        rankText.Text = EData.rank == "" ? "No tier yet" : EData.rank;
        rankText.Color = tier?.NameColor ?? Color.White;
        pointText.Text = $"{EData.score}";
    }
}

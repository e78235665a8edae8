/*
 * Builds and keeps up the cards of the events screen from the loaded event list. SetupEvents
 * rebuilds everything, while StartEvent, RemoveCard and late results change single cards. AddCard
 * picks a section and a template from the event's state flags, so those must be current before it
 * is called. Spawned cards are tracked in one list across the three sections, and FitSections must
 * follow a change to them, since the panels' heights are computed by hand.
 */
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.EventList;

/// <summary>A heading of the events screen, with the cards under it.</summary>
public sealed record EventSection(Element Panel, Element Holder);

// The events screen's cards.
public sealed partial class EventsManager
{
    public const float CardHeight = 210,
        HeadingHeight = 30;

    public required EventSection mainEvents;
    public required EventSection eSportEvents;
    public required EventSection upcomingEvents;
    public required ScrollView scrollRect;
    public required Element emptyNote;
    public required Func<EventBtnData> contentPrefab;
    public required Func<EventBtnData> contentUpcomingPrefab;

    public readonly List<EventBtnData> spawnedEvents = [];

    /// <summary>
    /// While true, GetEventsData refuses to reload, and a result that arrives late may add its
    /// card.
    /// </summary>
    bool isScreenBuilt;

    public void SetupEvents()
    {
        ClearEvents();
        isScreenBuilt = true;
        foreach (var e in eventData)
            AddCard(e);
        // Still needed after the loop: with an empty list, or one whose events are all in
        // development, AddCard never fits the sections.
        FitSections();
        scrollRect.JumpTo(0);
    }

    public void ClearEvents()
    {
        spawnedEvents.DestroyNodes();
        isScreenBuilt = false;
    }

    /// <summary>An upcoming event has started: a running card takes the place of its own.</summary>
    public void StartEvent(EventData e)
    {
        // The old card goes first, since AddCard does not look for an existing one, and the flags
        // are renewed before AddCard reads them, or the event would get an upcoming card again.
        RemoveCard(e);
        CheckEventsState_IsEnded(e);
        AddCard(e);
    }

    public void RemoveCard(EventData e)
    {
        if (CardOf(e) is not { } card)
            return;
        spawnedEvents.Remove(card);
        // Destroyed at once, so that FitSections no longer counts it.
        card.Node.DestroyNow();
        FitSections();
    }

    EventBtnData? CardOf(EventData e) => spawnedEvents.Find(card => card.EData == e);

    void AddCard(EventData e)
    {
        var section = e.rewards == Replies.Money ? eSportEvents : mainEvents;
        if (!e.HasBoard)
        {
            e.joined = true;
            Spawn(mainEvents, contentPrefab, place: 1).SetUp(e);
        }
        else if (e.indevelopment)
            return;
        else if (e.isUpcoming || e.isOngoing)
        {
            if (e.isUpcoming)
                Spawn(upcomingEvents, contentUpcomingPrefab).OnEventUpcomingSetUp(e);
            else
                Spawn(section, contentPrefab, place: e.IsMain ? 0 : int.MaxValue).SetUp(e);
            Log.Info($"Event is on = {this.Quote(e.id)}");
        }
        else if (e is { hasEnded: true, hasReward: true, joined: true })
        {
            Log.Info($"Event has ended = {this.Quote(e.id)}");
            Spawn(section, contentPrefab).OnEventEndedSetUp(e);
        }
        FitSections();
    }

    EventBtnData Spawn(EventSection section, Func<EventBtnData> template, int place = int.MaxValue)
    {
        var card = section.Holder.Spawn(template);
        card.Node.MoveToIndex(place);
        spawnedEvents.Add(card);
        return card;
    }

    void FitSections()
    {
        foreach (var (panel, holder) in (EventSection[])[mainEvents, eSportEvents, upcomingEvents])
        {
            // Two cards give 2 * 210 + 30 = 450. The main section stays visible even when empty.
            panel.Height = holder.Children.Count * CardHeight + HeadingHeight;
            panel.Active = panel == mainEvents.Panel || holder.Children.Count > 0;
        }
        emptyNote.Active = spawnedEvents.Count == 0;
    }
}

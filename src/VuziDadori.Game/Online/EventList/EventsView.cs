/*
 * Puts together the events screen and the pop-up, and creates the components that run them. Build
 * hands the manager its sections, scroll view, empty note and card templates, and returns the
 * panel to be shown. BuildPopUp does the same for Notification_Event. Both add their component to
 * the given managers node, apart from the elements it fills.
 */
using VuziDadori.Game.Online.Prizes;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Online.EventList;

/// <summary>The events screen, and the pop-up that leads to it.</summary>
public static class EventsView
{
    public static Element Build(Node managers, Element badge, Form prizeForm, out EventsManager manager)
    {
        var (main, eSports, upcoming) = (
            Section("MAIN EVENTS", Icons.Swords),
            Section("ESPORTS", Icons.Banknote),
            Section("UPCOMING", Icons.Clock)
        );
        var well = Well(
            ScrollList(out var scroll, Column(4, main.Panel, eSports.Panel, upcoming.Panel)),
            EmptyNote(Icons.Events, "No event is on at the moment. Come back soon!").As(out var emptyNote)
        );
        // The templates are passed as methods, not as built cards, so the manager can call them
        // anew for each event.
        manager = managers.Add(
            new EventsManager
            {
                notification = badge,
                rewardFormScript = prizeForm,
                mainEvents = main,
                eSportEvents = eSports,
                upcomingEvents = upcoming,
                scrollRect = scroll,
                emptyNote = emptyNote,
                contentPrefab = EventCardView.Running,
                contentUpcomingPrefab = EventCardView.Upcoming,
            }
        );
        return Panel("EVENTS", WidestPanel, () => Hub.EventsClose(), well);
    }

    public static Element BuildPopUp(Node managers)
    {
        var cards = Column(0);
        managers.Add(new Notification_Event { spawnedPrefabHolder = cards, template = EventCardView.Notice });
        return Dialog(
            "ON NOW",
            640,
            () => Hub.Notification_EventPanelClose(),
            Well(cards).High(Length.Fit).Pad(15, 15, 15, 5),
            TextButton("See events", Palette.Confirm, 280, 70, Icons.Events)
                .OnClick(() =>
                {
                    // Closes the pop-up before the screen opens, so the two are not up together.
                    Hub.Notification_EventPanelClose();
                    Hub.EventsOpen();
                })
        );
    }

    /// <summary>
    /// The holder contains cards alone, because FitSections counts its children. The heading sits
    /// outside it at HeadingHeight, the same 30 that FitSections adds, and the gaps are 0 because
    /// each card brings its own spacing.
    /// </summary>
    static EventSection Section(string heading, Sprite icon)
    {
        var cards = Column(0);
        var title = Row(
            8,
            Icon(icon, 24),
            Note(heading, 17),
            Slab(Plates.Pill, Palette.RestingTab).Size(Length.Fill, 3)
        );
        return new EventSection(Column(0, title.High(EventsManager.HeadingHeight).Pad(4, 0, 4, 6), cards), cards);
    }
}

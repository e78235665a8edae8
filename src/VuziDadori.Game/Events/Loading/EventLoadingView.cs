/*
 * Builds the covering screen for an event and adds the EventLoading_Manager that drives it to the
 * node passed in. The caller places the returned screen, while the manager keeps hold of its parts
 * and changes them for each event.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Events.Loading;

/// <summary>The screen between the menu and an event: the event's icon on the event's colour.</summary>
public static class EventLoadingView
{
    public static Element Build(Node managers)
    {
        var screen = Fader(
                Box(
                        Sunburst(1300, Color.White.WithAlpha(0.2f)),
                        Icon(Icons.Glow, 620).Tinted(Palette.Gold.WithAlpha(0.4f)).Floating(Anchor.Centre),
                        Icon(Icons.Events, 300).Animated(Motions.Bob).As(out var icon)
                    )
                    .At(Anchor.Centre, y: -50),
                Caption().At(Anchor.Centre, y: 190).As(out var caption)
            )
            .Tinted(Palette.Panel);
        // The screen goes in twice because its root is both what fades and what takes the event's
        // colour.
        managers.Add(
            new EventLoading_Manager
            {
                eventScreen = screen,
                bgImage = screen,
                eventIcon = icon,
                loadingText = caption,
            }
        );
        return screen;
    }

    public static Element Caption() => Group(16, Spinner(52), Heading("Loading...", 40));
}

/*
 * Assembles the node tree that an event's scene runs in. An event creates one with its arena,
 * wires its own managers to Field, Fader and LoadingText, and then calls RunBy. That puts the
 * persistent managers, the flow, the battlefield and one canvas under a single root.
 */
using VuziDadori.Game.Battle.Match;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Game.Events.Loading;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.PopUps;

namespace VuziDadori.Game.Events;

/// <summary>What every event's scene holds round its own managers and screens.</summary>
public sealed class EventScene
{
    public EventScene(ArenaPlan arena)
    {
        Field = new Battlefield(arena);
        // The property initialisers run before this body, so LoadingText already exists for the
        // fader.
        Fader = Kit.Fader(LoadingText);
    }

    public Battlefield Field { get; }

    public Element LoadingText { get; } = EventLoadingView.Caption().Hidden();

    public Element Fader { get; }

    /// <summary>
    /// The button looks up the flow when it is pressed, since the flow is created later and only
    /// then handed to RunBy.
    /// </summary>
    public Element NoInternetScreen { get; } =
        PopUpViews.NoInternetScreen(() => ((ScreenFlow)BattleFlow.Current).NointernetTryAgainBtn());

    /// <param name="screens">The event's own, which lie over the match's and under the fader.</param>
    public Node RunBy(
        GameSettings settings,
        EventFlow flow,
        MatchManager match,
        CrowdSetup crowds,
        params ReadOnlySpan<Node> screens
    ) =>
        new Node().With(
            PersistentManagers.Build(settings),
            AudioManager.Build(),
            new Node("Managers").Carrying(new SaveFailureNotice()).Carrying(flow),
            Field.RunBy(match, crowds),
            new Canvas().With([Field.Screen.Hidden(), .. screens, Fader, NoInternetScreen, PopUpViews.InfoScreen()])
        );
}

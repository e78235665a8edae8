/*
 * Lays out the two leaderboard screens and creates the manager behind each. Both follow one order:
 * the guide first, since its buttons go beside the board, then the board, then the manager that
 * receives these elements. Build also makes the local page, the tabs and the dialog for last
 * week's result, and wires their clicks once the manager exists. BuildForEvents has a single page,
 * so its manager needs no wiring here.
 */
using VuziDadori.Game.Flow;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>The two leaderboard screens: the local and world boards under their tabs, and an event's board.</summary>
public static class LeaderboardView
{
    const float Width = 880;

    /// <summary>
    /// The badge comes from the caller and becomes the manager's notification: it shows when last
    /// week's result has been read, and hides when the screen is loaded or the result is claimed.
    /// </summary>
    public static Element Build(Node managers, Element badge, out LeaderboardManager manager)
    {
        var guide = BoardGuideView.Build(
            "Every star you win in a battle counts. The board starts afresh each week.",
            out var guideButtons
        );
        // The label reads "Ends soon" until the manager's first step ties it to the weekly
        // countdown.
        var board = TierBoardView.Build(
            Pill(Group(8, Icon(Icons.Clock, 28), Label("Ends soon", 19).As(out var time)))
                .Size(Length.Fill, 40)
                .Tinted(Palette.Ink),
            guideButtons
        );
        var localBoard = new LocalBoard
        {
            // From the top, as the world board's list, where a tall window has room to spare.
            ldContentHolderLocal = Column(0).High(LocalBoard.Places * BoardRow.Height).At(Anchor.Top),
            ldC_prefab = BoardRow.Build,
            standing = new StandingCard("Your place"),
        };
        var localPage = TierBoardView.Page(
            localBoard.ldContentHolderLocal,
            localBoard.standing.Root,
            Icon(Icons.Swords, 60).Spaced(top: 8),
            Note("You and your rivals on this device, by the stars won in battle.", 17).Wrapping(4)
        );
        // The dialog around this card gets no close action. Claim, by click or escape, runs
        // GetResult, which hides the panel and forgets the result.
        var result = new StandingCard("Last week you finished in");

        var screen = Layer(
            Panel(
                Title().As(out var title),
                Width,
                () => GameManager.Instance.LeaderboardClose(),
                Tabbed([Tab("Local").As(out var localTab), Tab("World").As(out var worldTab)], localPage, board.Node)
            ),
            guide.rewardInfoPanel,
            guide.infoPanel,
            Dialog(
                    "WEEK ENDED",
                    440,
                    close: null,
                    result.Root.High(260),
                    TextButton("Claim", Palette.Confirm, 280, 72, Icons.Gift).OnEscape().As(out var claim)
                )
                .Hidden()
                .As(out var resultPanel)
        );

        // A lambda cannot capture an out parameter, so the tab handlers below use the local copy,
        // made.
        var made = manager = managers.Add(
            new LeaderboardManager
            {
                titleText = title,
                timeText = time,
                notification = badge,
                board = board,
                guide = guide,
                localBoard = localBoard,
                localLeaderboardPanel = localPage,
                worldLeaderboardPanel = (Element)board.Node,
                localLDPanelImageBtn = localTab,
                worldLDPanelImageBtn = worldTab,
                activeColor = Palette.Well,
                normalColor = Palette.RestingTab,
                tournamentHasEndedPanel = resultPanel,
                resultCard = result,
            }
        );
        localTab.OnClick(() => made.ButtonFunction(LeaderboardManager.LocalTab));
        worldTab.OnClick(() => made.ButtonFunction(LeaderboardManager.WorldTab));
        // A method group binds its target at once, so the out parameter can be used here without
        // the copy.
        claim.OnClick(manager.GetResult);
        return screen;
    }

    public static Element BuildForEvents(Node managers, out EventLeaderboardManager manager)
    {
        var guide = BoardGuideView.Build(
            "Every star you win in this event's battles counts, until the event ends.",
            out var guideButtons
        );
        // An event has no clock pill, so only the guide's buttons go under the standing.
        var board = TierBoardView.Build(guideButtons);
        // The title is created inside the manager and the panel below takes it from there, so the
        // manager has to be made before the layer.
        manager = managers.Add(
            new EventLeaderboardManager
            {
                titleText = Title().Literal(),
                board = board,
                guide = guide,
            }
        );
        return Layer(
            Panel(
                manager.titleText,
                WidestPanel,
                () => GameManager.Instance.LeaderboardEventsClose(),
                Well(board.Node)
            ),
            guide.rewardInfoPanel,
            guide.infoPanel
        );
    }
}

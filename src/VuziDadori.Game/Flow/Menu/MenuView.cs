/*
 * Lays out the main menu and sorts its live pieces into two sets. Those that show the player's own
 * figures go to a MenuManager, which fills them in SetupMenu; those that other features control go
 * into MenuParts, which MenuScene passes on. The buttons only call the hub, so opening a screen is
 * never decided here. Play and the logo stand beside the layer of other buttons, and the logo
 * watches that layer's Active flag on each frame.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Flow.Menu;

/// <summary>The parts of the menu that other features light, write or press.</summary>
public sealed record MenuParts
{
    /// <summary>
    /// MenuScene gives the missions, ranking and events badges to their views one by one, while the
    /// daily rewards view receives the whole record.
    /// </summary>
    public required Element MissionsBadge { get; init; }
    public required Element RewardsBadge { get; init; }
    public required Element RankingBadge { get; init; }
    public required Element EventsBadge { get; init; }
    public required Image ChestIcon { get; init; }
    /// <summary>
    /// Goes to VarnsManager together with its amount label. The button is built hidden and its
    /// amount empty, so nothing shows until other code switches it on.
    /// </summary>
    public required Button StartBiggerButton { get; init; }
    public required Label StartBiggerAmount { get; init; }
}

/// <summary>The main menu, laid round the leader who stands in the arena behind it.</summary>
public static class MenuView
{
    // The header: the profile's card at the left, the settings button at the right, and the wallet between them.
    public const float Edge = 20,
        ProfileWidth = 340,
        SettingsSize = 58;

    /// <summary>
    /// Play is 304 wide, so it reaches 152 from the middle. Start bigger is 220 wide and centred
    /// 274 out, from 164 to 384, which leaves 12 units beside Play. In a window 800 across, 16
    /// units remain outside it, and the advert mark takes 10 of them.
    /// </summary>
    const float SideButton = 104,
        BottomRow = -44,
        BesidePlay = 274; // Leaves room, at 800 units across, for the advert mark that sticks out of Start bigger.

    /// <summary>
    /// Adds one MenuManager to the given node and returns the screen without adding it anywhere:
    /// the caller places it on the canvas.
    /// </summary>
    public static Element Build(Node managers, out MenuManager manager, out MenuParts parts)
    {
        // Empty labels and the null picture are placeholders, caught with out variables so that
        // the managers can fill them later. The click handlers are lambdas that look up Hub when
        // pressed, so it need not be ready while the tree is being built. The profile card widens
        // its content through Children[0], so nothing may be put before that content among the
        // button's children.
        var buttons = Layer(
            Column(
                    6,
                    Button(
                            Palette.Panel,
                            ProfileWidth,
                            84,
                            Icon(null, 62).As(out var picture),
                            Column(
                                3,
                                Label("", 21).Left().Literal().As(out var name),
                                Box(
                                        ProgressBar(out var rankBar, out var stars).Spaced(left: 22),
                                        Icon(Icons.Star, 42)
                                            .With(Heading("", 18).At(Anchor.Centre, y: 2).As(out var rank))
                                            .Floating(Anchor.Left, x: -4)
                                    )
                                    .Size(Length.Fill, 28)
                            )
                        )
                        .Named("Profile")
                        .OnClick(() => Hub.ProfileOpen())
                        .Set(card => ((Element)card.Children[0]).FillWidth()),
                    Row(
                        10,
                        Score(Icons.Crowd, "Best", out var best),
                        Score(Icons.Globe, "World", out var worldScore).As(out var world)
                    )
                )
                .Wide(ProfileWidth)
                .At(Anchor.TopLeft, Edge, 14),
            IconButton("Settings", Icons.Settings, Palette.Panel, SettingsSize)
                .At(Anchor.TopRight, -Edge, 14)
                .OnClick(() => Hub.SettingScreenOpen()),
            Side(
                Anchor.Left,
                MenuButton("Missions", Icon(Icons.Missions, 58))
                    .With(Badge().As(out var missionsBadge))
                    .OnClick(() => Hub.MissionScreenOpen()),
                MenuButton("Rewards", Icon(Icons.Chest, 58).As(out var chest))
                    .With(Badge().As(out var rewardsBadge))
                    .OnClick(() => Hub.DailyRewardsOpen()),
                MenuButton("Boosters", Icon(Icons.Boosters, 58)).OnClick(() => Hub.BoostScreenOpen())
            ),
            Side(
                Anchor.Right,
                MenuButton("Shop", Icon(Icons.Shop, 58)).OnClick(() => Hub.ShopScreenOpen()),
                MenuButton("Ranking", Icon(Icons.Ranking, 58))
                    .With(Badge().As(out var rankingBadge))
                    .OnClick(() => Hub.LeaderboardOpen()),
                MenuButton("Varns", Icon(Icons.Varns, 58)).OnClick(() => Hub.VarnsScreenlOpen())
            ),
            Button(
                    Palette.Confirm,
                    220,
                    82,
                    Icon(Icons.StartBig, 48),
                    Heading("Start", 25),
                    Heading("", 25).As(out var startAmount)
                )
                .With(Icon(Icons.Advert, 40).Floating(Anchor.TopLeft, -10, -14))
                .At(Anchor.Bottom, -BesidePlay, BottomRow)
                .Hidden()
                .Named("Start bigger")
                .OnClick(() => Hub.varnsManagerScript.StartBiggerAdBtn())
                .As(out var startBigger),
            TextButton("Events", Palette.Panel, 220, 82, Icons.Events)
                .With(Badge().As(out var eventsBadge))
                .OnClick(() => Hub.EventsOpen())
                .At(Anchor.Bottom, BesidePlay, BottomRow)
        );

        // The world score is passed twice on purpose: the whole pill as ldTextHolder, which is
        // switched off when the device is offline, and the label inside it as ldScoreText, which
        // takes the number.
        manager = managers.Add(
            new MenuManager
            {
                buttonsHolder = buttons,
                playernameText = name,
                profilePicture = picture,
                progressBar = rankBar,
                ldTextHolder = world,
                ldScoreText = worldScore,
                personalBestScore = best,
                rankText = rank,
                starCounterText = stars,
            }
        );
        parts = new MenuParts
        {
            MissionsBadge = missionsBadge,
            RewardsBadge = rewardsBadge,
            RankingBadge = rankingBadge,
            EventsBadge = eventsBadge,
            ChestIcon = chest,
            StartBiggerButton = startBigger,
            StartBiggerAmount = startAmount,
        };

        // Play stands outside the other buttons, which a first launch hides; the logo then takes their place.
        return Layer(
            new Image(Icons.Logo)
                .Size(308, 165)
                .At(Anchor.TopLeft, Edge, Edge)
                .EachFrame(logo => logo.Alpha = buttons.Active ? 0 : 1),
            buttons,
            Box(Button(Palette.Action, 304, 100, Heading("PLAY", 52)).OnClick(() => Hub.QuickPlayButton()))
                .At(Anchor.Bottom, y: BottomRow)
                .Animated(Motions.Pulse)
        );
    }

    /// <summary>
    /// The padding keeps the column Edge units from the window's side, so the same call serves left
    /// and right with no change of sign. Three buttons of 104 with two gaps of 16 stand 344 high.
    /// </summary>
    static Stack Side(Vector2 anchor, params ReadOnlySpan<Node> buttons) =>
        Column(16, buttons).FitWidth().Pad(Edge, 0).At(anchor, y: -6);

    /// <summary>
    /// The last padding value is the plate's Lip, which keeps the icon and caption centred on the
    /// face of the button and off its lip.
    /// </summary>
    static Button MenuButton(string caption, Image icon) =>
        Button(Palette.Panel, SideButton, SideButton, Column(1, icon, Heading(caption, 17)).FitWidth())
            .Pad(4, 0, 4, Plates.Button.Lip);

    /// <summary>
    /// Puts out only the label that takes the number, while the caller can catch the returned pill
    /// as well. Two pills of 165 and the gap of 10 between them make 340, exactly ProfileWidth, so
    /// the three numbers have to change together.
    /// </summary>
    static Element Score(Sprite icon, string caption, out Label score) =>
        Pill(Row(6, Icon(icon, 28), Note(caption, 15), Label("", 19).Right().As(out score)))
            .Size(165, 34)
            .Pad(8, 0, 14, 0);
}

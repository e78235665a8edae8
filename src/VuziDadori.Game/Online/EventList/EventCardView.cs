/*
 * Builds the element trees of the event cards and hands back the component that drives each one.
 * Running, Upcoming and Notice are the templates that the events screen and the pop-up call once
 * per card. Running and Notice lay out their common part through Face, while Upcoming starts from
 * a finished running card and changes it. Texts and icons start empty here, and the card's own
 * set-up fills them from its event, so a template needs no event data.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Online.EventList;

/// <summary>The templates of the events' cards.</summary>
public static class EventCardView
{
    const float Gap = 10,
        ActionWidth = 236,
        SmallButton = 46,
        LeaderboardWidth = 176;

    static readonly Plate Frame = Plates.Panel with { Radius = 22, Lip = 6 },
        Body = Plates.Flat with { Shade = 0.25f };

    /// <summary>
    /// Builds the whole card first and wires its buttons last, because the handlers are methods of
    /// the card component, which can take its fields only once the elements exist.
    /// </summary>
    public static EventBtnData Running()
    {
        var selectors = Selectors();
        // Three layers share one space: the standing with the Battle button, then the join and
        // result panels over it. Both panels start hidden, so the bottom layer shows until the
        // card opens one of them. Within the result panel the Claim button is hidden too and the
        // note is visible, so the panel reads as having no reward until the card changes that.
        var actions = Layer(
            Column(
                    12,
                    Group(
                            10,
                            Icon(null, 70).As(out var rankIcon),
                            Column(
                                    2,
                                    Heading("", 24).Literal().As(out var rank),
                                    Group(6, Icon(Icons.Star, 28), Heading("", 24).As(out var points))
                                )
                                .FitWidth()
                        )
                        .As(out var standing),
                    TextButton("Battle", Palette.Action, height: 64, icon: Icons.Swords).FillWidth().As(out var battle)
                )
                .Centred(),
            Overlay(
                    Heading("Play for the prizes!", 20),
                    TextButton("Join", Palette.Action, 190, 64).As(out var joinBtn)
                )
                .As(out var joinPanel),
            Overlay(
                    Heading("Event has ended", 20),
                    TextButton("Claim", Palette.Confirm, 190, 64, Icons.Gift).Hidden().As(out var claim),
                    Label("No reward is waiting", 17).As(out var noResult)
                )
                .As(out var resultPanel)
        );
        var leaderboard = TextButton(
                out var caption,
                "Leaderboard",
                Palette.Panel,
                LeaderboardWidth,
                SmallButton,
                Icons.Ranking
            )
            .Named("Leaderboard");
        // In a narrow window the button keeps only its picture, so that the card's two halves do not meet.
        var slot = new CaptionedSlot(leaderboard, caption, SmallButton);
        var face = Face(EventsManager.CardHeight, actions.Wide(ActionWidth), selectors.holder, slot);

        // The component is added to the frame, the outermost element, so that the card's node
        // stands for everything drawn inside it.
        var card = face.frameImage.Add(
            new EventBtnData
            {
                face = face,
                leaderboardBtn = leaderboard,
                battleBtn = battle,
                joinPanel = joinPanel,
                getResultPanel = resultPanel,
                getResultBtn = claim,
                noResultNote = noResult,
                standingHolder = standing,
                rankIcon = rankIcon,
                rankText = rank,
                pointText = points,
                selectors = selectors,
            }
        );
        leaderboard.OnClick(card.LeaderboardBtn);
        battle.OnClick(card.BattleBtn);
        joinBtn.OnClick(card.JoinBtn);
        claim.OnClick(card.GetResultBtn);
        return card;
    }

    /// <summary>The same card in the panel's own quiet colours, with nothing to press yet.</summary>
    public static EventBtnData Upcoming()
    {
        // Starts from a full running card, so the fields that EventBtnData requires are all filled
        // even though their controls are switched off.
        var card = Running();
        card.leaderboardBtn.Active = card.battleBtn.Active = card.standingHolder.Active = false;
        // The Battle button's parent is the column that also holds the standing. With both of
        // those inactive, the lock and its heading take their place. The parent cannot be null,
        // since Running has just put the button in that column.
        card.battleBtn.Parent!.With(Icon(Icons.Lock, 72), Heading("Coming soon", 22));
        return card;
    }

    /// <summary>
    /// Passes no actions and no extra controls, which leaves the icon, the words and the countdown
    /// on a card 190 high.
    /// </summary>
    public static NoticeEventBtnData Notice()
    {
        var face = Face(190, actions: null);
        return face.frameImage.Add(new NoticeEventBtnData { face = face });
    }

    /// <summary>
    /// Lays out what every card shares. The controls follow the countdown pill in the same row, and
    /// the icon scales with the card: a height of 210 gives an icon size of 138.6, and 190 gives
    /// 125.4.
    /// </summary>
    static EventFace Face(float height, Element? actions, params ReadOnlySpan<Node> controls)
    {
        var content = Row(
            14,
            Box(
                Sunburst(250, Color.White.WithAlpha(0.3f)),
                Icon(null, height * 0.66f).Animated(Motions.Bob).As(out var icon)
            ),
            Column(
                    6,
                    Heading("", 31).Literal().Left().As(out var title),
                    Label("", 18).Literal().Left().Wrapping(2).As(out var subtitle),
                    Row(
                        10,
                        [
                            Pill(Group(6, Icon(Icons.Clock, 28), Label("Any moment", 17).As(out var time)))
                                .Size(164, 38)
                                .Pad(8, 0)
                                .As(out var timeHolder),
                            .. controls,
                        ]
                    )
                )
                .Centred()
        );
        // Made even when there are no actions and it is never attached, because EventFace needs a
        // divider and ApplyColours writes a colour to it on every card.
        var divider = Slab(Plates.Pill, Palette.Well).Size(4, Length.Fill);
        if (actions is not null)
            content.With(divider, actions);
        var body = Slab(Body, Palette.RestingTab, content.Fill()).Fill().Pad(12).Clipping();
        // The height passed in includes the space under the card. For 210 the frame is 200 high
        // with 10 below it, so stacked cards each take exactly 210, which FitSections counts on.
        // The bottom padding is 7 + 6 = 13, to keep the body clear of the plate's lip.
        var frame = Slab(Frame, Palette.PaleText, body)
            .Size(Length.Fill, height - Gap)
            .Spaced(bottom: Gap)
            .Pad(7, 7, 7, 7 + Frame.Lip);
        return new EventFace(title, subtitle, time, timeHolder, frame, body, divider, icon);
    }

    /// <summary>
    /// Covers the layer beneath and blocks it, so that the Battle button cannot be pressed through
    /// an open panel. It starts hidden.
    /// </summary>
    static Image Overlay(params ReadOnlySpan<Node> content) =>
        Slab(Plates.Field, Color.White, Column(12, content).Centred()).Fill().Pad(10).Blocking().Hidden();

    /// <summary>
    /// The holder starts hidden and is at most 290 wide. The handlers are attached after the object
    /// is made because they are its own methods. The difficulty buttons are also kept as its
    /// fields, while the player buttons are known only here.
    /// </summary>
    static CustomBattleSelectors Selectors()
    {
        var holder = Column(
            6,
            Stepper("Fewer players", "More players", out var minusPlayerBtn, out var players, out var plusPlayerBtn),
            Stepper("Easier", "Harder", out var easier, out var difficulty, out var harder)
        );
        var selectors = new CustomBattleSelectors
        {
            holder = holder.Wide(Length.AtMost(290)).Hidden(),
            PlayerCounterText = players,
            difficultyCounterText = difficulty,
            minusDifficultBtn = easier,
            plusDifficultBtn = harder,
        };
        minusPlayerBtn.OnClick(selectors.MinusPlayers);
        plusPlayerBtn.OnClick(selectors.AddPlayers);
        easier.OnClick(selectors.AddDifficult);
        harder.OnClick(selectors.MinusDifficult);
        return selectors;
    }

    /// <summary>
    /// The two buttons keep a fixed size and the value between them fills the rest of the row, so
    /// steppers under one another line up. The value is empty until the selectors write to it.
    /// </summary>
    static Element Stepper(string down, string up, out Button minus, out Label value, out Button plus) =>
        Row(
            6,
            IconButton(down, Icons.Minus, Palette.Advert, SmallButton).As(out minus),
            Pill(Label("", 21).As(out value)).Size(Length.Fill, 38),
            IconButton(up, Icons.Plus, Palette.Advert, SmallButton).As(out plus)
        );
}

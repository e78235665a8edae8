/*
 * Lays out the rewards screen and hands its elements to a new DailyRewardManager, which fills them
 * with cards later. Build makes the chest's view first, because its entrance and panel go into the
 * layout and its manager into the new one. The button handlers reach the manager through Hub when
 * clicked, so the screen can be built before the manager exists. RewardCard is the factory for
 * both kinds of card, at two sizes.
 */
using VuziDadori.Game.Flow.Menu;
using VuziDadori.Game.Progression.LuckyChest;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.DailyRewards;

/// <summary>The rewards screen: the calendar across the top, and under it the day's rewards beside the lucky chest.</summary>
public static class DailyRewardsView
{
    /// <summary>
    /// The names are the keys that DailyRewardManager passes to Play: SetUpRewards plays Rest, and
    /// a waiting daily reward plays ChestIcom_Motion. A name must change in both places. Rest has
    /// no length and applies Rattle at 0, which sets again the angle and shift that the loop was
    /// changing.
    /// </summary>
    static readonly MotionSet MenuChestMotions = new(
        Motions.Of("Rest", 0, (chest, _) => LuckyChestView.Rattle(chest, 0)),
        Motions.Of("ChestIcom_Motion", 2.2f, LuckyChestView.Rattle) with
        {
            Loops = true,
        }
    );

    public static Element Build(Node managers, MenuParts menu, out DailyRewardManager manager)
    {
        var chest = LuckyChestView.Build(managers, () => Manager.OPenLuckyChest(0));
        var content = Column(
            12,
            Section(
                    Icons.Gift,
                    "Your first nine days",
                    Note("A missed day waits for you", 17),
                    Row(7).High(128).As(out var days)
                )
                .High(196)
                .As(out var calendar),
            Row(
                    12,
                    Section(
                        Icons.Advert,
                        "Today's rewards",
                        TimePill("New in", out var timeLeft),
                        Row(12).Fill().As(out var slots)
                    ),
                    chest.Entrance.Size(270, Length.Fill).OnClick(() => Manager.OPenLuckyChest(1))
                )
                .High(274)
        );
        // The chest's panel is attached to the dialog rather than to the scrolled content, so it
        // does not move with the list.
        var screen = Dialog("REWARDS", WidestPanel, () => Manager.Close(), new ScrollView(content).As(out var list))
            .With(chest.Panel);

        // The chest icon and the badge belong to the menu, so that the manager can signal a
        // waiting reward there while this screen is closed.
        manager = managers.Add(
            new DailyRewardManager
            {
                screen = screen,
                timeText = timeLeft,
                scrollRect = list,
                chestIconAnimator = menu.ChestIcon.Animated(MenuChestMotions).Get<Animator>(),
                menuNotification = menu.RewardsBadge,
                chestManager = chest.Manager,
                luckyChestPanel = chest.Panel,
                calendarSection = calendar,
                nineDRewardContentHolder = days,
                dRewardContentHolder = slots,
                nineDRewardPrefab = () => RewardCard(headerHeight: 28, iconSize: 52),
                dailyRewardPrefab = () => RewardCard(headerHeight: 40, iconSize: 96),
                headerNormalColor = Palette.Tile,
                headerTextNormalColor = Palette.Ink,
                bodyNormalColor = Palette.Card,
                headerClaimColor = Palette.Confirm,
                headerTextClaimColor = Color.White,
                bodyClaimColor = Palette.Gold,
                headerClaimedColor = Palette.Panel,
                headerTextClaimedColor = Palette.PaleText,
                bodyClaimedColor = Palette.RestingTab,
            }
        );
        return screen;
    }

    /// <summary>
    /// Read afresh at each click, so Hub.dailyRewardManagerScript must be set before the buttons
    /// are used, not before Build runs.
    /// </summary>
    static DailyRewardManager Manager => Hub.dailyRewardManagerScript;

    static Image Section(Sprite icon, string title, Element aside, Element cards) =>
        Well(Column(8, Row(8, Icon(icon, 32), Label(title).Left(), aside).High(34), cards).Fill()).Pad(14, 12, 14, 14);

    /// <summary>
    /// Both kinds scale from two numbers: a daily card, at 40 and 96, gets a caption of 24, an
    /// amount of 31.2, an advert icon of 38.4 and a check mark of 76.8.
    /// </summary>
    static DailyRewardBtnData RewardCard(float headerHeight, float iconSize)
    {
        // The button starts out dead, and Arm brings it to life for a card that can be claimed.
        // The prize's alpha follows the check mark on each frame, so showing the mark is enough to
        // dim it to 0.45.
        var card = CardButton(
                Column(
                        0,
                        Slab(Plates.Tile, Palette.Tile, Label("", headerHeight * 0.6f).As(out var caption))
                            .Size(Length.Fill, headerHeight)
                            .Pad(4, 0)
                            .As(out var header),
                        Layer(
                            Shine(iconSize * 3).Hidden().As(out var shine),
                            Column(
                                    0,
                                    Icon(null, iconSize).As(out var icon),
                                    // Beside the amount rather than over its end, which a narrow card would hide.
                                    Group(
                                        4,
                                        Heading("", 12 + iconSize / 5).As(out var amount),
                                        Icon(Icons.Advert, iconSize * 0.4f).Hidden().As(out var advert)
                                    )
                                )
                                .As(out var prize),
                            CheckMark(iconSize * 0.8f)
                                .Floating(Anchor.Centre, y: -iconSize / 6)
                                .Hidden()
                                .As(out var check)
                        )
                    )
                    .Fill()
            )
            .Fill()
            .Pad(4, 4, 4, Plates.Card.Lip + 3)
            .Set(it => it.Interactable = false)
            .EachFrame(_ => prize.Alpha = check.Active ? 0.45f : 1);
        // Button and bgImage are the same element, so the body colour that Dress sets paints the
        // button itself.
        return card.Add(
            new DailyRewardBtnData
            {
                Button = card,
                bgImage = card,
                headerImage = header,
                headerText = caption,
                icon = icon,
                amountText = amount,
                adsIcon = advert,
                bgClaimImage = shine,
                checkImage = check,
            }
        );
    }
}

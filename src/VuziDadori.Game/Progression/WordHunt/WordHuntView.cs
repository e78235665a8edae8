/*
 * Lays out the word hunt's tab and creates the WordHuntManager that fills it. Build makes a sign
 * for the word and two empty rows, then passes them to the manager together with the badges and
 * letter spawns that the caller supplies. The manager calls RewardCard for each card it needs. A
 * few per-frame rules here derive what is visible from what the manager has changed, so it never
 * has to switch the hint, the second row or the padlocks itself.
 */
using VuziDadori.Game.Battle.Boosters;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.WordHunt;

/// <summary>The word hunt's tab: the word on a sign, above one or two rows of reward cards.</summary>
public static class WordHuntView
{
    // Every card has a cell as wide as the enlarged one, so that the two rows line up.
    const float CellWidth = 166,
        CellGap = 4;

    public static Element Build(
        Node managers,
        Element menuBadge,
        Element tabBadge,
        Node letterSpawns,
        out WordHuntManager manager
    )
    {
        // The hint and the cooldown timer share one box of fixed height. The manager shows or
        // hides the timer alone, and the hint appears in each frame where the timer is not active,
        // so the two never need to be switched together.
        var page = Column(
                12,
                Slab(
                        Plates.Card with
                        {
                            Shade = 0.15f,
                        },
                        Palette.Panel,
                        Layer(Sunburst(760, Color.White.WithAlpha(0.16f))).Clipping(),
                        Column(
                            0,
                            Heading().As(out var word),
                            Box(
                                    Group(
                                            8,
                                            Icon(Icons.Letter, 32),
                                            Label("Pick up every letter in your matches to win a card", 20)
                                        )
                                        .As(out var subText),
                                    TimePill("A new hunt begins in", out var timeLeft).As(out var cooldown)
                                )
                                .High(36)
                                .EachFrame(_ => subText.Active = !cooldown.Active)
                        )
                    )
                    .Fill()
                    .Pad(0, 0, 0, Plates.Card.Lip),
                Group(CellGap).As(out var firstRow),
                Group(CellGap).As(out var secondRow)
            )
            .Fill();

        // With a single row of cards, the sign takes the room of the second.
        page.EachFrame(_ =>
        {
            // Goes by the number of children: a cycle of 4 cards, or a cooldown, leaves this row
            // empty and the word is written at 120; from the fifth card on the row appears and the
            // word shrinks to 72.
            secondRow.Active = secondRow.Children.Count > 0;
            word.FontSize = secondRow.Active ? 72 : 120;
        });
        manager = managers.Add(
            new WordHuntManager
            {
                menuNotification = menuBadge,
                notification = tabBadge,
                whText = word,
                cooldownTimeHolder = cooldown,
                cooldownTimeText = timeLeft,
                rewardsHolder1 = firstRow,
                rewardsHolder2 = secondRow,
                wHRewards_Prefab = RewardCard,
                inGameWH_Prefab = PickupTemplates.Letter,
                whSpawnPointHolder = letterSpawns,
                bodyNormalColor = Palette.Card,
                bodyClaimColor = Palette.Gold,
                bodyClaimedColor = Palette.PaleText,
                bodyCoolDownColor = Palette.RestingTab,
            }
        );
        return page;
    }

    /// <summary>
    /// Makes a card that cannot be clicked until WordHuntBtnData.Claim allows it. The padlock is
    /// the reverse of the content: while the manager hides the content, as it does during a
    /// cooldown, the padlock takes its place.
    /// </summary>
    static WordHuntBtnData RewardCard()
    {
        var card = CardButton(
                Shine(240).Hidden().As(out var shine),
                Icon(Icons.Lock, 52).As(out var padlock),
                Column(
                        0,
                        InkLabel("", 18).As(out var caption),
                        Icon(null, 58).As(out var icon),
                        Heading("", 24).As(out var amount)
                    )
                    .As(out var content),
                CheckMark(38).Floating(Anchor.TopRight, 8, -8).Hidden().As(out var check)
            )
            .Size(156, 128)
            .Pad(2, 2, 2, Plates.Card.Lip + 2)
            .Set(it => it.Interactable = false)
            .EachFrame(_ => padlock.Active = !content.Active);
        // The card is 156 wide and NextCardGrowth adds 10, which just fills the cell of 166, so a
        // change to either number needs one to CellWidth. The button serves as bgImage too, which
        // means that Enlarge resizes the whole card and the body colours tint it.
        return Box(card)
            .Wide(CellWidth)
            .Add(
                new WordHuntBtnData
                {
                    Button = card,
                    bgImage = card,
                    bgEffectImage = shine,
                    checkImage = check,
                    holder = content,
                    captionText = caption,
                    icon = icon,
                    amountText = amount,
                }
            );
    }
}

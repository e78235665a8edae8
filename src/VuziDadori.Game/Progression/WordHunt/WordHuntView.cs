using VuziDadori.Game.Battle.Boosters;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.WordHunt;

/// <summary>The word hunt's tab: the word on a sign, above one or two rows of reward cards.</summary>
public static class WordHuntView
{
    const float CardGap = 14;

    public static Element Build(Node managers, Element menuBadge, Element tabBadge, Node letterSpawns, out WordHuntManager manager)
    {
        var page = Column(
                12,
                Slab(
                        Plates.Card with { Shade = 0.15f },
                        Palette.Panel,
                        Layer(Sunburst(760, Color.White.WithAlpha(0.16f))).Clipping(),
                        Column(
                            0,
                            Group(22, Tile(-12), Heading("", 72).As(out var word), Tile(12)),
                            Box(
                                    Label("Pick up the white letters in your matches", 20).As(out var subText),
                                    TimePill("A new hunt begins in", out var timeLeft).As(out var cooldown)
                                )
                                .High(36)
                                .EachFrame(_ => subText.Active = !cooldown.Active)
                        )
                    )
                    .Fill()
                    .Pad(0, 0, 0, Plates.Card.Lip),
                Group(CardGap).As(out var firstRow),
                Group(CardGap).As(out var secondRow)
            )
            .Fill();

        // With a single row of cards, the sign takes the room of the second.
        page.EachFrame(_ => secondRow.Active = secondRow.Children.Count > 0);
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

    static Image Tile(float tilt) => Icon(Icons.Letter, 62).Set(tile => tile.Angle = tilt).Animated(Motions.Bob);

    static WordHuntBtnData RewardCard()
    {
        var card = CardButton(
                Shine(240).Hidden().As(out var shine),
                Icon(Icons.Lock, 52).As(out var padlock),
                Column(0, InkLabel("", 18).As(out var caption), Icon(null, 58).As(out var icon), Heading("", 24).As(out var amount))
                    .As(out var content),
                CheckMark(38).Floating(Anchor.TopRight, 8, -8).Hidden().As(out var check)
            )
            .Size(156, 128)
            .Pad(2, 2, 2, Plates.Card.Lip + 2)
            .Set(it => it.Interactable = false)
            .EachFrame(_ => padlock.Active = !content.Active);
        return card.Add(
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

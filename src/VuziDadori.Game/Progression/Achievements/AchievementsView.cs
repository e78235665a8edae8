using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.Achievements;

/// <summary>The achievements tab: a scrolling list with a row every hundred units.</summary>
public static class AchievementsView
{
    const float RowHeight = 90,
        RowGap = 10;

    public static Element Build(Node managers, Element menuBadge, Element tabBadge, out AchievementManager manager)
    {
        // The list's own padding takes the place of the well's, so that rows slide out of sight at its very edge.
        var page = ScrollList(out var list, Column(RowGap).Pad(0, RowGap).As(out var rows))
            .Spaced(top: -RowGap, bottom: -RowGap);
        manager = managers.Add(
            new AchievementManager
            {
                menuNotification = menuBadge,
                notification = tabBadge,
                scrollRect = list,
                achievementContentHolder = rows,
                achievementDataPrefab = AchievementRow,
                normalColor = Palette.Tile,
            }
        );
        return page;
    }

    static AchievementBtnData AchievementRow()
    {
        var row = CardButton(
                Row(
                    16,
                    IconTile(out var icon),
                    Column(5, InkLabel().Left().As(out var text), ProgressBar(out var bar, out var counter)),
                    Slab(
                            Plates.Tile,
                            Palette.Confirm,
                            Group(6, Icon(null, 42).As(out var reward), Heading("", 24).As(out var amount))
                        )
                        .Size(136, 62)
                        .Pad(8, 0)
                        .Animated(Motions.Pulse)
                        .As(out var prize)
                )
            )
            .Size(Length.Fill, RowHeight)
            .Pad(12, 8, 14, 13)
            .Set(card => (card.Interactable, card.Bounces) = (false, false));

        // The prize stands up and beats like a button for as long as it can be collected.
        row.EachFrame(card =>
        {
            prize.Sprite = card.Interactable ? Plates.SmallButton : Plates.Tile;
            prize.Get<Animator>().Enabled = card.Interactable;
        });
        return row.Add(
            new AchievementBtnData
            {
                icon = icon,
                description = text,
                progressBar = bar,
                barCounterText = counter,
                colectBtn = row,
                btnImage = prize,
                rewardIcon = reward,
                amountText = amount,
                checkImage = Icons.Check,
                claimedColor = Palette.PaleText,
                claimedBtnColor = Palette.Panel,
            }
        );
    }
}

/*
 * Builds the daily quests page and the manager that runs it. Build lays out a header with the
 * reward, its text and the claim button above an empty column, then adds a DailyQuestsManager to
 * the managers node and gives it those widgets. QuestRow goes along as the template of a quest's
 * card, so the cards themselves are not made here.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.Quests;

/// <summary>The daily tab: the set's reward above its four quests.</summary>
public static class QuestsView
{
    // What a window 720 units high leaves above the four quests; a taller one leaves its room below them.
    const float HeaderHeight = 63;

    public static Element Build(Node managers, Element menuBadge, Element tabBadge, out DailyQuestsManager manager)
    {
        // The texts and the reward icon start empty. Each As fills its variable while this tree is
        // built, so the page has to come before the manager that takes them.
        var page = Column(
                8,
                Row(
                        14,
                        Label("", 21).Left().Wrapping(2).As(out var promise),
                        Box(Sunburst(84, Palette.Gold.WithAlpha(0.45f)), Icon(null, 50).As(out var reward)),
                        Box(TextButton("Claim", Palette.Confirm, 140, 54).As(out var claim)).Animated(Motions.Pulse)
                    )
                    .High(HeaderHeight)
                    .Pad(10, 0, 0, 4),
                Column(11).As(out var rows)
            )
            .Fill();

        manager = managers.Add(
            new DailyQuestsManager
            {
                menuNotification = menuBadge,
                notification = tabBadge,
                rewardIcon = reward,
                rewardText = promise,
                container = rows,
                btn_Prefab = QuestRow,
                claimBtn = claim,
            }
        );
        return page;
    }

    /// <summary>
    /// Each call builds a new card whose component holds that card's own widgets. The check mark
    /// starts hidden in a box of fixed width.
    /// </summary>
    static DailyQuestBtnData QuestRow() =>
        Card(
                height: 86,
                IconTile(out var icon, size: 64),
                Column(5, InkLabel().Left().As(out var text), ProgressBar(out var bar, out var counter)),
                Box(CheckMark().Hidden().As(out var check)).Wide(70)
            )
            .Add(
                new DailyQuestBtnData
                {
                    icon = icon,
                    description = text,
                    progressBar = bar,
                    barCounterText = counter,
                    checkImage = check,
                }
            );
}

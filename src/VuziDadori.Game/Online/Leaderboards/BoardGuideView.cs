/*
 * Builds the two dialogs of a BoardGuide and the buttons that open them, as well as the rows that
 * the guide lists later. Build is called once per guide and leaves the reward column empty;
 * ListRewards then fills it through RewardRow or NoRewardsNote. The rules panel is complete from
 * the start, with its tier figures taken from Tier.
 */
using VuziDadori.Game.Content.Catalogue;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Online.Leaderboards;

/// <summary>A board's information panels, and the buttons that open them.</summary>
public static class BoardGuideView
{
    const float Width = 680;
    /// <summary>
    /// Four items of 108 with a name of 130 and a badge of 56 come to 618, which fits the dialog's
    /// 680 before gaps and padding. Raising this needs a wider dialog or narrower items.
    /// </summary>
    const int MostItemsShown = 4;
    const float NameWidth = 130;

    /// <param name="scoring">Says which matches count on this board, and for how long.</param>
    public static BoardGuide Build(string scoring, out Element buttons)
    {
        // Declared before it is built because the close buttons' lambdas refer to it. They read
        // the variable when pressed, by which time it is assigned.
        BoardGuide guide = null!;
        guide = new BoardGuide
        {
            rewardInfoPanel = Dialog(
                    "REWARDS",
                    Width,
                    () => guide.RewardInfoClose(),
                    Well(Column(8).As(out var rewards)).High(Length.Fit)
                )
                .Hidden(),
            infoPanel = Dialog(
                    "HOW IT WORKS",
                    Width,
                    () => guide.InfoClose(),
                    Well(
                            Column(
                                8,
                                Rule(Icons.Star, scoring),
                                Rule(
                                    Icons.Ranking,
                                    $"Each tier below Champion has {Tier.Places} places. When yours is full, you take a place in the next one down."
                                ),
                                Rule(
                                    Icons.Gift,
                                    "Finish in a tier with a gift mark, and come back to claim its reward."
                                ),
                                Row(0, [.. Tier.All.Select(Threshold)]).Pad(0, 6)
                            )
                        )
                        .High(Length.Fit)
                )
                .Hidden(),
            rewardHolder = rewards,
        };
        // These handlers are bound to the guide as it is now, not looked up when pressed, so the
        // buttons must be made after the assignment above.
        buttons = Column(
            8,
            TextButton("Rewards", Palette.Confirm, height: 52, icon: Icons.Gift)
                .FillWidth()
                .OnClick(guide.RewardInfoOpen),
            TextButton("How it works", Palette.Advert, height: 52, icon: Icons.Info).FillWidth().OnClick(guide.InfoOpen)
        );
        return guide;
    }

    // The items stand from the left after a name of one width, so that a tier that wins fewer keeps the columns.
    public static Element RewardRow(Tier tier, List<LD_PlayerReward> rewards) =>
        Card(
                78,
                [
                    Icon(tier.Badge, 56),
                    InkLabel(tier.Name, 23).Set(it => it.Align = 0).Wide(Length.AtMost(NameWidth)),
                    .. rewards.Take(MostItemsShown).Select(Item),
                ]
            )
            .Tinted(tier.BodyColor2);

    /// <summary>
    /// Shown when no tier has a reward to list. Money events get their own words, because an empty
    /// list does not mean that nothing can be won there.
    /// </summary>
    public static Element NoRewardsNote(bool isMoney) =>
        isMoney
            ? EmptyNote(Icons.Banknote, "The tiers with a gift mark win a money prize, paid into a bank account.")
            : EmptyNote(Icons.Trophy, "This event has no rewards. It is played for the glory.");

    /// <summary>
    /// One fixed width for each item lines up the columns from row to row, whatever the length of
    /// the amount.
    /// </summary>
    static Element Item(LD_PlayerReward reward) =>
        Row(6, Icon(RewardIcons.Of(reward.ld_Rewardtype), 42), InkLabel($"{reward.amount}", 21).Left()).Wide(108);

    static Element Rule(Sprite icon, string text) =>
        Card(86, IconTile(out _, icon, 62), InkLabel(text, 19).Left().Wrapping(2));

    /// <summary>
    /// Shows the least points that reach the tier, so a tier starting at 500 reads "500+".
    /// </summary>
    static Element Threshold(Tier tier) =>
        Column(
            2,
            Icon(tier.Badge, 62),
            Label(tier.Name, 17).Tinted(tier.NameColor),
            Group(4, Icon(Icons.Star, 20), Label($"{tier.LeastPoints}+", 17))
        );
}

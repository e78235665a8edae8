/*
 * Draws the sample adverts that LocalAdvertService shows when the host brings no advert service of
 * its own. A running number picks the tip, the varn and the ground colour, so successive adverts
 * differ without any state kept here. The full-screen face is laid out once, with controls chosen
 * by format; those of a rewarded advert then follow the showing frame by frame, and their buttons
 * report back through its Close.
 */
using VuziDadori.Platform.Adverts;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Monetisation.Adverts;

/// <summary>The faces of the sample adverts, which show the game's own varns and tips.</summary>
public sealed class SampleAdvertView : IAdvertFaces
{
    // Each holds for a player in the first matches, or says where to go for what it promises.
    static readonly (Sprite Icon, string Text)[] Tips =
    [
        (Icons.Crowd, "Count before you charge: the bigger crowd wins every clash."),
        (Icons.Magnet, "A magnet pulls every wanderer nearby into your crowd."),
        (Icons.Skull, "Defeat a leader and five more soldiers join you."),
        (Icons.Letter, "Pick up letters in battle for the word hunt, under Missions."),
        (Icons.Key, "The soldiers you gather can be traded for keys in the shop."),
        (Icons.CoinX2, "Buy a multiplier in the shop, then pick it as a match starts."),
        (Icons.Star, "Stars raise your rank, opening new profile pictures and colours."),
    ];

    /// <summary>
    /// Three grounds against seven tips, so a pairing of ground and tip comes round again only
    /// after 21 full-screen adverts.
    /// </summary>
    static readonly Color[] Grounds = [Palette.Panel, Palette.Confirm, Palette.Close];

    // The banner's tag, from the left edge, and a gap after it.
    const float TagRoom = 144;

    public float BannerHeight => 44;

    /// <summary>
    /// There is no close action, so the player must answer with one of the two buttons; Escape
    /// counts as a refusal.
    /// </summary>
    public Element ConsentForm(Action accept, Action refuse) =>
        Dialog(
            "ADVERTS",
            620,
            close: null,
            Well(
                    Column(
                        10,
                        Icon(Icons.Advert, 104),
                        Label("May we show you sample adverts?", 26),
                        Note(
                            "They show this game's own varns and tips, and some\npay rewards. They collect nothing about you.",
                            19
                        )
                    )
                )
                .High(Length.Fit)
                .Pad(22),
            Group(
                16,
                TextButton("No thanks", Palette.RestingTab, 230, 70).OnClick(refuse).OnEscape(),
                TextButton("Accept", Palette.Confirm, 230, 70).OnClick(accept)
            )
        );

    public Element Banner(int number)
    {
        // Wraps round the seven tips: banner 0 and banner 7 both show the crowd. The number must
        // not be negative, or the index would be too.
        var (icon, tip) = Tips[number % Tips.Length];
        return new Image()
            .Tinted(Palette.Ink)
            .With(
                new Image().Tinted(Palette.RestingTab).Size(Length.Fill, 2).At(Anchor.Top),
                Tag(12).At(Anchor.Left, 14, 1),
                // Clear of the tag at either side, so that in a narrow window the tip shrinks rather than meets it.
                Group(10, Icon(icon, 30), Note(tip, 17)).Spaced(left: TagRoom, right: TagRoom).At(Anchor.Centre, y: 1)
            );
    }

    public Element FullScreen(AdvertShowing showing)
    {
        // The first varn is left out: everyone has it.
        var varns = Asset_Data.Instance.playerAsset;
        // Skips index 0 and wraps over the rest: with 5 varns, numbers 0 to 3 give 1 to 4, and
        // number 4 gives 1 again. It needs at least two varns, since with one the remainder would
        // divide by zero.
        var varn = varns[1 + showing.Number % (varns.Count - 1)];
        // One step ahead of the banner's choice, so a banner and a full-screen advert with the
        // same number show different tips: for 0, the crowd and the magnet.
        var (icon, tip) = Tips[(showing.Number + 1) % Tips.Length];
        return Backdrop(
            Grounds[showing.Number % Grounds.Length],
            // In a narrow window the pitch and the tip's card give way, and their words shrink or wrap.
            Group(40, Portrait(varn), Pitch(varn)).Spaced(left: 24, right: 24).At(Anchor.Centre, y: -50),
            Card(92, IconTile(out _, icon), InkLabel(tip, 23).Left().Set(it => it.Lines = 2))
                .Wide(Length.AtMost(860))
                .Spaced(left: 24, right: 24)
                .At(Anchor.Bottom, y: -96),
            Tag(18).At(Anchor.TopLeft, 24, 28),
            showing.Format == AdvertFormat.Rewarded ? RewardControls(showing) : InterstitialControls(showing)
        );
    }

    /// <summary>
    /// The padding follows the text size: 12 gives 12 by 4, and 18 gives 18 by 6. A larger banner
    /// tag would also need a larger TagRoom.
    /// </summary>
    static Element Tag(float size) => Pill(Note("SAMPLE ADVERT", size)).Tinted(Palette.Well).Pad(size, size / 3);

    /// <summary>
    /// The box is held at 380 although the sunburst is 820, so the rays do not push the pitch away.
    /// </summary>
    static Element Portrait(PlayerVarnsAsset varn) =>
        Box(
                Sunburst(820, Color.White.WithAlpha(0.22f)),
                Icon(varn.icon, 360).Animated(Motions.Bob),
                Icon(Icons.Sparkle, 54).Floating(Anchor.TopRight, -6, 30).Animated(Motions.Pulse),
                Icon(Icons.Sparkle, 36).Floating(Anchor.BottomLeft, 0, -60).Animated(Motions.Pulse)
            )
            .Size(380)
            .Animated(Motions.Appear);

    /// <summary>
    /// At most 420 wide: with the portrait's 380 and the gap of 40, the pair takes up to 840 before
    /// the margins.
    /// </summary>
    static Element Pitch(PlayerVarnsAsset varn) =>
        Column(
                4,
                new Image(Icons.Logo).Size(224, 120).Spaced(bottom: 10),
                Heading("Lead the", 28),
                Heading(varn.trideName.ToUpperInvariant(), 72).Tinted(Palette.Gold),
                Heading(varn.warriorName, 34),
                Pill(Group(8, Icon(Icons.Varns, 32), Label("Find them under Varns", 20))).Pad(20, 8).Spaced(top: 16)
            )
            .Wide(Length.AtMost(420));

    /// <summary>
    /// Can be closed from the first moment, as no reward depends on the time watched.
    /// </summary>
    static Element InterstitialControls(AdvertShowing showing) =>
        CloseButton(showing.Close).Named("Close advert").At(Anchor.TopRight, -24, 20);

    /// <summary>
    /// Skip and collect make the same Close call; what tells them apart is whether the showing has
    /// earned its reward by then.
    /// </summary>
    static Element RewardControls(AdvertShowing showing)
    {
        var skip = TextButton("Skip", Palette.RestingTab, 130, 54).At(Anchor.TopRight, -24, 20);
        var collect = TextButton("Collect reward", Palette.Action, 320, 68, Icons.Gift).At(Anchor.Bottom, y: -16);
        var progress = ProgressBar(out var bar, out var caption, 32).Wide(520).At(Anchor.Bottom, y: -34);
        // Collect starts hidden so that it cannot appear before the first frame's update has run.
        return Layer(
                skip.OnClick(showing.Close).OnEscape(),
                progress,
                collect.OnClick(showing.Close).OnEscape().Animated(Motions.Appear).Hidden()
            )
            .EachFrame(_ =>
            {
                // One flag drives all three, so skip and collect, which both answer Escape, are
                // never active together.
                skip.Active = progress.Active = !showing.IsRewardEarned;
                collect.Active = showing.IsRewardEarned;
                // Fills as the time runs out: empty with all the seconds left, three quarters full
                // with a quarter of them left.
                bar.FillAmount = 1 - showing.SecondsLeft / AdvertShowing.RewardSeconds;
                // Rounded up, so 2.1 seconds reads as 3 and the count reaches 0 only when no time
                // is left.
                caption.Text = $"Reward in {MathF.Ceiling(showing.SecondsLeft)}";
            });
    }
}

/*
 * Builds the elements of the lucky chest and the motions that bring them to life. Build makes the
 * entrance and the hidden panel, then gives their elements to a LuckyChest_Manager, with Chest as
 * the factory for the board. Chest and EntranceButton set frame callbacks that read what is
 * visible or clickable and choose colours and motions from it, so the code that changes that state
 * need not restyle anything. Rattle is shared by the entrance, the board and the menu's icon.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Progression.LuckyChest;

/// <summary>The lucky chest's entrance on the rewards screen, and the panel of nine chests behind it.</summary>
public sealed record LuckyChestView(Button Entrance, Element Panel, LuckyChest_Manager Manager)
{
    /// <summary>
    /// Counts the rows as well in the panel's height, which suits a square board: 3 * (126 + 10) +
    /// 10 = 418, or three chests, two gaps and the padding at both ends.
    /// </summary>
    const int Columns = 3;
    const float ChestHeight = 126,
        ChestGap = 10;

    public static LuckyChestView Build(Node managers, Action close)
    {
        var entrance = EntranceButton(out var entranceCooldown, out var entranceTimeLeft);
        var panel = Dialog(
                "LUCKY CHEST",
                660,
                close,
                Row(
                        12,
                        Layer(
                            Label("", 23).Left().As(out var prompt),
                            TimePill("New chests in", out var timeLeft).At(Anchor.Left).As(out var cooldown)
                        ),
                        Slab(Plates.Pill, Palette.Well, Group(0).High(55).As(out var keys)).Pad(14, 0)
                    )
                    .High(55)
                    .Pad(8, 0, 0, 0),
                Well(Grid(Columns, ChestHeight, ChestGap).As(out var chests))
                    .Pad(ChestGap)
                    .High(Columns * (ChestHeight + ChestGap) + ChestGap)
            )
            .Hidden();

        // The prompt fills two roles, openTextHolder and keyCostText, so hiding the one hides the
        // other.
        var manager = new LuckyChest_Manager
        {
            ContentHolder = chests,
            dataPrefab = Chest,
            cooldownTimeHolderInMenu = entranceCooldown,
            cooldownTimeTextInmenu = entranceTimeLeft,
            cooldownTimeHolder = cooldown,
            cooldownTimeText = timeLeft,
            openTextHolder = prompt,
            keyCostText = prompt,
            keysHolder = keys,
            key_Prefab = () => Icon(Icons.Key, 44).Spaced(left: 3, right: 3),
        };
        return new LuckyChestView(entrance, panel, managers.Add(manager));
    }

    /// <summary>A chest that cannot keep still: it hops and shakes for a third of the time, and rests for the remainder.</summary>
    public static void Rattle(Element chest, float t)
    {
        // At t = 0.1 shake is 0.3, and from a third of the loop onwards it stays at 1, which is
        // the rest.
        float shake = Math.Min(1, t * 3),
            strength = Ease.Bump(shake);
        // Angle and Shift are set outright rather than added to, so the pose depends on t alone
        // and does not drift.
        chest.Angle = 9 * strength * Ease.Wave(3 * shake);
        chest.Shift = new Vector2(0, -5 * strength);
    }

    static Button EntranceButton(out Image cooldown, out Label timeLeft)
    {
        // A lambda cannot capture an out parameter, so the frame callback below reads the pill
        // through this local.
        var resting = cooldown = TimePill("Back in", out timeLeft).Hidden();
        return new Button(Plates.Button with { Gloss = 0, Shade = 0.2f }) { Bounces = false }
            .Named("Lucky Chest")
            .Pad(3, 3, 3, Plates.Button.Lip + 3)
            .With(
                Shine(400).As(out var shine),
                Column(
                    2,
                    Heading("Lucky Chest", 30),
                    Box(
                        Icon(Icons.Chest, 156).Animated(Motions.Loop(2.4f, Rattle)).As(out var chest),
                        Sparkles(150).As(out var sparkles)
                    ),
                    Box(
                        Pill(Group(7, Icon(Icons.Key, 28), Label($"Win up to {LuckyChest_Manager.TopPrize} coins", 18)))
                            .High(34)
                            .Pad(8, 0, 14, 0)
                            .As(out var lure),
                        resting
                    )
                )
            )
            .EachFrame(button =>
            {
                // The pill's visibility is the cooldown state here: showing it stops the chest and
                // hides the shine, the sparkles and the lure.
                bool isReady = !resting.Active;
                shine.Active = sparkles.Active = lure.Active = chest.Get<Animator>().Enabled = isReady;
                button.Color = isReady ? Palette.Action : Palette.RestingTab;
            });
    }

    static LuckyChestBtnData Chest(int position)
    {
        var button = new Button(Plates.Card) { Greys = false, ConfirmsPurchase = true }
            .Named($"Chest {position + 1}")
            .Fill()
            .Pad(2, 2, 2, Plates.Card.Lip + 2)
            .With(
                Box(
                        Icon(Icons.Glow, 150).Tinted(Palette.Gold.WithAlpha(0.55f)).Floating(Anchor.Centre),
                        Icon(Icons.Chest, 100).Animated(RattleInTurn(position)).As(out var chest)
                    )
                    .As(out var closed),
                Layer(
                        Shine(300),
                        Sparkles(140),
                        Icon(Icons.ChestOpen, 92).At(Anchor.Top, y: -2).Animated(Motions.Appear),
                        Group(5, Icon(Icons.Coin, 34), Heading("", 32).As(out var prize))
                            .At(Anchor.Bottom)
                            .Animated(Motions.Appear)
                    )
                    .As(out var opened)
            );
        button.EachFrame(card =>
        {
            // Opened comes first because ShowOpen also disables the button, and an opened chest
            // would otherwise take the colour of one left shut.
            card.Color =
                opened.Active ? Palette.Action
                : card.Interactable ? Palette.Panel
                : Palette.RestingTab;
            closed.Alpha = card.Interactable ? 1 : 0.4f;
            chest.Get<Animator>().Enabled = card.Interactable;
        });
        // The dealing motion zooms this outer layer, apart from the rattle on the icon inside, so
        // neither overwrites the other.
        return Layer(button)
            .Animated(PopInTurn(position))
            .Add(
                new LuckyChestBtnData
                {
                    button = button,
                    chestIconImage = closed,
                    rewardHolder = opened,
                    rewardText = prize,
                }
            );
    }

    static MotionSet PopInTurn(int position)
    {
        const float Pop = 0.3f;
        // Position 4 waits 0.16 and takes 0.46 in all. Halfway, 0.23 has passed, so the pop is at
        // (0.23 - 0.16) / 0.3, about 0.23. Math.Max holds it at 0 during the wait.
        float delay = 0.04f * position;
        return Motions.OnShow(
            Motions.Of(
                "Deal",
                delay + Pop,
                (chest, t) => chest.Zoom = Ease.OutBack(Math.Max(0, (t * (delay + Pop) - delay) / Pop))
            )
        );
    }

    // Four ninths apart, so that neighbours never shake together.
    static MotionSet RattleInTurn(int position) =>
        Motions.Loop(2.7f, (chest, t) => Rattle(chest, (t + position * 4 / 9f) % 1));

    static Element Sparkles(float spread) =>
        Box([.. Enumerable.Range(0, 5).Select(number => Sparkle(number / 5f, spread / 2))]).Floating(Anchor.Centre);

    /// <summary>
    /// The turn serves twice: it places the sparkle about the centre, in a spread wider than it is
    /// tall, and shifts its twinkle, so that the five run a fifth of a loop apart.
    /// </summary>
    static Image Sparkle(float turn, float radius) =>
        Icon(Icons.Sparkle, 28)
            .Floating(
                Anchor.Centre,
                1.15f * radius * Ease.Wave(2 * turn + 0.1f),
                0.7f * radius * Ease.Wave(2 * turn + 0.35f)
            )
            .Animated(Motions.Loop(1.6f, (sparkle, t) => sparkle.Zoom = Ease.Bump((t + turn) % 1)));
}

/*
 * Builds the small overlay screens. The info message and the shop nudge each carry their own
 * behaviour on the node that is shown and hidden, so that behaviour can work on its own Node. The
 * processing and no-internet screens carry none and are switched by whoever holds them.
 */
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Flow.PopUps;

/// <summary>The small screens that can come up over any other. Each starts hidden.</summary>
public static class PopUpViews
{
    public static Element InfoScreen()
    {
        var body = Slab(
                Plates.Button with
                {
                    Gloss = 0,
                },
                Palette.Card,
                Group(14, Icon(null, 52).As(out var icon), InkLabel("", 23).As(out var text))
            )
            .High(80)
            .Pad(20, 0, 28, Plates.Button.Lip)
            .At(Anchor.Top, y: 84)
            .Animated(Motions.Notice);
        // Info sits on this outer layer rather than on the body: it hides the whole layer, while
        // its animations play on the body alone.
        return Layer(body)
            .Pad(24, 0)
            .Hidden()
            .Carrying(
                new Info
                {
                    infoText = text,
                    icon = icon,
                    body = body,
                }
            );
    }

    public static Element ShopNudge()
    {
        // Made before the dialog, which needs its label, its icon and its two handlers, and then
        // carried by that same dialog, so CloseBtn closes the dialog.
        var nudge = new ShopNav { text = InkLabel("", 30), icon = Icon(Icons.CoinPacks[2], 92) };
        return Dialog(
                "NOT ENOUGH",
                500,
                nudge.CloseBtn,
                Card(120, nudge.icon, nudge.text.FillWidth()),
                TextButton("Go to shop", Palette.Confirm, 280, 70, Icons.Shop).OnClick(nudge.ShopScreenOpen)
            )
            .Hidden()
            .Carrying(nudge);
    }

    public static Element ProcessingScreen() => Busy("One moment...").Hidden();

    /// <summary>It can be closed without trying again: while the server is down, every try brings it straight back.</summary>
    public static Element NoInternetScreen(Action retry)
    {
        // Created empty first, because the dialog placed inside it needs screen.Hide as its close
        // action.
        var screen = Layer().Hidden();
        return screen.With(
            Dialog(
                "NO INTERNET",
                540,
                screen.Hide,
                Well(
                        Column(
                            10,
                            Icon(Icons.Internet, 120),
                            Label("The server can't be reached.", 26),
                            Note("Check your connection and try again.\nBattles can still be played offline.", 19)
                        )
                    )
                    .High(Length.Fit)
                    .Pad(22),
                TextButton("Try again", Palette.Action, 260, 70).OnClick(retry)
            )
        );
    }
}

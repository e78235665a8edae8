/*
 * Builds the tournament's two screens as hidden element trees, which the tournament flow holds
 * once TournamentScene has passed them on. Labels that change later leave the tree through out
 * variables: the count goes to the caller, and the other three go into a PlayAgainPanel.
 */
using VuziDadori.Platform.Device;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Events.Tournament;

/// <summary>The tournament's own two screens: the count before a match, and the choice after one.</summary>
public static class TournamentView
{
    /// <summary>Leaves the middle free for the leader.</summary>
    public static Element StartingScreen(out Label countDown) =>
        Layer(
                Slab(Plates.Button, Palette.Action, Group(14, Icon(Icons.EventTournament, 62), Title("GET READY!")))
                    .Size(360, 84)
                    .Pad(18, 0, 18, Plates.Button.Lip)
                    .At(Anchor.Top, y: 36)
                    .Animated(Motions.Appear),
                Heading("", 150).At(Anchor.Bottom, y: -20).Animated(Motions.Counter).As(out countDown)
            )
            .Hidden();

    /// <summary>
    /// Both buttons look up CB_GameManager.Instance when pressed, not while the dialog is built.
    /// TournamentScene calls this method before it creates that manager, so fetching the instance
    /// here and keeping it would come too early. Escape does the same as Back, and Enter the same
    /// as Play again.
    /// </summary>
    public static PlayAgainPanel PlayAgain()
    {
        // The name, total and status variables are assigned while these arguments are evaluated,
        // so they are ready for the panel below.
        var dialog = Dialog(
            "TOURNAMENT",
            620,
            close: null,
            Well(
                    Column(
                        6,
                        Box(
                                Sunburst(340, Palette.Gold.WithAlpha(0.3f)),
                                Icon(Icons.EventTournament, 140).Animated(Motions.Bob)
                            )
                            .High(150),
                        Heading("", 32).Literal().FillWidth().As(out var name),
                        Group(10, Note("Your total", 24), Icon(Icons.Star, 52), Heading("", 46).As(out var total)),
                        Note("", 19).FillWidth().As(out var status)
                    )
                )
                .High(Length.Fit)
                .Pad(18)
                .Clipping(),
            Group(
                16,
                TextButton("Back", Palette.Advert, 220, 76, Icons.Back)
                    .OnClick(() => CB_GameManager.Instance.BackToMenuFromGamePlay())
                    .OnEscape(),
                TextButton("Play again", Palette.Confirm, 320, 76, Icons.Swords)
                    .Set(button => button.Shortcut = Key.Enter)
                    .OnClick(() => CB_GameManager.Instance.PlayAgainBtn())
            )
        );
        // Add hands back the component it was given, so the caller gets the panel and reaches the
        // dialog through its Node.
        return dialog
            .Hidden()
            .Add(
                new PlayAgainPanel
                {
                    nameText = name,
                    totalText = total,
                    statusText = status,
                }
            );
    }
}

/*
 * Builds the prize screen and the Form that drives it. The result page and the entry dialog are
 * layers of one backdrop, and Form shows one or the other by hiding and showing them. The widgets
 * come first, handing out their references through out variables; the Form is then made from
 * those, and the buttons are wired to it last.
 */
using VuziDadori.Game.Flow.Unveil;
using static VuziDadori.Game.Content.Widgets.Kit;

namespace VuziDadori.Game.Online.Prizes;

/// <summary>The prize form: the winner on the stage, and then the two fields.</summary>
public static class FormView
{
    public static Form Build(Node managers, Camera stageCamera)
    {
        // The dialog needs its close action before the Form exists. The lambda captures the
        // variable and not its value, so it finds the real form as long as nobody clicks before
        // the assignment below.
        Form form = null!;
        var screen = Backdrop(
            Palette.Panel,
            UnveilView.ResultGlory(),
            Layer(
                    new CameraView(stageCamera).Fill(),
                    UnveilView.ResultPage(out var rank, out var points, out var continueToFormBtn)
                )
                .As(out var result),
            Dialog(
                    "YOUR PRIZE",
                    620,
                    () => form.CloseBtn(),
                    Card(
                        100,
                        IconTile(out _, Icons.Banknote, 76),
                        InkLabel("You have won a money prize! Tell us where to pay it.", 21).Left().Wrapping(2)
                    ),
                    Well(
                            Column(
                                8,
                                Caption(Icons.Bank, "Bank name"),
                                TextField("Bank name", "Your bank", maxLength: 64).As(out var bank),
                                Caption(Icons.Pencil, "Account number").Spaced(top: 6),
                                TextField("Account number", "10 characters", maxLength: 24).As(out var account),
                                Label("", 19).Tinted(Palette.Close.Lighter(0.3f)).High(28).As(out var error)
                            )
                        )
                        .High(Length.Fit)
                        .Pad(18, 14, 18, 8),
                    TextButton("Send", Palette.Confirm, 280, 70, Icons.Message).As(out var sendBtn)
                )
                .As(out var entry)
        );

        form = managers.Add(
            new Form
            {
                rewardForm = screen,
                leaderboardComponentHolder = result,
                ldRankText = rank,
                pointText = points,
                _FormPanel = entry,
                bankNameInputField = bank,
                accNumberInputField = account,
                errorText = error,
            }
        );
        // These handlers are method groups, which bind to the form at once, so they must stay
        // below its creation; moved above it, they would be taken from null.
        continueToFormBtn.OnClick(form.OnContinueToRewardClicked).OnEscape();
        // Submitting the bank name moves the focus to the account number, and submitting that does
        // the same as the Send button.
        sendBtn.OnClick(form.SendForm);
        (bank.Submitted, account.Submitted) = (account.Focus, form.SendForm);
        return form;
    }

    static Element Caption(Sprite icon, string text) => Row(8, Icon(icon, 26), Note(text));
}

/*
 * Runs the claim of a money prize in two steps: Setup shows the player's rank and points,
 * OnContinueToRewardClicked swaps that page for the bank fields, and SendForm checks them and
 * posts them. The steps share the event kept in prize, so Setup has to come first. Both ways out
 * pass through Leave: CloseBtn then raises Dismissed, while an accepted post removes the event and
 * its card instead.
 */
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Flow;
using VuziDadori.Game.Flow.PopUps;
using VuziDadori.Game.Flow.Unveil;
using VuziDadori.Game.Online.EventList;
using VuziDadori.Game.Online.Protocol;

namespace VuziDadori.Game.Online.Prizes;

/// <summary>Asks the winner of a money prize for a bank account. What is typed goes to the server and nowhere else.</summary>
public sealed class Form : ParentMono
{
    /// <summary>
    /// Compared with the raw text of the field, which takes up to 24 characters, so spaces count
    /// and an overlong entry can be typed but is refused.
    /// </summary>
    const int AccountNumberLength = 10;

    public required Element rewardForm;
    public required Element leaderboardComponentHolder;
    public required Label ldRankText;
    public required Label pointText;
    public required Element _FormPanel;
    public required InputField bankNameInputField;
    public required InputField accNumberInputField;
    public required Label errorText;

    EventData prize = new();

    /// <summary>The form was closed with the prize unclaimed.</summary>
    public Action? Dismissed { get; set; }

    /// <summary>Opens the form afresh, at the player's result.</summary>
    public void Setup(EventData e)
    {
        prize = e;
        (ldRankText.Text, pointText.Text) = (e.rank.ToUpperInvariant(), $"{e.score} POINTS");
        errorText.Text = "";
        _FormPanel.Hide();
        leaderboardComponentHolder.Show();
        rewardForm.Show();
        UnveilManager.Instance.spawnPosition.Show();
        VarnsManager.Instance.SpawnVarnInUnvielScreen();
        Hub.AimStageCamera(StageShot.Result);
    }

    public void OnContinueToRewardClicked()
    {
        AudioManager.Instance.CloseBtnSound();
        VarnsManager.Instance.DeActiveUnvielVarn();
        UnveilManager.Instance.spawnPosition.Hide();
        Hub.varnViewCam.Node.Hide();
        leaderboardComponentHolder.Hide();
        _FormPanel.Show();
        bankNameInputField.Focus();
    }

    public void SendForm()
    {
        AudioManager.Instance.CloseBtnSound();
        if (CheckInput())
            Start(Hub.WhileProcessing(PostAccountDetails(prize, bankNameInputField.Text, accNumberInputField.Text)));
    }

    public bool CheckInput()
    {
        if (!Hub.HasInternet())
            return false;
        // The empty test comes first, so a blank account number gets its own message and not the
        // one about length. With a bank name filled in, "12345" has 5 characters and gives
        // "Account Number is incorrect!".
        string? fault =
            bankNameInputField.Text == "" || accNumberInputField.Text == "" ? "Input field should not be empty!"
            : accNumberInputField.Text.Length != AccountNumberLength ? "Account Number is incorrect!"
            : null;
        bool isInputGood = fault is null;
        errorText.Text = fault ?? errorText.Text;
        return isInputGood;
    }

    public void CloseBtn()
    {
        AudioManager.Instance.CloseBtnSound();
        Leave();
        Dismissed?.Invoke();
    }

    // Any reply but the acceptance stays out of the log, since a server could echo the details in it.
    IEnumerator<Wait> PostAccountDetails(EventData e, string bankName, string accNumber)
    {
        var request = Requests.Event.PostAccountDetails(SaveLoadGameData.Instance.playerId, e, bankName, accNumber);
        yield return this.Ask(request, out var reply);
        // A failed request leaves Text empty, so this one test catches both a refusal and a lost
        // connection; Succeeded then picks the message. The form stays open with its fields
        // filled, ready for another try.
        if (reply.Text.Trim() != Replies.Done)
        {
            errorText.Text = reply.Succeeded
                ? "The details were not accepted."
                : "The details could not be sent. Please try again.";
            yield break;
        }
        reply.LogReply();
        Leave();
        Info.Instance.ShowInfo("Message was sent", Asset_Data.Instance.iconAsset.message);
        // Here e is the event that was current when Send was pressed, so a later Setup cannot
        // change which one is removed.
        EventsManager.Instance.eventData.Remove(e);
        EventsManager.Instance.RemoveCard(e);
    }

    void Leave()
    {
        // Setup does not clear these fields, so without this the next prize would open with the
        // old details filled in.
        bankNameInputField.Text = accNumberInputField.Text = "";
        rewardForm.Hide();
    }
}

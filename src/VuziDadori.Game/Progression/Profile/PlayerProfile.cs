/*
 * Fills the profile screen from the record and handles a change of name. SetupMenu writes the name
 * and figures, then has the picker's buttons made and the icons set to the saved picture and
 * colour. A new name is typed after OnEditOpenBtn and checked in OnInputPlayerNameFinished, which
 * passes it to the leaderboard and events managers without writing it to the record itself.
 */
using VuziDadori.Game.Flow.PopUps;

namespace VuziDadori.Game.Progression.Profile;

/// <summary>The profile screen: the player's figures, and the changing of name, picture and colour.</summary>
public sealed partial class PlayerProfile : ParentMono
{
    public required Image ppIcon;
    public required Image cIcon;
    public required Label rankText;
    public required Label bestScoreText;
    public required Label soldiersText;
    public required Label varnsText;
    public required Label playerNameText;
    public required InputField inputTextField;
    public required Element editNameHolder;

    Label placeHolderText => inputTextField.Placeholder;

    public void SetupMenu()
    {
        editNameHolder.Hide();
        ShowName();
        rankText.ShowAmount(Record.rankCount);
        bestScoreText.ShowAmount(Record.personalBestCrowd);
        soldiersText.ShowAmount(Record.soldierAmount);
        varnsText.Text = $"{Save.varnDataInUse.Count(varn => varn.owned)}/{Catalogue.playerAsset.Count}";
        SetupPicturesAndColor();
        // Besides hiding the picker, this loads both icons from the record.
        ClosePictureColourPanel();
    }

    public void ShowName() => playerNameText.Text = placeHolderText.Text = Record.playername;

    public void OnEditOpenBtn()
    {
        if (!Hub.HasInternet())
            return;
        editNameHolder.Show();
        inputTextField.Text = "";
        inputTextField.Focus();
    }

    public void OnEditCloseBtn() => editNameHolder.Hide();

    /// <summary>Sends the typed name. It becomes the player's only when the world leaderboard has accepted it.</summary>
    public void OnInputPlayerNameFinished()
    {
        if (!Hub.HasInternet())
            return;
        // The editor closes first, so an empty or unchanged name simply cancels.
        editNameHolder.Hide();
        if (inputTextField.Text == "" || inputTextField.Text == Record.playername)
            return;

        // White space turns into underscores before the check, so "Red Fox" is sent as "Red_Fox".
        string name = PlayerName.From(inputTextField.Text);
        if (PlayerName.FindFault(name) is { } fault)
        {
            Info.Instance.ShowInfo(fault, Icons.Warning);
            return;
        }
        Hub.processingDataScreen.Show();
        Hub.leaderboardManagerScript.ChangeNameInWorldLeaderboard(name);
        Hub.eventsManagerScript.ChangePlayerName(name);
    }
}

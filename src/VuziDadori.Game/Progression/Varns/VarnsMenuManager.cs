/*
 * Runs the varn screen from opening to closing. OnOpenMenu builds one button per catalogue entry,
 * gives the leaders their pawns, views the selected varn and opens the first tab. A click on a
 * grid button leads to ViewVarn, which shows that leader alone, fills in the names and has
 * ShowOffer set the action button. Buttons, leaders, catalogue entries and saved ownership are all
 * looked up by the same index, so their orders must agree. OnBackBtn takes the grid down again.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content.Models;
using VuziDadori.Game.Progression.Upgrades;

namespace VuziDadori.Game.Progression.Varns;

/// <summary>The varn screen: a grid of every varn, and the one in view on the stage with two of its warriors.</summary>
public sealed partial class VarnsMenuManager : ParentMono
{
    const int PawnsOnShow = 2;
    const float DanceSeconds = 1;

    public required Label varnNameText;
    public required Label warriorNameText;
    public required Func<VarnsBtnData> varnBtn_prefab;
    public required Element varnsBtnContentHolder;
    public required Element varnPage;
    public required Element upgradeScreen;
    public required BoosterManager upgrades;
    public required Image varnImageBtn;
    public required Image upgradeImageBtn;

    readonly List<VarnsBtnData> varnsBtnHolder = [];
    /// <summary>
    /// Whether the active player had bigger pawns when the screen opened; kept until OnBackBtn
    /// hands it to AssignSelectedPlayer.
    /// </summary>
    bool hasPawns;
    int varnInView;
    Routine? dancing;

    static List<Player> varnsHolder => VarnsManager.Instance.playerList;

    /// <summary>Builds the screen, and says whether there is a leader to show.</summary>
    public bool OnOpenMenu()
    {
        hasPawns = VarnsManager.Instance.activePlayer is { startBiggerPawns.Count: > 0 };
        Setup();
        foreach (var leader in varnsHolder)
            for (int place = 0; place < PawnsOnShow; place++)
                leader.AddPawn(place);
        // Needs the buttons that Setup has just made, since it looks one up by index.
        ViewVarn(Record.selectedVarn);
        VarnScreen_Open();
        return varnsHolder.Count > 0;
    }

    public void ViewVarn(int index)
    {
        varnInView = index;
        DisenableAllVarnsAndBtn();
        varnsBtnHolder[index].Highlighted();
        var leader = varnsHolder[index];
        leader.Node.Show();
        foreach (var pawn in leader.startBiggerPawns)
            pawn.MenuDelayAnimation();

        var varn = Catalogue.playerAsset[index];
        (varnNameText.Text, warriorNameText.Text) = (varn.trideName, varn.warriorName);
        if (index == Record.selectedVarn)
            varnsBtnHolder[index].Selected();
        ShowOffer();

        // One dance timer at a time: if a varn were viewed again after 0.6 seconds, the old timer
        // would end the new dance 0.4 seconds in.
        dancing?.Stop();
        dancing = Start(StartStopDance(leader));
    }

    public void OnBackBtn()
    {
        dancing?.Stop();
        VarnsManager.Instance.AssignSelectedPlayer(hasPawns);
        varnsBtnHolder.DestroyNodes();
        upgrades.CleanUp();
    }

    public void VarnScreen_Open() => OpenTab(0);

    public void UpgradeScreen_Open() => OpenTab(1);

    /// <summary>Brings the open tab up to date: the other one, or the shop, may have changed what the player has.</summary>
    public void Refresh()
    {
        // Goes by which page is active, so OpenTab calls this only after it has switched the
        // pages.
        if (upgradeScreen.Active)
            upgrades.SetUp();
        else
            ShowOffer();
    }

    /// <summary>
    /// A free varn is open whatever the save says; its owned flag is not even read.
    /// </summary>
    static bool IsLocked(int index) => !Catalogue.playerAsset[index].isFree && !Save.varnDataInUse[index].owned;

    static IEnumerator<Wait> StartStopDance(Player leader)
    {
        leader.animator.SetBool(FigureMoves.Dance, true);
        yield return Wait.Seconds(DanceSeconds);
        leader.animator.SetBool(FigureMoves.Dance, false);
    }

    void Setup()
    {
        VarnsManager.Instance.SetupPlayerOnOpenMenu();
        foreach (var (index, varn) in Catalogue.playerAsset.Index())
        {
            var button = varnsBtnContentHolder.Spawn(varnBtn_prefab);
            (button.index, button.Node.Name, button.icon.Sprite) = (index, varn.trideName, varn.icon);
            button.AssignColor(varnsHolder[index].color);
            button.Setup(this);
            button.lockImage.Active = IsLocked(index);
            varnsBtnHolder.Add(button);
        }
    }

    /// <summary>
    /// Clears every highlight and hides every leader, so ViewVarn needs no record of which varn was
    /// in view before.
    /// </summary>
    void DisenableAllVarnsAndBtn()
    {
        varnsBtnHolder.ForEach(button => button.DeHighlighted());
        varnsHolder.ForEach(leader => leader.Node.Hide());
    }

    void TurnOffAllSelectedBtn() => varnsBtnHolder.ForEach(button => button.DeSelected());

    void OpenTab(int tab)
    {
        Screens.OpenTab(tab, Hub.colors, (varnPage, varnImageBtn), (upgradeScreen, upgradeImageBtn));
        Refresh();
    }
}

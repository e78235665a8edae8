using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Battle.Setup;
using VuziDadori.Game.Content.Models;
using VuziDadori.Game.Flow;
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
    bool hasPawns;
    int varnInView;
    Routine? dancing;

    static List<Player> varnsHolder => VarnsManager.Instance.playerList;

    /// <summary>Builds the screen, and says whether there is a leader to show.</summary>
    public bool OnOpenMenu()
    {
        VarnScreen_Open();
        hasPawns = VarnsManager.Instance.activePlayer is { startBiggerPawns.Count: > 0 };
        VarnsManager.Instance.SetupPlayerOnOpenMenu();
        foreach (var (index, varn) in Catalogue.playerAsset.Index())
        {
            var button = varnsBtnContentHolder.Spawn(varnBtn_prefab);
            (button.index, button.Node.Name, button.icon.Sprite) = (index, varn.trideName, varn.icon);
            button.AssignColor(varnsHolder[index].color);
            button.Setup(this);
            button.lockImage.Active = IsLocked(index);
            varnsBtnHolder.Add(button);
            for (int place = 0; place < PawnsOnShow; place++)
                varnsHolder[index].AddPawn(place);
        }
        ViewVarn(Record.selectedVarn);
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

        dancing?.Stop();
        leader.animator.SetBool(FigureMoves.Dance, true);
        dancing = After(DanceSeconds, () => leader.animator.SetBool(FigureMoves.Dance, false));
    }

    public void OnBackBtn()
    {
        dancing?.Stop();
        VarnsManager.Instance.AssignSelectedPlayer(hasPawns);
        varnsBtnHolder.DestroyNodes();
        upgrades.CleanUp();
    }

    public void VarnScreen_Open() => ShowTab(upgradesOpen: false);

    public void UpgradeScreen_Open()
    {
        upgrades.SetUp();
        ShowTab(upgradesOpen: true);
    }

    static bool IsLocked(int index) => !Catalogue.playerAsset[index].isFree && !Save.varnDataInUse[index].owned;

    void DisenableAllVarnsAndBtn()
    {
        varnsBtnHolder.ForEach(button => button.DeHighlighted());
        varnsHolder.ForEach(leader => leader.Node.Hide());
    }

    void ShowTab(bool upgradesOpen)
    {
        (varnPage.Active, upgradeScreen.Active) = (!upgradesOpen, upgradesOpen);
        var colors = Hub.colors;
        (varnImageBtn.Color, upgradeImageBtn.Color) = upgradesOpen ? (colors[1], colors[0]) : (colors[0], colors[1]);
    }
}

using VuziDadori.Game.Battle.Setup;

namespace VuziDadori.Game.Events.Tournament;

/// <summary>The tournament's crowds: always a full field, whose rivals pause as their templates say.</summary>
public sealed class CB_VarnManager : CrowdSetup
{
    public static CB_VarnManager Instance => Runtime.Current.Instance<CB_VarnManager>();

    public void SetupAIPlayers() => SetupAIPlayers(FullField - 1);

    public override void AssignPlayerToRandomPosition()
    {
        base.AssignPlayerToRandomPosition();
        activePlayer!.Node.Show();
        CB_GameManager.Instance.AssignPlayerCamOffsetInMenu(activePlayer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Register(this);
    }
}

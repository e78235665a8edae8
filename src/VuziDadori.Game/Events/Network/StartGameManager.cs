/*
 * Leads the prototype from its start panel into play. A button opens the session and retires the
 * panel; VarnManager_Network then spawns this peer's leader and passes it to StartPlay, which
 * shows the HUD. From then on the camera follows that leader after each frame.
 */
using VuziDadori.Game.Battle.Crowds;
using VuziDadori.Game.Flow;
using VuziDadori.Platform.Network;

namespace VuziDadori.Game.Events.Network;

/// <summary>The network prototype's flow: one choice between host and client, and then the camera on the own leader.</summary>
public sealed class StartGameManager : BattleFlow
{
    public required NetworkSession session;
    public required Element startPanel;
    public required Button startHostBtn;
    public required Button startClientBtn;
    public required Element moveInstructionPanel;

    public static StartGameManager Instance => Runtime.Current.Instance<StartGameManager>();

    public void StartHost()
    {
        session.StartHost();
        DeactivateButtons();
    }

    public void StartClient()
    {
        session.StartClient();
        DeactivateButtons();
    }

    public void StartPlay(Player leader)
    {
        m_player = leader;
        IngameScreen.Show();
        if (!SaveLoadGameData.Instance.gameData.firstTimeInitializeGameDone)
            Start(leader.RunInstruction());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Register(this);
        // The camera starts at the meeting place. Turned against the offset and moved along it, it
        // looks back at that place until there is a leader to follow.
        vCam.Node.Face(-gamePlayCamPosition);
        vCam.Node.Position += gamePlayCamPosition;
    }

    protected override void OnFirstStep()
    {
        // The record comes before the buttons, since spawning reads the player's name and colour
        // from it.
        SaveLoadGameData.Instance.EnsureLoaded();
        startHostBtn.Clicked = StartHost;
        startClientBtn.Clicked = StartClient;
    }

    protected override void OnAfterFrame()
    {
        if (m_player is not null)
            AssignPlayerCamOffsetInGamePlay(m_player);
    }

    void DeactivateButtons()
    {
        startPanel.Hide();
        startHostBtn.Interactable = startClientBtn.Interactable = false;
    }
}

namespace VuziDadori.Game.Flow;

// The first match's two hints. The second holds the game still until it is dismissed.
public sealed partial class GameManager
{
    const float PauseAfterSeconds = 0.5f;

    public required Element moveInstructionPanel;
    public required Element soldierInstructionPanel;

    /// <summary>Whatever the tutorial is waiting to do next.</summary>
    Routine? tutorial;

    public void Instruction()
    {
        moveInstructionPanel.Hide();
        soldierInstructionPanel.Show();
        tutorial = After(PauseAfterSeconds, () => Time.Scale = 0);
    }

    public void TurnOffSoldierInstructionBtn()
    {
        tutorial?.Stop();
        Time.Scale = 1;
        this.PopOut(soldierInstructionPanel);
        Record.firstTimeInitializeGameDone = true;
        Save.SaveGameData();
    }

    /// <summary>The match is over, and its end panels need time to run.</summary>
    public void CancelTutorial()
    {
        tutorial?.Stop();
        Time.Scale = 1;
        moveInstructionPanel.Hide();
        soldierInstructionPanel.Hide();
    }
}

namespace VuziDadori.Game.Progression.Missions;

/// <summary>A row that sets a counter against a target: a quest or an achievement.</summary>
public abstract class GoalRow : ParentMono
{
    public required Image icon;
    public required Label description;
    public required Image progressBar;
    public required Label barCounterText;

    /// <summary>The goal's position in its list of the catalogue.</summary>
    public int index;

    public void ShowProgress(int count, int target)
    {
        progressBar.FillAmount = count < target ? (float)count / target : 1;
        barCounterText.Text = $"{count}/{target}";
    }
}

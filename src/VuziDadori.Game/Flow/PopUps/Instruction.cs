/*
 * Shows a hand and its background on the first Setup call while canShow is true; later calls
 * change nothing.
 */
namespace VuziDadori.Game.Flow.PopUps;

/// <summary>A pointing hand that shows once.</summary>
public sealed class Instruction : ParentMono
{
    public required Element handObj;
    public required Element instructionBg;

    public bool canShow = true;

    public void Setup()
    {
        if (canShow)
        {
            instructionBg.Show();
            handObj.Show();
        }
        canShow = false;
    }
}

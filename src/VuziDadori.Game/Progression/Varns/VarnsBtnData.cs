/*
 * Switches the parts of one grid button on and off as VarnsMenuManager asks, and sends a click
 * back to it as a call of ViewVarn with this button's index.
 */
using VuziDadori.Game.Flow;

namespace VuziDadori.Game.Progression.Varns;

/// <summary>One varn's button in the grid.</summary>
public sealed class VarnsBtnData : ParentMono
{
    public required Button button;
    public required Image icon;
    public required Image highlighter;
    public required Element lockImage;
    public required Element selectedImage;

    public int index;

    public void Setup(VarnsMenuManager menu) => button.Clicked = () => menu.ViewVarn(index);

    public void AssignColor(Color color) => highlighter.Color = color;

    /// <summary>
    /// ViewVarn calls this too, so the sound plays whenever the selected varn comes into view.
    /// </summary>
    public void Selected()
    {
        AudioManager.Instance.CloseBtnSound();
        selectedImage.Show();
    }

    public void DeSelected() => selectedImage.Hide();

    public void Highlighted() => highlighter.Show();

    public void DeHighlighted() => highlighter.Hide();
}

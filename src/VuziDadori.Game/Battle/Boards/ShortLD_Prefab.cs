/*
 * Holds one live row's labels along with the place and count behind them; the setters change
 * number and text together, and BoardRows.Gliding reads the place each frame to slide the row.
 */
using VuziDadori.Game.Battle.Hud;

namespace VuziDadori.Game.Battle.Boards;

/// <summary>One crowd's row on the live board.</summary>
public sealed class ShortLD_Prefab : ParentMono
{
    public required Image background;
    public required Label positionText;
    public required Label nameText;
    public required Label populationText;

    /// <summary>The place, from 1, as of the last sort.</summary>
    public int pos;
    public int popCount;

    public void ApplyColor(Color color) => nameText.Color = populationText.Color = BoardRows.Legible(color);

    public void PopulationCounter(int popCounter)
    {
        popCount = popCounter;
        populationText.Text = Numerals.Times(popCounter);
    }

    public void TakePlace(int place)
    {
        pos = place;
        positionText.Text = Numerals.Of(place);
    }

    /// <summary>
    /// Copies the place and the finished texts only; popCount and the colours stay as they were.
    /// </summary>
    public void Mirror(ShortLD_Prefab row)
    {
        TakePlace(row.pos);
        nameText.Text = row.nameText.Text;
        populationText.Text = row.populationText.Text;
    }
}

using VuziDadori.Platform.Device;

namespace VuziDadori.Platform.Ui;

/// <summary>
/// What a press at any window pixel would have landed on in each frame put on screen over the last few seconds, so
/// that a press is judged by what lay under it while the hand saw the screen. Frames that a press would find alike
/// share one map, so a still screen keeps a single map and costs nothing to note.
/// </summary>
sealed class ScreenHistory
{
    /// <summary>How far back, in seconds, the history reaches: as far as a press may lie behind the frame that takes
    /// it, and a second more for the glance before it and the frame itself.</summary>
    static readonly double Reach = Input.LongestDelay.TotalSeconds + 1;

    // Oldest first; the last is the map of the frame on screen now.
    readonly List<PointerMap> maps = [];
    readonly Stack<PointerMap> spare = new();

    /// <summary>The map of the frame that is about to be noted as shown, to be filled from the top down.</summary>
    public PointerMap Next { get; private set; } = new();

    /// <summary>Notes that a frame whose map is <see cref="Next"/> came on screen at the moment.</summary>
    public void Shown(double at)
    {
        if (maps.Count > 0 && maps[^1].Matches(Next))
            Next.Clear();
        else
        {
            Next.Since = at;
            maps.Add(Next);
            Next = spare.TryPop(out var reused) ? reused : new PointerMap();
        }
        // Keep the map that was on screen a reach ago, and all since.
        while (maps.Count > 1 && maps[1].Since <= at - Reach)
        {
            maps[0].Clear();
            spare.Push(maps[0]);
            maps.RemoveAt(0);
        }
    }

    /// <summary>Since when the pixel has lain on the control, uncovered, in every frame shown up to the last one; null
    /// if it does not in the last one. Where the history reaches no further back, the answer is its oldest frame.</summary>
    public double? OnSince(Control control, Vector2 pixel)
    {
        double? since = null;
        for (int i = maps.Count - 1; i >= 0 && maps[i].At(pixel) == control; i--)
            since = maps[i].Since;
        return since;
    }
}

/// <summary>What a press would land on anywhere in one frame: the areas that stop the pointer, topmost first.</summary>
sealed class PointerMap
{
    readonly List<Area> areas = [];

    /// <summary>When the first frame with this map came on screen.</summary>
    public double Since { get; set; }

    /// <summary>The scale of the canvas whose areas are being added.</summary>
    public float PixelsPerUnit { get; set; }

    /// <param name="box">In the canvas's units, already cut to what the clipping boxes round it show.</param>
    /// <param name="control">The control that a press there clicks, if it is drawn; else null.</param>
    public void Add(Rect box, Control? control) =>
        areas.Add(new Area(box, PixelsPerUnit, control, control?.Showings ?? 0));

    /// <summary>The control that a press at the window pixel would have clicked, if it had been drawn and shown since.</summary>
    public Control? At(Vector2 pixel)
    {
        foreach (var area in areas)
            if (area.Box.Contains(pixel / area.PixelsPerUnit))
                return area.Control is { } control && control.Showings == area.Showings ? control : null;
        return null;
    }

    public bool Matches(PointerMap other)
    {
        if (areas.Count != other.areas.Count)
            return false;
        for (int i = 0; i < areas.Count; i++)
            if (!areas[i].Equals(other.areas[i]))
                return false;
        return true;
    }

    public void Clear() => areas.Clear();

    /// <param name="Showings">How often the control had come to show by then, so that one hidden and shown again
    /// between two frames counts as new.</param>
    readonly record struct Area(Rect Box, float PixelsPerUnit, Control? Control, int Showings);
}

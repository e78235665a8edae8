namespace VuziDadori.Game.Battle.Counters;

/// <summary>Lives on the counters' holder, and finds each counter a place where it can be read. First come, first served.</summary>
public sealed class CounterSpacing : ParentMono
{
    const float Gap = 6;

    /// <summary>The boxes that are in use this frame: the readouts, then the counters placed so far.</summary>
    readonly List<Rect> taken = [];

    /// <summary>The blocks along the top of the screen.</summary>
    public required Element[] Readouts { get; init; }

    Vector2 Room => ((Element)Node).Canvas.Units;

    /// <summary>Takes the free place nearest to the wanted one for a box of twice the size <paramref name="half"/>.</summary>
    /// <param name="along">The axis on which it gives way to other counters.</param>
    public Vector2 Claim(Vector2 wanted, Vector2 half, Vector2 along)
    {
        var place = OutFromUnderReadouts(wanted, half);
        var (forth, back) = (WayPast(place, half, along), WayPast(place, half, -along));
        if (float.IsFinite(Math.Min(forth, back)))
            place += along * (forth <= back ? forth : -back);
        taken.Add(new Rect(place - half, 2 * half));
        return place;
    }

    protected override void OnFrame()
    {
        taken.Clear();
        foreach (var readout in Readouts)
            if (readout.IsLive)
                taken.Add(readout.Bounds);
    }

    /// <summary>The shortest move is made, down or sideways.</summary>
    Vector2 OutFromUnderReadouts(Vector2 place, Vector2 half)
    {
        foreach (var readout in Readouts)
        {
            var (from, to) = (readout.Bounds.Position - half, readout.Bounds.End + half + new Vector2(Gap));
            from.X -= Gap;
            if (!readout.IsLive || place.X <= from.X || place.X >= to.X || place.Y >= to.Y)
                continue;
            bool goesLeft = to.X > Room.X || (from.X > 0 && place.X < readout.Bounds.Centre.X);
            float sideways = (goesLeft ? from.X : to.X) - place.X,
                down = to.Y - place.Y;
            place += Math.Abs(sideways) < down ? new Vector2(sideways, 0) : new Vector2(0, down);
        }
        return place;
    }

    /// <summary>How far the box must slide one way until it covers nothing; infinite if it would leave the screen.</summary>
    float WayPast(Vector2 start, Vector2 half, Vector2 direction)
    {
        var place = start;
        for (int i = 0; i < taken.Count; i++)
        {
            var (away, reach) = (place - taken[i].Centre, half + taken[i].Size / 2 + new Vector2(Gap));
            // A box that has just been moved clear must not count as touching through rounding.
            if (!Vector2.LessThanAll(Vector2.Abs(away), reach - new Vector2(0.01f)))
                continue;
            place += direction * (Vector2.Dot(reach, Vector2.Abs(direction)) - Vector2.Dot(away, direction));
            i = -1;
        }
        return place == Vector2.Clamp(place, half, Room - half)
            ? Vector2.Distance(start, place)
            : float.PositiveInfinity;
    }
}

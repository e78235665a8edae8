namespace VuziDadori.Game.Battle.Counters;

/// <summary>Lives on the counters' holder, and finds each counter a place where it can be read. First come, first served:
/// each takes the box in which it is drawn this frame, so that the counters after it keep clear of it as it is seen.</summary>
public sealed class CounterSpacing : ParentMono
{
    const float Gap = 6;

    /// <summary>How far boxes may reach into each other's gap and still count as apart, for the rounding of a box
    /// that has just been moved up to another.</summary>
    const float Touch = 0.01f;

    /// <summary>How much shorter the other way must be before a counter that leans one way turns round, so that two
    /// ways of about the same length do not toss it to and fro from frame to frame.</summary>
    const float Loyalty = 12;

    /// <summary>Rows of markers that an edge holds before they overlap: the first on the edge, the rest inward. The top
    /// of a narrow window, between the readouts, takes the most.</summary>
    const int EdgeRows = 5;

    /// <summary>The boxes that are in use this frame: the readouts, then the counters drawn so far.</summary>
    readonly List<Rect> taken = [];
    long frame = -1;
    int wasLive;

    /// <summary>What counters keep clear of, each at its largest: the readouts, the clock, the live board, the stick,
    /// the kill notice and the word hunt's notice.</summary>
    public required KeepOut[] Readouts { get; init; }

    Vector2 Room => ((Element)Node).Canvas.Units;

    /// <summary>The free place nearest to the wanted one for a box of twice the size <paramref name="half"/>.</summary>
    /// <param name="along">The axis on which it gives way to other counters.</param>
    /// <param name="lean">Where the box stands now from the wanted place.</param>
    public Vector2 Claim(Vector2 wanted, Vector2 half, Vector2 along, Vector2 lean)
    {
        Begin();
        var place = OutFromUnderReadouts(wanted, half);
        return InRows(place, half, along, lean) ?? place;
    }

    /// <summary>Like <see cref="Claim"/>, for a marker at the screen's edge: it slides only along that edge, so that
    /// it never wanders in over the crowds on view, and takes a row further in only when the edge is full.</summary>
    public Vector2 ClaimOnEdge(Vector2 wanted, Vector2 half, Vector2 along, Vector2 lean)
    {
        Begin();
        return InRows(wanted, half, along, lean) ?? wanted;
    }

    /// <summary>The nearer free place along the axis in the first row that has one, the rows going in towards the
    /// middle: a row along the top of the screen, between the readouts, holds only a few.</summary>
    Vector2? InRows(Vector2 start, Vector2 half, Vector2 along, Vector2 lean)
    {
        var toCentre = Room / 2 - start;
        var inward = new Vector2(
            MathF.Sign(toCentre.X) * Math.Abs(along.Y),
            MathF.Sign(toCentre.Y) * Math.Abs(along.X)
        );
        float rowDepth = Vector2.Dot(2 * half + new Vector2(Gap), Vector2.Abs(inward));
        for (int row = 0; row < EdgeRows; row++)
        {
            if (Slid(start + inward * rowDepth * row, half, along, lean) is { } place)
                return place;
        }
        return null;
    }

    /// <summary>Moves a counter that is drawn at <paramref name="from"/> towards <paramref name="to"/>, on its way to the
    /// claimed <paramref name="place"/>, but never into a box taken this frame, so that drawn counters never pass through
    /// each other or the readouts; then takes the box where it is drawn. One that another has just moved into is pushed
    /// out first, and one that a box holds back goes over to its place at once rather than wait behind it for good.</summary>
    public Vector2 Settle(Vector2 from, Vector2 to, Vector2 place, Vector2 half, Vector2 along, Vector2 lean)
    {
        Begin();
        var start = Overlaps(from, half) ? Slid(from, half, along, lean) ?? place : from;
        var step = to - start;
        var (margin, reach) = (new Vector2(Gap - Touch), 1f);
        foreach (var box in taken)
        {
            var (low, high) = (box.Position - half - margin, box.End + half + margin);
            var (inX, outX) = Crossing(start.X, step.X, low.X, high.X);
            var (inY, outY) = Crossing(start.Y, step.Y, low.Y, high.Y);
            var (enters, leaves) = (Math.Max(inX, inY), Math.Min(outX, outY));
            if (enters < leaves && leaves > 0 && enters < reach)
                reach = Math.Max(enters, 0);
        }
        return Take(reach < 1 && !Overlaps(place, half) ? place : start + step * reach, half);
    }

    /// <summary>Starts each frame's boxes afresh with the first counter placed in it. A readout that has just come
    /// into view, as the HUD does on the first frame of play, has not been laid out yet, so its place is found first.</summary>
    void Begin()
    {
        if (frame == Time.Frame)
            return;
        frame = Time.Frame;
        int live = 0;
        for (int i = 0; i < Readouts.Length; i++)
            live |= Readouts[i].Element.IsLive ? 1 << i : 0;
        if (live != wasLive)
            ((Element)Node).Canvas.Layout();
        wasLive = live;
        taken.Clear();
        foreach (var readout in Readouts)
            if (readout.Element.IsLive)
                taken.Add(readout.Area);
    }

    /// <summary>The nearer free place along the axis, or none if the box finds none on the screen either way.</summary>
    Vector2? Slid(Vector2 start, Vector2 half, Vector2 along, Vector2 lean)
    {
        var (forth, back) = (WayPast(start, half, along), WayPast(start, half, -along));
        if (!float.IsFinite(Math.Min(forth, back)))
            return null;
        float bias = Vector2.Dot(lean, along) >= 0 ? Loyalty : -Loyalty;
        return start + along * (forth <= back + bias ? forth : -back);
    }

    Vector2 Take(Vector2 place, Vector2 half)
    {
        taken.Add(new Rect(place - half, 2 * half));
        return place;
    }

    bool Overlaps(Vector2 place, Vector2 half)
    {
        foreach (var box in taken)
            if (Against(place, half, box).Meets)
                return true;
        return false;
    }

    /// <summary>Whether a box comes within the gap of one taken, with how far their centres lie apart and how far
    /// they must. A box that has just been moved clear does not count as touching through rounding.</summary>
    static (bool Meets, Vector2 Away, Vector2 Reach) Against(Vector2 place, Vector2 half, Rect box)
    {
        var (away, reach) = (place - box.Centre, half + box.Size / 2 + new Vector2(Gap));
        return (Vector2.LessThanAll(Vector2.Abs(away), reach - new Vector2(Touch)), away, reach);
    }

    /// <summary>The shares of a step at which a point moving on one axis comes into a span and leaves it again; a point
    /// that stands beside the span and keeps its distance never comes in.</summary>
    static (float In, float Out) Crossing(float from, float step, float low, float high)
    {
        if (Math.Abs(step) < 1e-4f)
            return from > low && from < high
                ? (float.NegativeInfinity, float.PositiveInfinity)
                : (float.PositiveInfinity, float.NegativeInfinity);
        var (toLow, toHigh) = ((low - from) / step, (high - from) / step);
        return (Math.Min(toLow, toHigh), Math.Max(toLow, toHigh));
    }

    /// <summary>The shortest move is made, down or sideways.</summary>
    Vector2 OutFromUnderReadouts(Vector2 place, Vector2 half)
    {
        foreach (var readout in Readouts)
        {
            var area = readout.Area;
            var (from, to) = (area.Position - half - new Vector2(Gap), area.End + half + new Vector2(Gap));
            bool covers = place.X > from.X && place.X < to.X && place.Y > from.Y && place.Y < to.Y;
            if (!readout.Element.IsLive || !covers)
                continue;
            bool goesLeft = to.X > Room.X || (from.X > 0 && place.X < area.Centre.X);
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
            var (meets, away, reach) = Against(place, half, taken[i]);
            if (!meets)
                continue;
            place += direction * (Vector2.Dot(reach, Vector2.Abs(direction)) - Vector2.Dot(away, direction));
            i = -1;
        }
        return place == Vector2.Clamp(place, half, Room - half)
            ? Vector2.Distance(start, place)
            : float.PositiveInfinity;
    }
}

/// <summary>A part of the screen that counters keep clear of, with the height that it grows to when all of it shows.</summary>
public readonly record struct KeepOut(Element Element, float Tallest = 0)
{
    public Rect Area => Element.Bounds with { Size = Vector2.Max(Element.Bounds.Size, new Vector2(0, Tallest)) };
}

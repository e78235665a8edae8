namespace VuziDadori.Desktop.Rendering.Interface;

/// <summary>Spreads a texture along one axis: its two caps keep their length and the part between them stretches.</summary>
readonly struct Slices(float texture, float target, float startCap, float endCap)
{
    public int Count => target > texture ? 3 : 1;

    /// <summary>Where a slice lies in the target, in pixels, and in the texture, in shares of its length.</summary>
    public (float Start, float Length, float Share, float ShareLength) this[int index]
    {
        get
        {
            if (Count == 1)
                return (0, target, 0, 1);
            var (start, end) = (Edge(index, target), Edge(index + 1, target));
            var (from, to) = (Edge(index, texture), Edge(index + 1, texture));
            return (start, end - start, from / texture, (to - from) / texture);
        }
    }

    float Edge(int index, float length) =>
        index switch
        {
            0 => 0,
            1 => startCap,
            2 => length - endCap,
            _ => length,
        };
}

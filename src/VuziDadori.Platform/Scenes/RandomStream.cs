namespace VuziDadori.Platform.Scenes;

/// <summary>A seeded source of uniform draws.</summary>
public sealed class RandomStream(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => random.Next(min, limit);

    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>An index below <paramref name="count"/> that is not <paramref name="current"/>.</summary>
    public int OtherThan(int current, int count) => (current + Range(1, count)) % count;

    /// <summary>An index below <paramref name="count"/> that is not yet in <paramref name="taken"/>, which it joins.</summary>
    public int Take(int count, ICollection<int> taken)
    {
        if (taken.Distinct().Count(index => index >= 0 && index < count) >= count)
            throw new InvalidOperationException($"All {count} choices are already taken.");
        int drawn;
        do drawn = Range(0, count);
        while (taken.Contains(drawn));
        taken.Add(drawn);
        return drawn;
    }
}

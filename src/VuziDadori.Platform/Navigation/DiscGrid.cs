using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace VuziDadori.Platform.Navigation;

/// <summary>A body seen from above. Group 0 is no group: such bodies are strangers to each other too.</summary>
readonly record struct Disc(Vector2 Centre, float Radius, int Group);

/// <summary>Discs sorted into square cells by counting, afresh each step, and read eight at a time.</summary>
/// <remarks>The cells of a row are consecutive in the arrays, so a neighbourhood is one short run for each row.</remarks>
sealed class DiscGrid
{
    public const int Lanes = 8;

    // Sorting costs a pass over the cells, so a few scattered discs get a few large ones.
    const int CellsPerDisc = 4;
    const float SmallestCell = 1;

    /// <summary>There is room for twice this many from the start, so that no array grows in mid-play.</summary>
    const int UsualDiscs = 512;

    Disc[] discs = [];
    int[] cells = [],
        cellStarts = [],
        indices = [],
        groups = [];
    float[] xs = [],
        ys = [],
        radii = [];
    int count,
        columns,
        rows;
    Vector2 origin;
    float cellsPerUnit,
        largestRadius;

    public ref readonly Disc this[int index] => ref discs[index];

    /// <summary>Room for the discs, to be filled in before <see cref="Sort"/>.</summary>
    public Span<Disc> Begin(int discCount)
    {
        count = discCount;
        if (discs.Length < count + Lanes)
        {
            int room = 2 * Math.Max(count + Lanes, UsualDiscs);
            cellStarts = new int[(SideFor(room) + 1) * (SideFor(room) + 1) + 1];
            (discs, cells, indices, groups) = (new Disc[room], new int[room], new int[room], new int[room]);
            (xs, ys, radii) = (new float[room], new float[room], new float[room]);
        }
        return discs.AsSpan(0, count);
    }

    public void Sort()
    {
        var all = discs.AsSpan(0, count);
        var starts = LayOutCells(all);
        for (int i = 0; i < all.Length; i++)
        {
            var (column, row) = CellOf(all[i].Centre);
            starts[cells[i] = row * columns + column]++;
        }
        for (int cell = 0, total = 0; cell < starts.Length; cell++)
            starts[cell] = total += starts[cell];
        for (int i = 0; i < all.Length; i++)
        {
            int slot = --starts[cells[i]];
            ref var disc = ref all[i];
            (xs[slot], ys[slot], radii[slot]) = (disc.Centre.X, disc.Centre.Y, disc.Radius);
            (groups[slot], indices[slot]) = (disc.Group, i);
        }
    }

    /// <summary>The cells that can hold a disc which overlaps this one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Block Around(in Disc disc)
    {
        var reach = new Vector2(disc.Radius + largestRadius);
        var (first, last) = (CellOf(disc.Centre - reach), CellOf(disc.Centre + reach));
        return new Block(first.Column, last.Column, first.Row, last.Row);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int First, int End) Slots(in Block block, int row) =>
        (cellStarts[row * columns + block.FirstColumn], cellStarts[row * columns + block.LastColumn + 1]);

    /// <summary>Which disc, in the order in which they were given, a slot holds.</summary>
    public int IndexAt(int slot) => indices[slot];

    /// <summary>Measures eight slots against a disc. Those from <paramref name="end"/> on never overlap.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Batch Load(int slot, int end, in Disc self)
    {
        var awayX = Vector256.Create(self.Centre.X) - Vector256.Create(xs, slot);
        var awayY = Vector256.Create(self.Centre.Y) - Vector256.Create(ys, slot);
        var reach = Vector256.Create(self.Radius) + Vector256.Create(radii, slot);
        var squared = awayX * awayX + awayY * awayY;
        var inRun = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(end - slot)).AsSingle();
        var group = Vector256.Create(self.Group == 0 ? int.MinValue : self.Group);
        var inSameGroup = Vector256.Equals(Vector256.Create(groups, slot), group).AsSingle();
        return new Batch(awayX, awayY, squared, reach, Vector256.LessThan(squared, reach * reach) & inRun, inSameGroup);
    }

    static int SideFor(int discCount) => (int)MathF.Sqrt(CellsPerDisc * discCount) + 1;

    Span<int> LayOutCells(ReadOnlySpan<Disc> all)
    {
        var least = all.IsEmpty ? default : all[0].Centre;
        var most = least;
        float largest = 0;
        foreach (ref readonly var disc in all)
        {
            (least, most) = (Vector2.MinNative(least, disc.Centre), Vector2.MaxNative(most, disc.Centre));
            largest = float.MaxNative(largest, disc.Radius);
        }
        var size = most - least;
        float cell = MathF.Max(MathF.Max(SmallestCell, 2 * largest), MathF.Max(size.X, size.Y) / SideFor(count));
        (origin, cellsPerUnit, largestRadius) = (least, 1 / cell, largest);
        (columns, rows) = ((int)(size.X / cell) + 1, (int)(size.Y / cell) + 1);
        var starts = cellStarts.AsSpan(0, columns * rows + 1);
        starts.Clear();
        return starts;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = Vector2.ClampNative((point - origin) * cellsPerUnit, default, new Vector2(columns - 1, rows - 1));
        return (float.ConvertToIntegerNative<int>(cell.X), float.ConvertToIntegerNative<int>(cell.Y));
    }

    public readonly record struct Block(int FirstColumn, int LastColumn, int FirstRow, int LastRow);

    /// <summary>Eight neighbours. The last two members are masks.</summary>
    public readonly record struct Batch(
        Vector256<float> AwayX,
        Vector256<float> AwayY,
        Vector256<float> DistanceSquared,
        Vector256<float> Reach,
        Vector256<float> Overlaps,
        Vector256<float> InSameGroup
    );
}

/*
 * Holds cells as bits, column x of row y being bit x of lane y, so that set operations handle the
 * whole grid at once. Values are immutable and the default is the empty set. Members and Islands
 * walk a set by taking First from a shrinking copy. Neighbours can include cells of the set
 * itself, namely those that have a neighbour in it, and Tiler relies on this to find lone cells.
 */
using System.Runtime.Intrinsics;

namespace Brenmoor.LevelMaker;

/// <summary>A set of cells on a grid of up to 16 by 16: one bit a cell, one lane a row. It is walked row by row from the bottom.</summary>
public readonly record struct CellSet(Vector256<ushort> Rows)
{
    public const int Side = 16;

    public bool IsEmpty => Rows == Vector256<ushort>.Zero;

    public int Count
    {
        get
        {
            var words = Rows.AsUInt64();
            return (int)(ulong.PopCount(words[0]) + ulong.PopCount(words[1]) + ulong.PopCount(words[2]) + ulong.PopCount(words[3]));
        }
    }

    public Vector2Int First
    {
        get
        {
            // Equals marks the empty rows, and the inversion leaves a 1 for each filled one: rows
            // 2 and 5 give 100100 in the low bits, hence row 2. The set must not be empty, or the
            // row comes out as 16, past the last lane.
            var row = BitOperations.TrailingZeroCount(~Vector256.Equals(Rows, Vector256<ushort>.Zero).ExtractMostSignificantBits());
            return new Vector2Int(BitOperations.TrailingZeroCount(Rows[row]), row);
        }
    }

    /// <summary>The cells that share a side with one of these.</summary>
    public CellSet Neighbours => new(
        (Rows << 1) | (Rows >> 1)
        | Vector256.Shuffle(Rows, Vector256<ushort>.Indices + Vector256<ushort>.One)
        | Vector256.Shuffle(Rows, Vector256<ushort>.Indices - Vector256<ushort>.One));

    public static CellSet operator |(CellSet a, CellSet b) => new(a.Rows | b.Rows);

    public static CellSet operator &(CellSet a, CellSet b) => new(a.Rows & b.Rows);

    /// <summary>
    /// Cells of b that are not in a have no effect.
    /// </summary>
    public static CellSet operator -(CellSet a, CellSet b) => new(Vector256.AndNot(a.Rows, b.Rows));

    public static CellSet Of(Box box)
    {
        // Rows below the box wrap round to large unsigned numbers, so one comparison tests both
        // ends: with Y 3 and Height 2, rows 3 and 4 give 0 and 1, but row 2 gives 65535.
        var isInside = Vector256.LessThan(Vector256<ushort>.Indices - Vector256.Create((ushort)box.Y), Vector256.Create((ushort)box.Height));
        // Width 3 at X 2 gives 111 shifted to 11100; the cast drops columns past the last.
        return new CellSet(isInside & Vector256.Create((ushort)(((1 << box.Width) - 1) << box.X)));
    }

    public static CellSet Of(Vector2Int cell) => Of(new Box(cell.X, cell.Y, 1, 1));

    public static CellSet Of(IEnumerable<Vector2Int> cells) => cells.Aggregate(default(CellSet), (set, cell) => set | Of(cell));

    public static CellSet Union(List<CellSet> sets)
    {
        var union = default(CellSet);
        foreach (var set in sets)
        {
            union |= set;
        }

        return union;
    }

    public bool Overlaps(CellSet other) => !(this & other).IsEmpty;

    /// <summary>
    /// The empty set is contained in every set.
    /// </summary>
    public bool Contains(CellSet other) => (other - this).IsEmpty;

    public bool Contains(Vector2Int cell) => Overlaps(Of(cell));

    public IEnumerable<Vector2Int> Members()
    {
        for (var rest = this; !rest.IsEmpty; rest -= Of(rest.First))
        {
            yield return rest.First;
        }
    }

    /// <summary>The parts that do not touch each other.</summary>
    public IEnumerable<CellSet> Islands()
    {
        for (var rest = this; !rest.IsEmpty;)
        {
            var island = Of(rest.First);
            // Each pass adds at least one cell, so the loop ends. Cells that meet only at a corner
            // stay in separate islands.
            while (island.Neighbours.Overlaps(rest - island))
            {
                island |= island.Neighbours & rest;
            }

            rest -= island;
            yield return island;
        }
    }
}

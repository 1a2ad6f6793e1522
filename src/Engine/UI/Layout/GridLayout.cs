/*
 * Turns each item's index into a row and column, then steps by cell size plus spacing. The items'
 * measured sizes play no part, and the column count must be above zero.
 */
using System.Numerics;

namespace Tarnvale.Engine.UI;

/// <summary>Children in equal cells, row by row, a fixed number to a row.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : LayoutGroup
{
    /// <summary>Where a row sits in a wider rectangle.</summary>
    public Align RowAlignment { get; init; }

    public override void Arrange(int axis)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Only the last row can be short: 7 items in 3 columns leave 1, aligned by its own
            // width.
            var inRow = Math.Min(columns, Items.Count - row * columns);
            var shift = axis == 0 ? Shift(RowAlignment, Room(0) - Extent(0, inRow)) : 0;
            Place(
                Items[i],
                axis,
                Padding.Leading(axis) + shift + (axis == 0 ? column : row) * (cell[axis] + Spacing),
                cell[axis]
            );
        }
    }

    protected override LayoutSize MeasureItems(int axis)
    {
        // Rounds up: 7 items in 3 columns need (7 + 2) / 3 = 3 rows.
        var extent = Extent(axis, axis == 0 ? Math.Min(columns, Items.Count) : (Items.Count + columns - 1) / columns);
        return new(extent, extent);
    }

    private float Extent(int axis, int count) => count * cell[axis] + Gaps(count);
}

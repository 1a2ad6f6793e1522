/*
 * Counts rows and columns from the number of items, cuts the element into that many cells, then
 * places the items row by row. The fit type decides which count is given and which follows; the
 * aspect can replace one side of the cell.
 */
using System.Numerics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>Divides its rectangle into equal cells, one to a child. Padding and spacing do not apply.</summary>
public sealed class FlexibleGridLayout(FlexibleGridLayout.FitType fitType) : LayoutGroup
{
    public enum FitType
    {
        Uniform = 0,
        Width = 1,
        Height = 2,
        FixedRows = 3,
        FixedColumns = 4,
    }

    public enum AspectRatio
    {
        Free = 0,
        PreferredWidth = 1,
        PreferredHeight = 2,
    }

    public int Rows { get; set; } = 1;
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; private set; }

    /// <summary>Counts only with fixed rows or fixed columns.</summary>
    public AspectRatio Aspect { get; set; }
    public float CellAspectRatio { get; set; } = 1;

    public override void Arrange(int axis)
    {
        if (Items.Count == 0)
            return;
        CountCells();
        float width = Element.Width / Columns,
            height = Element.Height / Rows;
        // A free cell reports its own ratio; the test keeps a zero height out of the division.
        if (Aspect == AspectRatio.Free && height > 0)
            CellAspectRatio = width / height;
        // With a width of 100 and a ratio of 0.5, PreferredWidth gives 100 by 50.
        CellSize = Aspect switch
        {
            AspectRatio.PreferredWidth => new(width, width * CellAspectRatio),
            AspectRatio.PreferredHeight => new(height * CellAspectRatio, height),
            _ => new(width, height),
        };

        // Both axes in each pass: a cell's width can follow from its height, which comes later.
        for (var i = 0; i < Items.Count; i++)
        {
            // With 3 columns, item 4 lands in column 1 of row 1, counted from 0.
            Place(Items[i], 0, i % Columns * CellSize.X, CellSize.X);
            Place(Items[i], 1, i / Columns * CellSize.Y, CellSize.Y);
        }
    }

    /// <summary>
    /// Asks for no size: cells follow from the space given, not from the children.
    /// </summary>
    protected override LayoutSize MeasureItems(int axis) => default;

    private void CountCells()
    {
        // 5 items give a 3 by 3 square here; Width then cuts the rows to 2, and Height the
        // columns.
        if (fitType is FitType.Uniform or FitType.Width or FitType.Height)
        {
            Aspect = AspectRatio.Free;
            Rows = Columns = (int)MathF.Ceiling(MathF.Sqrt(Items.Count));
        }

        (Rows, Columns) = (Math.Max(1, Rows), Math.Max(1, Columns));
        if (fitType is FitType.Width or FitType.FixedColumns)
            Rows = (Items.Count + Columns - 1) / Columns;
        else if (fitType is FitType.Height or FitType.FixedRows)
            Columns = (Items.Count + Rows - 1) / Rows;
    }
}

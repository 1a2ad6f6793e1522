using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>Items in rows of a fixed length, filled up with placeholders.</summary>
public sealed class LimitedColumnsLayout : Element
{
    private readonly int columnsCount;
    private readonly PaddedLines rows;

    public LimitedColumnsLayout(int columnsCount, Func<Element> emptyItemTemplate, float gap = Space.M)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(columnsCount);
        this.columnsCount = columnsCount;
        rows = new(this.AsColumn().Gap(gap), () => Kit.Row().Gap(gap), emptyItemTemplate);
    }

    /// <summary>The rows that there are from the first item on.</summary>
    public int MinRowsCount { get; init; }

    public void AddItem(Element item)
    {
        while (rows.Count < MinRowsCount)
            rows.AddLine(columnsCount);
        rows.Place(item, columnsCount);
    }

    public void Clear() => rows.Clear();
}

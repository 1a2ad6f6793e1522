using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>Columns side by side: small items share a column of a fixed length, and a large one has its own.</summary>
public sealed class LimitedRowsLayout : Element
{
    private readonly int rowCount;
    private readonly PaddedLines columns;

    public LimitedRowsLayout(int rowCount, Func<Element> emptyItemTemplate, float gap = Space.M)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(rowCount);
        this.rowCount = rowCount;
        columns = new(this.AsRow().Gap(gap), () => Kit.Column().Gap(gap), emptyItemTemplate);
    }

    public void AddItem(Element item, SlotSizeName slotSize)
    {
        if (slotSize == SlotSizeName.Small)
            columns.Place(item, rowCount);
        else if (slotSize == SlotSizeName.Large)
            columns.AddLine(slots: 0).Add(item);
    }

    public void Clear() => columns.Clear();
}

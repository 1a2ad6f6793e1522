using Tarnvale.Client.UI.Look;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>The grid at the right of every inventory screen: the six families, or the items of one.</summary>
public static class ItemGrid
{
    public const int Columns = 2;
    public const int Rows = 3;
    public const float CellWidth = 270;
    public const float CellHeight = 284;
    public const float Width = Columns * CellWidth + (Columns - 1) * Space.M;
    public const float Height = Rows * CellHeight + (Rows - 1) * Space.M;
}

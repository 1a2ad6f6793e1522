using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryPageView : IView
{
    ITopBarWithReturnView InventoryTopView { get; }
}

/// <summary>What the inventory's screens share: the classes at the left, a grid at the right and the subject between.</summary>
public abstract class InventoryPageView : View, IInventoryPageView
{
    protected InventoryPageView(string titleKey)
    {
        Body = Kit.Group().Fill(Space.Edge, 0, Space.Edge, 0);
        Body.SetAnchors(Anchor.Left, Anchor.Right);
        Body.SetOffsets(
            new(Space.Edge, -(ItemGrid.Height + Space.Header) / 2),
            new(-Space.Edge, (ItemGrid.Height - Space.Header) / 2)
        );
        this.Fill().With(Kit.Backdrop(), Body);
        InventoryTopView = Add(new TopBarWithReturnView(titleKey));
    }

    public ITopBarWithReturnView InventoryTopView { get; }

    /// <summary>As tall as the grid, in the middle of what the top bar leaves.</summary>
    protected Element Body { get; }

    protected T AddGrid<T>(T grid)
        where T : Element => Body.Add(grid.At(Anchor.Right).SlidesIn(ItemGrid.Width, 0));

    /// <summary>To be added last, since its bubble may lie over the grid.</summary>
    protected T AddCenter<T>(T center)
        where T : Element =>
        Body.Add(
            center.Fill(InventoryClassSelectItemView.ItemWidth + Space.XL, 0, ItemGrid.Width + Space.L, 0).FadesIn()
        );
}

/*
 * Opens the overview by joining a new InventoryView to its presenter; the family factories come
 * from the screen's constructor, not from the context.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryScreen(ItemFamilyScreenFactories families) : BaseScreen<InventoryScreenContext>
{
    protected override void Create(InventoryScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new InventoryPresenter(Add(new InventoryView()), context, families));
    }
}

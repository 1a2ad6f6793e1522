/*
 * Hosts the class selector at the left of the overview. The presenter has no logic of its own: it
 * passes the item model, the screens controller, the context factory and the attention source on
 * to the selector's presenter, then shows the view.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryLeftView : IView
{
    IInventoryClassesSelectorView InventoryClassesSelectorView { get; }
}

public sealed class InventoryLeftView : View, IInventoryLeftView
{
    /// <summary>
    /// Fill hands back this view, so the selector becomes its child, and Add hands back that child
    /// for the property.
    /// </summary>
    public InventoryLeftView() => InventoryClassesSelectorView = this.Fill().Add(new InventoryClassesSelectorView());

    public IInventoryClassesSelectorView InventoryClassesSelectorView { get; }
}

public sealed class InventoryLeftViewPresenter : BasePresenter<IInventoryLeftView>
{
    public InventoryLeftViewPresenter(
        IInventoryLeftView view,
        InventoryModelProvider inventoryModelProvider,
        IScreensController screensController,
        InventoryScreenContextFactory inventoryScreenContextFactory,
        IAttentionSource attentionSource
    )
        : base(view)
    {
        // Nothing here clears the nested presenters, so the selector's stays as long as this one.
        Nest(
            new InventoryClassesSelectorPresenter(
                view.InventoryClassesSelectorView,
                inventoryModelProvider,
                screensController,
                inventoryScreenContextFactory,
                attentionSource
            )
        );
        ShowView();
    }
}

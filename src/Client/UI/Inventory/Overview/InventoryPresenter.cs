/*
 * Assembles the overview from the top bar and one nested presenter each for its left, centre and
 * right. These three get the same Items, so a change of character reaches them through that model
 * and not through calls between them. The family factories are passed on to the right side, whose
 * tiles open the screens.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>One character of the army, with what it carries and the ways to its six families of items.</summary>
public sealed class InventoryPresenter : InventoryPagePresenter<IInventoryView, InventoryScreenContext>
{
    public InventoryPresenter(IInventoryView view, InventoryScreenContext context, ItemFamilyScreenFactories families)
        : base(view, context)
    {
        var screens = context.ScreensController;
        NestTopBar(BackNavigationHandler);
        Nest(
            new InventoryLeftViewPresenter(
                view.InventoryLeftView,
                Items,
                screens,
                context.InventoryScreenContextFactory,
                AttentionSource
            )
        );
        Nest(new InventoryCenterViewPresenter(view.InventoryCenterView, context.CharacterCreator, Items));
        Nest(new InventoryRightViewPresenter(view.InventoryRightView, Items, screens, families, AttentionSource));
        ShowView();
    }

    /// <summary>
    /// The lobby's context is requested when the player goes back, not when the page is built.
    /// </summary>
    private void BackNavigationHandler() =>
        Context.ScreensController.SwitchTo<LobbyScreen, LobbyScreenContext>(Context.LobbyScreenContextFactory.Create());
}

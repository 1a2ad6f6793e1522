/*
 * Draws the equip button from an item's flags and passes its clicks to a handler. The presenter
 * draws once, in its constructor, so changed flags need a new presenter or another call on the
 * view.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryEquipButtonView : IItemButtonView
{
    void SetButtonStateForConsumable(ItemAccesibilityFlags flags);
    void SetEquipButtonStateForUpgradeable(ItemAccesibilityFlags flags);
}

public sealed class InventoryItemEquipButtonView(Color color)
    : ItemButtonView(LocKeys.InventoryKeys.EquipButton, color),
        IInventoryEquipButtonView
{
    public void SetButtonStateForConsumable(ItemAccesibilityFlags flags)
    {
        // Both flags must be true, so an item that is not owned stays dimmed even with CanEquip
        // set. Clicks arrive while it is dimmed too.
        SetAvailable(flags is { IsOwned: true, CanEquip: true });
        Button.Label.Key = flags.IsEquipped ? LocKeys.InventoryKeys.EquippedButton : LocKeys.InventoryKeys.EquipButton;
    }

    public void SetEquipButtonStateForUpgradeable(ItemAccesibilityFlags flags)
    {
        SetButtonStateForConsumable(flags);
        // Hides the button for an item that is not owned, where the consumable variant leaves
        // visibility as it was.
        SetActive(flags.IsOwned);
    }
}

public sealed class InventoryItemEquipButtonPresenter : BasePresenter<IInventoryEquipButtonView>
{
    public InventoryItemEquipButtonPresenter(
        IInventoryEquipButtonView view,
        Action itemEquipClickedHandler,
        ItemAccesibilityFlags itemAccesibilityFlags
    )
        : base(view)
    {
        Listen(view.Clicked, _ => itemEquipClickedHandler());
        view.SetEquipButtonStateForUpgradeable(itemAccesibilityFlags);
    }
}

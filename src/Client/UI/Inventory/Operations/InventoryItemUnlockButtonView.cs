/*
 * Offers to unlock an item that the player does not own, with an attention marker on the button.
 * The presenter wires the click and the marker, then sets availability from CanUnlock and
 * visibility from IsOwned, all in its constructor.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryItemUnlockButtonView : IItemButtonView
{
    IAttentionMarkerView AttentionMarkerView { get; }

    void SetButtonState(ItemAccesibilityFlags flags);
}

public sealed class InventoryItemUnlockButtonView : ItemButtonView, IInventoryItemUnlockButtonView
{
    public InventoryItemUnlockButtonView()
        : base("Inventory/Unlock_Button", Palette.Amber) => AttentionMarkerView = Add(new AttentionMarkerView());

    public IAttentionMarkerView AttentionMarkerView { get; }

    /// <summary>
    /// Sets availability only; a button for an owned item is hidden by the presenter.
    /// </summary>
    public void SetButtonState(ItemAccesibilityFlags flags) => SetAvailable(flags.CanUnlock);
}

public sealed class InventoryItemUnlockButtonPresenter : BasePresenter<IInventoryItemUnlockButtonView>
{
    public InventoryItemUnlockButtonPresenter(
        IInventoryItemUnlockButtonView view,
        Action unlockButtonClickedHandler,
        IAttentionSource attentionSource,
        AttentionTargetIdentity unlockAttentionIdentity,
        ItemAccesibilityFlags itemAccesibilityFlags
    )
        : base(view)
    {
        Listen(view.Clicked, _ => unlockButtonClickedHandler());
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, unlockAttentionIdentity, attentionSource));
        view.SetButtonState(itemAccesibilityFlags);
        // The opposite of the upgrade button's test, so with the same flags just one of the two
        // shows: IsOwned true hides unlock and shows upgrade.
        if (itemAccesibilityFlags.IsOwned)
            HideView();
        else
            ShowView();
    }
}

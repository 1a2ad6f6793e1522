/*
 * Drives the centre of an item that can be equipped, unlocked and upgraded. Each notice from the
 * changes stream makes UpdatePresentation read the selected item anew and rebuild the nested
 * presenters around it. The equip, unlock and upgrade callbacks go through Attempt, which either
 * runs the action or shows a hint. Subclasses supply the badges, the picture with the details, and
 * the way to open the upgrade.
 */
using R3;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Shows the picked weapon, gadget or armor, and equips it, unlocks it or opens its upgrade. A refusal gets a hint.</summary>
public abstract class UpgradableCenterPresenter<TView, TName, TItem> : BasePresenter<TView>
    where TView : IUpgradableCenterView
    where TName : struct, Enum
    where TItem : IUpgradableItem<TName>
{
    private readonly UpgradableItems<TName, TItem> family;
    /// <summary>
    /// A function and not an item, because the selection can change while this presenter lives.
    /// </summary>
    private readonly Func<TItem> selected;
    private readonly IAttentionSource attentionSource;

    protected UpgradableCenterPresenter(
        TView view,
        UpgradableItems<TName, TItem> family,
        Func<TItem> selected,
        Observable<TName> changes,
        IScreensController screensController,
        IAttentionSource attentionSource
    )
        : base(view)
    {
        (this.family, ScreensController, this.attentionSource) = (family, screensController, attentionSource);
        // Has to be set before the first UpdatePresentation, which calls it.
        this.selected = selected;
        Listen(changes, _ => UpdatePresentation());
        // Runs the subclass's BadgesOf and Present before the body of the subclass's constructor.
        // Those overrides may rely on base members, field initializers and captured primary
        // constructor parameters, but not on fields assigned in that body.
        UpdatePresentation();
    }

    protected IScreensController ScreensController { get; }

    protected abstract (AttentionTargetIdentity Upgrade, AttentionTargetIdentity Unlock) BadgesOf(TName name);

    /// <summary>Shows the picture and the details. What it nests lasts until the next change.</summary>
    protected abstract void Present(TItem item);

    protected abstract void OpenUpgrade(TItem item);

    private void UpdatePresentation()
    {
        var item = selected();
        var badges = BadgesOf(item.Name);
        // Drops the presenters made for the former item before new ones are bound to the same
        // views.
        NestedPresenters.Clear();
        // The checks stand inside the lambdas, so each is evaluated at the click and not when the
        // item was first shown. The lambdas capture this item, and the next update replaces them.
        Nest(
            new InventoryUpgradableItemOperationsPresenter(
                View.InventoryItemOperationsView,
                () =>
                    Attempt(
                        family.CanEquip(item.Name),
                        () => family.Equip(item.Name),
                        LocKeys.HintsKeys.INVENTORY_ALREADY_EQUIPPED
                    ),
                () =>
                    Attempt(
                        family.CanUnlock(item.Name),
                        () => family.Unlock(item.Name),
                        LocKeys.HintsKeys.INVENTORY_OPEN
                    ),
                () =>
                    Attempt(
                        item.HasCardsRequiredForUpgrade,
                        () => OpenUpgrade(item),
                        LocKeys.HintsKeys.INVENTORY_NOT_ENOUGH_DETAILS
                    ),
                attentionSource,
                badges.Upgrade,
                badges.Unlock,
                family.SelectedFlags,
                new(item.Level, item.UpcomingLevel, item.RequiredCardsForLevelUp, item.CardsForLevelUp)
            )
        );
        Present(item);
        Nest(new InventoryCenterPowerPresenter(View.InventoryCenterPowerView));
        View.Grade = item.Grade;
        View.InventoryCenterPowerView.SetPower(item.Power);
        ShowView();
    }

    /// <summary>
    /// Runs the action only if the check passed. When HasCardsRequiredForUpgrade is false, for
    /// example, the hint for INVENTORY_NOT_ENOUGH_DETAILS appears, no sound is posted and
    /// OpenUpgrade is not called.
    /// </summary>
    private void Attempt(bool isAllowed, Action action, string refusalKey)
    {
        if (!isAllowed)
        {
            ScreensController.ShowHint(refusalKey.Localized());
            return;
        }

        // Without an audio controller the sound is skipped and the action still runs.
        AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiLobbyClickDefault);
        action();
    }
}

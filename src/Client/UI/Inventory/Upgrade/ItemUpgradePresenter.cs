/*
 * Runs the upgrade pop-up for one item. The constructor wires the back and pay buttons, nests the
 * card and price presenters, fills in the remaining texts and shows the view. A click on the pay
 * button then either upgrades the item and closes the pop-up, or shows a hint and leaves it open.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Sells an item's next level, and closes the pop-up when it has.</summary>
public abstract class ItemUpgradePresenter<TName> : BasePresenter<IInventoryItemUpgradeView>
{
    private readonly IScreensController screensController;
    private readonly IUpgradableItem<TName> item;

    protected ItemUpgradePresenter(
        IInventoryItemUpgradeView view,
        IScreensController screensController,
        IUpgradableItem<TName> item,
        string captionKey,
        UpgradableItemPresenter<TName> card
    )
        : base(view)
    {
        (this.screensController, this.item) = (screensController, item);
        Listen(h => view.BackButtonClicked += h, h => view.BackButtonClicked -= h, screensController.ClosePopUp);
        Listen(view.UpgradeButtonClicked, _ => UpgradeButtonClickedHandler());
        Nest(card);
        Nest(new PriceLabelPresenter(view.PriceLabel, item.UpgradePrice.Type, $"{item.UpgradePrice.Amount}"));
        view.SetUpgradeButtonAvailable(item.CanUpgrade());
        view.CaptionLabelText = captionKey.Localized();
        ShowView();
    }

    private void UpgradeButtonClickedHandler()
    {
        // The button raises clicks even while unavailable, and its state was set only once in the
        // constructor, so the item is asked again here.
        if (!item.CanUpgrade())
        {
            screensController.ShowHint(
                LocKeys.HintsKeys.GetShopNotEnoughResourceHintKey(item.UpgradePrice.Type).Localized()
            );
            return;
        }

        item.Upgrade();
        screensController.ClosePopUp();
    }
}

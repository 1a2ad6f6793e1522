/*
 * Fills the upgrade card from an item's grade, level, power and card progress. The values are read
 * once, in the constructor, before the view is shown.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>The card in the upgrade pop-up, with the power that the next level adds.</summary>
public abstract class UpgradableItemPresenter<TName> : BasePresenter<IEquipmentCollectionItemView>
{
    protected UpgradableItemPresenter(IEquipmentCollectionItemView view, Sprite icon, IDisplayedItem<TName> item)
        : base(view)
    {
        Nest(
            new InventoryCardsProgressPresenter(
                view.InventoryCardsProgressView,
                item.CardsForLevelUp,
                item.RequiredCardsForLevelUp
            )
        );
        view.SetIcon(icon);
        view.SetWeaponGrade(item.Grade);
        // On the equipment card this also shows the power corner and the progress bar.
        view.SetLocked(false);
        view.SetPowerLabelText($"{item.Power}");
        view.SetPowerIncreaseLabelActive(true);
        // Shows the gain, not the new total: power 120 with an upcoming power of 135 gives " +
        // 15".
        view.SetPowerIncreaseLabelText($" + {item.UpcomingPower - item.Power}");
        view.SetInfoLabelText(ItemTexts.Level(item.Level));
        ShowView();
    }
}

using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>What every card in a family's list has: a picture, a lock, a badge, and a click that picks it.</summary>
public abstract class LockableIventoryItemPresenter<TName> : BasePresenter<IEquipmentCollectionItemView>
{
    /// <param name="ownedInfo">Written under the picture once the item is unlocked.</param>
    protected LockableIventoryItemPresenter(
        IEquipmentCollectionItemView view,
        Sprite icon,
        IListedItem<TName> item,
        Action<TName> itemSelectedHandler,
        AttentionTargetIdentity badge,
        IAttentionSource attentionSource,
        string ownedInfo,
        bool canUnlock = false
    )
        : base(view)
    {
        Listen<bool>(
            h => view.SelectionChanged += h,
            h => view.SelectionChanged -= h,
            isOn =>
            {
                if (isOn)
                    itemSelectedHandler(item.Name);
            }
        );
        view.SetIcon(icon);
        view.SetWeaponGrade(item.Grade);
        view.SetSelected(item.IsSelected);
        view.SetLockStatus(item.LockStatus);
        view.SetInfoLabelText(
            item.LockStatus switch
            {
                ItemLockStatus.Unlocked => ownedInfo,
                ItemLockStatus.LockedByLeague => LocKeys.GetPvpLeagueKey(item.PvpLeagueToUnlock).Localized(),
                _ => (canUnlock ? LocKeys.InventoryKeys.ItemUnlock : LocKeys.InventoryKeys.ItemLocked).Localized(),
            }
        );
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, badge, attentionSource));
        ShowView();
    }
}

/// <summary>A weapon, a gadget or an armor, with its level and the cards towards its next step.</summary>
public abstract class UpgradableCollectionItemPresenter<TName> : LockableIventoryItemPresenter<TName>
{
    protected UpgradableCollectionItemPresenter(
        IEquipmentCollectionItemView view,
        Sprite icon,
        IDisplayedItem<TName> item,
        Action<TName> itemSelectedHandler,
        AttentionTargetIdentity badge,
        IAttentionSource attentionSource
    )
        : base(
            view,
            icon,
            item,
            itemSelectedHandler,
            badge,
            attentionSource,
            ItemTexts.Level(item.Level),
            canUnlock: item.CardsForLevelUp >= item.CardsRequiredForUnlock
        )
    {
        view.SetPowerLabelText($"{item.Power}");
        if (item.LockStatus == ItemLockStatus.LockedByLeague)
            return;
        var required =
            item.LockStatus == ItemLockStatus.Unlocked ? item.RequiredCardsForLevelUp : item.CardsRequiredForUnlock;
        Nest(new InventoryCardsProgressPresenter(view.InventoryCardsProgressView, item.CardsForLevelUp, required));
    }
}

/// <summary>A grenade or a med kit, with how many are left.</summary>
public abstract class ConsumableCollectionItemPresenter<TName> : LockableIventoryItemPresenter<TName>
{
    protected ConsumableCollectionItemPresenter(
        IEquipmentCollectionItemView view,
        Sprite icon,
        ListedConsumable<TName> item,
        Action<TName> itemSelectedHandler,
        AttentionTargetIdentity badge,
        IAttentionSource attentionSource
    )
        : base(view, icon, item, itemSelectedHandler, badge, attentionSource, $"{item.Count}")
    {
        view.SetPowerLabelText($"{item.Power}");
        view.SwitchProgressBar(false);
    }
}

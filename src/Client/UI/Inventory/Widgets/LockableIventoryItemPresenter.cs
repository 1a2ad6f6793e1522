using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>What every card in a family's list has: a picture, a lock, a badge, and a click that picks it.</summary>
public abstract class LockableIventoryItemPresenter<TName> : BasePresenter<IEquipmentCollectionItemView>
{
    protected LockableIventoryItemPresenter(
        IEquipmentCollectionItemView view,
        Sprite icon,
        IListedItem<TName> item,
        Action<TName> itemSelectedHandler,
        AttentionTargetIdentity badge,
        IAttentionSource attentionSource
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
        SetIndicators(item.IsSelected, item.LockStatus);
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, badge, attentionSource));
        ShowView();
    }

    protected void SetStats(Grade grade, int power)
    {
        View.SetWeaponGrade(grade);
        View.SetPowerLabelText($"{power}");
    }

    /// <summary>For an item that takes cards: the bar towards its next step, and its level or what locks it.</summary>
    protected void SetupPowerbarPresenter(
        int leagueToUnlock,
        ItemLockStatus lockStatus,
        int cardsForUpgrade,
        int cardsForUnlock,
        int cardsAvailable,
        int itemLevel
    )
    {
        SetInfo(leagueToUnlock, lockStatus, ItemTexts.Level(itemLevel), canUnlock: cardsAvailable >= cardsForUnlock);
        if (lockStatus == ItemLockStatus.LockedByLeague)
            return;
        var required = lockStatus == ItemLockStatus.Unlocked ? cardsForUpgrade : cardsForUnlock;
        Nest(new InventoryCardsProgressPresenter(View.InventoryCardsProgressView, cardsAvailable, required));
    }

    /// <summary>For an item that takes no cards: no bar, and a text of its own once it is unlocked.</summary>
    protected void SetupWithoutCards(IListedItem<TName> item, string ownedInfo)
    {
        SetInfo(item.PvpLeagueToUnlock, item.LockStatus, ownedInfo, canUnlock: false);
        View.SwitchProgressBar(false);
    }

    private void SetIndicators(bool isSelected, ItemLockStatus lockStatus)
    {
        View.SetSelected(isSelected);
        View.SetLockStatus(lockStatus);
    }

    private void SetInfo(int leagueToUnlock, ItemLockStatus lockStatus, string ownedInfo, bool canUnlock) =>
        View.SetInfoLabelText(
            lockStatus switch
            {
                ItemLockStatus.Unlocked => ownedInfo,
                ItemLockStatus.LockedByLeague => LocKeys.GetPvpLeagueKey(leagueToUnlock).Localized(),
                _ => (canUnlock ? LocKeys.InventoryKeys.ItemUnlock : LocKeys.InventoryKeys.ItemLocked).Localized(),
            }
        );
}

/// <summary>A weapon, a gadget or an armor, with its level and the cards towards its next step.</summary>
public abstract class UpgradableCollectionItemPresenter<TName> : LockableIventoryItemPresenter<TName>
{
    protected UpgradableCollectionItemPresenter(
        IEquipmentCollectionItemView view,
        Sprite icon,
        IDisplayedInventoryItem<TName> item,
        Action<TName> itemSelectedHandler,
        AttentionTargetIdentity badge,
        IAttentionSource attentionSource
    )
        : base(view, icon, item, itemSelectedHandler, badge, attentionSource)
    {
        SetStats(item.Grade, item.Power);
        SetupPowerbarPresenter(
            item.PvpLeagueToUnlock,
            item.LockStatus,
            item.RequiredCardsForLevelUp,
            item.CardsRequiredForUnlock,
            item.CardsForLevelUp,
            item.Level
        );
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
        : base(view, icon, item, itemSelectedHandler, badge, attentionSource)
    {
        SetStats(item.Grade, item.Power);
        SetupWithoutCards(item, $"{item.Count}");
    }
}

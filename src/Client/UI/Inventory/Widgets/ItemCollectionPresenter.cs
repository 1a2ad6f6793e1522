/*
 * Builds the whole list in the constructor: sorts the items, then gives each a card in the view's
 * shared toggle group and nests the presenter that the callback returns.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>Lists what the player has, the best first, and then what is locked, the nearest first.</summary>
public abstract class ItemCollectionPresenter<TName, TItem> : CollectionPresenter<EquipmentCollectionItemView>
    where TItem : IListedItem<TName>
{
    protected ItemCollectionPresenter(
        IEquipCollectionView view,
        IEnumerable<TItem> items,
        Func<IEquipmentCollectionItemView, TItem, BasePresenter> present
    )
        : base(view)
    {
        // False sorts before true, so unlocked items lead. Negating the grade reverses only their
        // order: grades 1 and 3 come out as 3, 1 unlocked, then 1, 3 locked.
        var ordered = items
            .OrderBy(IsLocked)
            .ThenBy(item => IsLocked(item) ? (int)item.Grade : -(int)item.Grade)
            .ThenBy(item => item.NameKey.Localized(), StringComparer.CurrentCultureIgnoreCase);
        foreach (var item in ordered)
        {
            var card = view.Add();
            card.SetToggleGroup(view.ToggleGroup);
            Nest(present(card, item));
        }
        ShowView();
    }

    private static bool IsLocked(TItem item) => item.LockStatus != ItemLockStatus.Unlocked;
}

/*
 * Keeps the shelf's sections in step with the shop's product list. Each rebuild groups the visible
 * products, orders the groups, and nests one presenter per group, which fills its own section.
 * Scrolling looks a section up among the built views, so a rebuild has to come before it.
 */
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class OfferGroupCollectionPresenter : BasePresenter<IOfferGroupCollectionView>
{
    private const float FirstScrollDelay = 0.1f;

    private readonly OfferGroupsOrderingSettings offerGroupsOrderingSettings;
    private readonly ShopServices services;
    private readonly SchedulerManager scheduler = SchedulerManager.Instance;
    private readonly SchedulerTask scrollToSelectedGroupWithDelayTask;

    public OfferGroupCollectionPresenter(
        IOfferGroupCollectionView view,
        OfferGroup initialOfferGroup,
        OfferGroupsOrderingSettings offerGroupsOrderingSettings,
        ShopServices services
    )
        : base(view)
    {
        (this.offerGroupsOrderingSettings, this.services) = (offerGroupsOrderingSettings, services);
        var shop = services.Meta.Shop;
        // The whole shelf is rebuilt on every change of the list; no section is updated in place.
        Listen(handler => shop.ProductsListUpdated += handler, handler => shop.ProductsListUpdated -= handler, Rebuild);
        Rebuild();

        // At once, so that the screen does not open on another section, and again when its layout has surely settled.
        ScrollToGroup(initialOfferGroup);
        scrollToSelectedGroupWithDelayTask = scheduler.CallActionWithDelay(
            null,
            () => ScrollToGroup(initialOfferGroup),
            FirstScrollDelay
        );
        ShowView();
    }

    public void ScrollToGroup(OfferGroup offerGroup) => View.TryScrollTo(offerGroup);

    public override void Dispose()
    {
        base.Dispose();
        // Cancels the delayed scroll if it is still waiting, so that it does not run against a
        // shelf that has been cleared.
        scheduler.RemoveSchedulerTask(scrollToSelectedGroupWithDelayTask);
        View.Clear();
    }

    private void Rebuild()
    {
        // Presenters go before their views, since cleared views may be handed out again by
        // View.Add below.
        NestedPresenters.Clear();
        View.Clear();
        // A group absent from the ordering has index -1 and so comes before all the listed ones.
        var groups = services
            .Meta.Shop.GetOfferShopProducts(product => product.ShowInShop)
            .GroupBy(product => product.OfferGroup)
            .OrderBy(group => offerGroupsOrderingSettings.OrderedOfferGroups.IndexOf(group.Key));
        foreach (var group in groups)
        {
            var products = group.OrderByDescending(product => product.ShopPriority);
            // Held chests are passed only to the chest section, which exists only while some
            // visible product belongs to that group.
            Nest(
                group.Key == OfferGroup.Chest
                    ? new ChestShopGroupPresenter(View.Add(), products, HeldChests(), services)
                    : new OfferGroupPresenter(View.Add(), group.Key, products, services)
            );
        }

        View.Reposition();
    }

    /// <summary>
    /// Runs lazily: the inventory is read when the chest presenter's constructor loops over the
    /// result. Stacks that are not chests, or that are empty, are passed over.
    /// </summary>
    private IEnumerable<InventoryChestShopItem> HeldChests()
    {
        var chests = services.Meta.ConfigProvider.ChestConfiguration;
        foreach (var stack in services.Meta.Army.Inventory.Items)
            if (stack is { Item: ChestIdentity chest, Count: > 0 })
                yield return new(chest.ChestId, stack.Count, chests.GetIconName(chest.ChestId));
    }
}

/*
 * Puts the shop screen together: top bar, tabs and shelf each get a presenter, and two small
 * binders link them. A currency chosen in the bar selects a tab, the tab announces its group, and
 * the shelf scrolls to it. The bar never reaches the shelf directly, so a group without a tab
 * stops at the tabs. The binders sit in Subscriptions, while the three presenters are nested.
 */
using R3;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Inventory;

namespace Tarnvale.Client.UI.Meta;

/// <summary>One long shelf of sections. A currency in the top bar picks a tab, and a tab scrolls the shelf.</summary>
public sealed class ShopPresenter : BasePresenter<IShopView>
{
    private readonly ShopScreenContext context;

    public ShopPresenter(
        IShopView view,
        ShopScreenContext context,
        OfferGroupsOrderingSettings offerGroupsOrderingSettings,
        PriceColorsSettings priceColorsSettings
    )
        : base(view)
    {
        this.context = context;
        var meta = context.Model.MetaGame;
        // A null request, or a group the shop does not show, falls back to the first group in the
        // ordering, which therefore must not be empty.
        var initialGroup =
            context.InitialOfferGroup is { } asked && meta.Shop.Shows(asked)
                ? asked
                : offerGroupsOrderingSettings.OrderedOfferGroups[0];
        var services = new ShopServices(
            meta,
            context.ScreensController,
            priceColorsSettings,
            context.OfferScreenContextFactory,
            context.ChestsScreenContextFactory
        );

        // Tabs and shelf get the same starting group, because the first tab is switched on
        // silently and would not scroll the shelf by itself.
        var tabs = Nest(
            new OfferGroupSelectionPresenter(
                view.OfferGroupSelectionView,
                meta.Shop,
                initialGroup,
                offerGroupsOrderingSettings
            )
        );
        var sections = Nest(
            new OfferGroupCollectionPresenter(
                view.OfferGroupCollectionView,
                initialGroup,
                offerGroupsOrderingSettings,
                services
            )
        );
        var topPanel = Nest(new ShopTopPanelPresenter(view.ShopTopPanelView, context.Model, GoBack));
        // Both binders need presenters that already exist, so they come after all three.
        Subscriptions.Add(new ShopTopPanelToOfferSelectionEventBinder(topPanel, tabs));
        Subscriptions.Add(new OfferSelectionToOfferCollectionEventBinder(tabs, sections));
        ShowView();
    }

    public override void OnAppear()
    {
        base.OnAppear();
        // The shelf was first laid out during construction; this lays it out again when the screen
        // appears.
        View.OfferGroupCollectionView.Reposition();
    }

    private void GoBack()
    {
        var screens = context.ScreensController;
        // Coming from the battle mode selection also leads back to the lobby. Any other previous
        // screen, or none, leads to the inventory.
        if (
            screens.PreviousScreen == typeof(LobbyScreen)
            || screens.PreviousScreen == typeof(BattleModeSelectionScreen)
        )
            screens.SwitchTo<LobbyScreen, LobbyScreenContext>(context.LobbyScreenContextFactory.Create());
        else
            screens.SwitchTo<InventoryScreen, InventoryScreenContext>(context.InventoryScreenContextFactory.Create());
    }

    private sealed class ShopTopPanelToOfferSelectionEventBinder(
        ShopTopPanelPresenter topPanel,
        OfferGroupSelectionPresenter tabs
    ) : IDisposable
    {
        /// <summary>
        /// Subscribes as soon as the binder is constructed; Dispose ends the link.
        /// </summary>
        private readonly IDisposable subscription = topPanel.OfferGroupSelected.Subscribe(tabs.Select);

        public void Dispose() => subscription.Dispose();
    }

    private sealed class OfferSelectionToOfferCollectionEventBinder(
        OfferGroupSelectionPresenter tabs,
        OfferGroupCollectionPresenter sections
    ) : IDisposable
    {
        private readonly IDisposable subscription = tabs.OfferGroupSelected.Subscribe(sections.ScrollToGroup);

        public void Dispose() => subscription.Dispose();
    }
}

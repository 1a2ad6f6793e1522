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
        Nest(new ShopTopPanelPresenter(view.ShopTopPanelView, context.Model, GoBack, tabs.Select));
        Listen(tabs.OfferGroupSelected, sections.ScrollToGroup);
        ShowView();
    }

    public override void OnAppear()
    {
        base.OnAppear();
        View.OfferGroupCollectionView.Reposition();
    }

    private void GoBack()
    {
        var screens = context.ScreensController;
        if (
            screens.PreviousScreen == typeof(LobbyScreen)
            || screens.PreviousScreen == typeof(BattleModeSelectionScreen)
        )
            screens.SwitchTo<LobbyScreen, LobbyScreenContext>(context.LobbyScreenContextFactory.Create());
        else
            screens.SwitchTo<InventoryScreen, InventoryScreenContext>(context.InventoryScreenContextFactory.Create());
    }
}

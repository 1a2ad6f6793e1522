/*
 * Assembles a menu's top bar from smaller presenters: wallet, battery and network status in the
 * base class, and a profile or a back button in the derived ones. A click on a currency comes up
 * from the wallet as an offer group and, depending on the base constructor used, opens the shop or
 * is left to a subscriber. The base class does not show the view, so a derived constructor has to
 * end with ShowView.
 */
using R3;
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>What all top bars have: the wallet, which leads to the shop, and the status indicators.</summary>
public abstract class TopBarPresenter : BasePresenter<ITopBarView>
{
    /// <summary>
    /// The other constructor runs first, so OfferGroupSelected is already set when it is listened
    /// to here. A click on gold, for example, opens the shop with OfferGroup.Hard.
    /// </summary>
    protected TopBarPresenter(
        ITopBarView view,
        Main model,
        IScreensController screensController,
        ShopScreenContextFactory shopScreenContextFactory
    )
        : this(view, model) =>
        Listen(
            OfferGroupSelected,
            group => screensController.SwitchTo<ShopScreen, ShopScreenContext>(shopScreenContextFactory.Create(group))
        );

    /// <summary>
    /// Does not listen to the clicks itself: they have no effect until someone subscribes to
    /// OfferGroupSelected.
    /// </summary>
    protected TopBarPresenter(ITopBarView view, Main model)
        : base(view)
    {
        OfferGroupSelected = Nest(new ResourcesBarPresenter(model.MetaGame, view.ResourcesBarView)).OfferGroupSelected;
        Nest(new BatteryInfoPresenter(view.BatteryInfoView));
        // The ping is read once, here, and the provider keeps that number for as long as it lives:
        // 90 ms stays a quality of 0.8.
        Nest(
            new NetworkStatusBarPresenter(
                view.NetworkStatusBarView,
                new PingInfoInMetaProvider(model.BestRealtimePingTimeMs)
            )
        );
    }

    /// <summary>The group that sells the currency which was clicked.</summary>
    public Observable<OfferGroup> OfferGroupSelected { get; }
}

public sealed class TopBarWithProfilePresenter : TopBarPresenter
{
    public TopBarWithProfilePresenter(
        Main mainModel,
        IScreensController screensController,
        ITopBarWithProfileView view,
        ChangeNameScreenContextFactory changeNameScreenContextFactory,
        ShopScreenContextFactory shopScreenContextFactory
    )
        : base(view, mainModel, screensController, shopScreenContextFactory)
    {
        Nest(
            new PlayerProfileBarPresenter(
                view.PlayerProfileBarView,
                mainModel.MetaGame,
                screensController,
                changeNameScreenContextFactory
            )
        );
        ShowView();
    }
}

public sealed class TopBarWithReturnPresenter : TopBarPresenter
{
    public TopBarWithReturnPresenter(
        ITopBarWithReturnView view,
        IScreensController screensController,
        Main model,
        Action backButtonAction,
        ShopScreenContextFactory shopScreenContextFactory
    )
        : base(view, model, screensController, shopScreenContextFactory)
    {
        // Where the button leads is up to the creator of the bar, who passes the action.
        Listen(
            handler => view.BackButtonClickedEvent += handler,
            handler => view.BackButtonClickedEvent -= handler,
            backButtonAction
        );
        ShowView();
    }
}

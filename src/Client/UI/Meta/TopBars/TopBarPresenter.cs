using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>What all top bars have: the wallet, which leads to the shop, and the status indicators.</summary>
public abstract class TopBarPresenter : BasePresenter<ITopBarView>
{
    protected TopBarPresenter(
        ITopBarView view,
        Main model,
        IScreensController screensController,
        ShopScreenContextFactory shopScreenContextFactory
    )
        : this(
            view,
            model,
            group => screensController.SwitchTo<ShopScreen, ShopScreenContext>(shopScreenContextFactory.Create(group))
        ) { }

    protected TopBarPresenter(ITopBarView view, Main model, Action<OfferGroup> offerGroupSelected)
        : base(view)
    {
        Listen(
            Nest(new ResourcesBarPresenter(model.MetaGame, view.ResourcesBarView)).OfferGroupSelected,
            offerGroupSelected
        );
        Nest(new BatteryInfoPresenter(view.BatteryInfoView));
        Nest(
            new NetworkStatusBarPresenter(
                view.NetworkStatusBarView,
                new PingInfoInMetaProvider(model.BestRealtimePingTimeMs)
            )
        );
    }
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
        Listen(
            handler => view.BackButtonClickedEvent += handler,
            handler => view.BackButtonClickedEvent -= handler,
            backButtonAction
        );
        ShowView();
    }
}

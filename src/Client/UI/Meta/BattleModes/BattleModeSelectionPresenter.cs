using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class BattleModeSelectionPresenter : BasePresenter<IBattleModeSelectionView>
{
    public BattleModeSelectionPresenter(IBattleModeSelectionView view, BattleModeSelectionScreenContext context)
        : base(view)
    {
        var (mainModel, screensController) = (context.Model, context.ScreensController);
        Listen(
            handler => view.FightButtonClickedEvent += handler,
            handler => view.FightButtonClickedEvent -= handler,
            () => mainModel.StartMatchMaking().Forget()
        );
        Nest(
            new BattleModeCardCollectionPresenter(
                view.BattleModeCardCollectionView,
                view.BattleModeCardIconFactory,
                mainModel,
                context.ConfigurationsProvider.MatchModeConfiguration
            )
        );
        Nest(
            new TopBarWithReturnPresenter(
                view.TopHudView,
                screensController,
                mainModel,
                () =>
                    screensController.SwitchTo<LobbyScreen, LobbyScreenContext>(
                        context.LobbyScreenContextFactory.Create()
                    ),
                context.ShopScreenContextFactory
            )
        );
        ShowView();
    }
}

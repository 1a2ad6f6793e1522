using Tarnvale.Client.Core.Flow;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The top bar within the shop, where a currency leads to its tab rather than to another shop.</summary>
public sealed class ShopTopPanelPresenter : TopBarPresenter
{
    public ShopTopPanelPresenter(ITopBarWithReturnView view, Main model, Action backButtonAction)
        : base(view, model)
    {
        Listen(
            handler => view.BackButtonClickedEvent += handler,
            handler => view.BackButtonClickedEvent -= handler,
            backButtonAction
        );
        ShowView();
    }
}

/*
 * Copies the network quality from the provider to the bar, at once on creation and then at every
 * interval the view reports, so the bar does not wait for the first interval to show a value.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Graphics.Rendering;

namespace Tarnvale.Client.UI.Meta;

public sealed class NetworkStatusBarPresenter : BasePresenter<INetworkStatusBarView>
{
    public NetworkStatusBarPresenter(INetworkStatusBarView view, INetworkQualityInfoProvider provider)
        : base(view)
    {
        Listen(
            handler => view.UpdateIntervalReached += handler,
            handler => view.UpdateIntervalReached -= handler,
            Draw
        );
        Draw();
        ShowView();

        void Draw() => view.CurrentNetworkLevelProgress = provider.GetNetworkQualityLevelProgress();
    }
}

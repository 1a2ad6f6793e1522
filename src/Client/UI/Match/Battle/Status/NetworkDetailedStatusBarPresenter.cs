/*
 * Refreshes the connection level and ping on the view. The view sets the pace through its interval
 * event, and the provider is asked afresh each time.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Engine.Graphics.Rendering;

namespace Tarnvale.Client.UI.Match;

public sealed class NetworkDetailedStatusBarPresenter : BasePresenter<INetworkDetailedStatusBarView>
{
    public NetworkDetailedStatusBarPresenter(
        INetworkDetailedStatusBarView view,
        INetworkQualityInfoProvider networkQualityInfoProvider
    )
        : base(view)
    {
        Listen(
            handler => view.UpdateIntervalReached += handler,
            handler => view.UpdateIntervalReached -= handler,
            Draw
        );
        // Drawn before showing, so the view does not appear with empty values until the first
        // interval.
        Draw();
        view.Show();

        void Draw()
        {
            view.CurrentNetworkLevelProgress = networkQualityInfoProvider.GetNetworkQualityLevelProgress();
            view.PingLabelText = $"{networkQualityInfoProvider.GetPingTime()}";
        }
    }
}

using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class ZonePointerPresenter : BasePresenter<IZonePointerView>
{
    public ZonePointerPresenter(IZonePointerView view, CaptureZone zone, string zoneName)
        : base(view)
    {
        view.ZoneWorldPosition = zone.WorldPosition;
        Nest(new ZoneProgressItemPresenter(view.ProgressView, zone, zoneName));
        view.Show();
    }
}

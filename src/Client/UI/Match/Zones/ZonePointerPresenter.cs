using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public abstract class ZonePointerPresenter : BasePresenter<IZonePointerView>
{
    protected ZonePointerPresenter(IZonePointerView view, ICaptureZone zone, ZoneProgressItemPresenter progress)
        : base(view)
    {
        view.ZoneWorldPosition = zone.WorldPosition;
        Nest(progress);
        view.Show();
    }
}

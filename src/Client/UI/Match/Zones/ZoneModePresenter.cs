using Tarnvale.Client.Realtime;

namespace Tarnvale.Client.UI.Match;

/// <summary>The display of a mode with zones. It owns the zones' models.</summary>
public abstract class ZoneModePresenter : MatchModePresenter
{
    protected ZoneModePresenter(IZoneModeView view, Room room, CaptureZones zones, ITimerModelProvider timer)
        : base(view, room, timer)
    {
        Subscriptions.Add(zones);
        Nest(
            new ZoneListPresenter<IZonePointerView>(
                view.PointersView,
                zones,
                (item, zone, name) => new ZonePointerPresenter(item, zone, name)
            )
        );
        Nest(
            new ZoneListPresenter<IZoneProgressItemView>(
                view.ProgressView,
                zones,
                (item, zone, name) => new ZoneProgressItemPresenter(item, zone, name)
            )
        );
    }
}

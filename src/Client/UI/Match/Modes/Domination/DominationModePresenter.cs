/*
 * Connects a Domination room to its view. DominationModePresenter creates the zones and the timer
 * model, while the base class handles score and time. The pointer list reads the zones in full and
 * the progress list reads only their progress, yet both work on the same objects. The item
 * presenters add no logic of their own.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.UI.Match;

public sealed class DominationModePresenter : MatchModePresenter
{
    public DominationModePresenter(IDominationModeView view, Room room)
        : base(view, room, new MatchTimerModelProvider(room.Game, room))
    {
        // The casts require a room in Domination mode and throw InvalidCastException otherwise.
        var dominationModeZones = new DominationModeZones(
            (DominationModeGame)room.Game,
            (DominationModeInfo)room.MatchModeInfo,
            room.Team
        );
        // The zones are tied to this presenter's lifetime, since both lists below borrow them.
        Subscriptions.Add(dominationModeZones);
        Nest(new DominationModePointersPresenter(view.DominationModePointersView, dominationModeZones));
        Nest(new DominationModeProgressPresenter(view.DominationModeProgressView, dominationModeZones));
    }
}

public sealed class DominationModePointersPresenter(
    ICollectionView<IDominationModePointerView> view,
    IDominationModeZones zonesModel
)
    : ZoneListPresenter<IDominationModePointerView, IDominationModeZone>(
        view,
        zonesModel.Zones,
        (item, zone, name) => new DominationModePointerPresenter(item, zone, name)
    );

/// <summary>
/// The one zone object serves twice: in full for the pointer, and as bare progress for the item
/// shown on it.
/// </summary>
public sealed class DominationModePointerPresenter(
    IDominationModePointerView view,
    IDominationModeZone dominationModeZone,
    string zoneName
)
    : ZonePointerPresenter(
        view,
        dominationModeZone,
        new DominationModeProgresItemPresenter(view.DominationModeProgressView, dominationModeZone, zoneName)
    );

/// <summary>
/// Takes the progress interface rather than the zones, which keeps this list independent of
/// anything only the pointers need.
/// </summary>
public sealed class DominationModeProgressPresenter(
    ICollectionView<IDominationModeProgressItemView> view,
    IDominationModeZonesProgress zonesProgressModel
)
    : ZoneListPresenter<IDominationModeProgressItemView, IDominationModeZoneProgress>(
        view,
        zonesProgressModel.ZonesProgress,
        (item, zone, name) => new DominationModeProgresItemPresenter(item, zone, name)
    );

public sealed class DominationModeProgresItemPresenter(
    IDominationModeProgressItemView view,
    IDominationModeZoneProgress dominationModeZoneProgress,
    string zoneName
) : ZoneProgressItemPresenter(view, dominationModeZoneProgress, zoneName);

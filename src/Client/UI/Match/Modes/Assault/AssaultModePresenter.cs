/*
 * Connects an Assault room to its view. AssaultModePresenter creates the zones, and the nested
 * presenters take them through two interfaces, one for full zones and one for progress alone. The
 * list presenters pair views with zones, and the item presenters only pass their typed arguments
 * on to the shared zone presenters.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.UI.Match;

public sealed class AssaultModePresenter : MatchModePresenter
{
    public AssaultModePresenter(IAssaultModeView view, Room room)
        : base(view, room, new AssaultModeMatchTimerModelProvider(room.Game))
    {
        // The game and the mode info are cast to their Assault types, which throws for a room in
        // any other mode.
        var assaultModeZones = new AssaultModeZones(
            (AssaultModeGame)room.Game,
            (AssaultModeInfo)room.MatchModeInfo,
            room.Team
        );
        // Registered before the nested presenters are built, so the zones already have an owner
        // when they are lent out.
        Subscriptions.Add(assaultModeZones);
        Nest(new AssaultModePointersPresenter(view.AssaultModePointersView, assaultModeZones));
        Nest(new AssaultModeProgressPresenter(view.AssaultModeProgressView, assaultModeZones));
    }
}

public sealed class AssaultModePointersPresenter(
    ICollectionView<IAssaultModePointerView> view,
    IAssaultModeZones zonesModel
)
    : ZoneListPresenter<IAssaultModePointerView, IAssaultModeZone>(
        view,
        zonesModel.Zones,
        (item, zone, name) => new AssaultModePointerPresenter(item, zone, name)
    );

/// <summary>
/// A pointer needs the full zone, while the progress item it contains is served by the same object
/// through its narrower progress interface.
/// </summary>
public sealed class AssaultModePointerPresenter(
    IAssaultModePointerView view,
    IAssaultModeZone assaultModeZone,
    string zoneName
)
    : ZonePointerPresenter(
        view,
        assaultModeZone,
        new AssaultModeProgresItemPresenter(view.AssaultModeProgressView, assaultModeZone, zoneName)
    );

/// <summary>
/// Asks only for progress, so this list cannot come to depend on the rest of a zone's members.
/// </summary>
public sealed class AssaultModeProgressPresenter(
    ICollectionView<IAssaultModeProgressItemView> view,
    IAssaultModeZonesProgress zonesProgressModel
)
    : ZoneListPresenter<IAssaultModeProgressItemView, IAssaultModeZoneProgress>(
        view,
        zonesProgressModel.ZonesProgress,
        (item, zone, name) => new AssaultModeProgresItemPresenter(item, zone, name)
    );

public sealed class AssaultModeProgresItemPresenter(
    IAssaultModeProgressItemView view,
    IAssaultModeZoneProgress assaultModeZoneProgress,
    string zoneName
) : ZoneProgressItemPresenter(view, assaultModeZoneProgress, zoneName);

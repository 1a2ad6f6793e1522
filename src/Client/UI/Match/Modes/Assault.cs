/*
 * Fits the shared zone display to the Assault mode, mostly through thin subclasses that fix the
 * icon, the config type and the item factories. AssaultModePresenter builds one set of zones from
 * the room and gives it to two list presenters, one for the pointers and one for the progress
 * items. Each of those supplies a factory that joins an item view, a zone and a name.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.UI.Match;

public interface IAssaultModeView : IZoneModeView;

public sealed class AssaultModeView()
    : ZoneModeView(new AssaultModePointersView(), new AssaultModeProgressView()),
        IAssaultModeView;

public sealed class AssaultModeProgressItemView() : ZoneProgressItemView("zone_shield");

public sealed class AssaultModeProgressView() : ZoneProgressView(() => new AssaultModeProgressItemView());

/// <summary>
/// A pointer carries a progress item of its own, the same kind that the progress view creates.
/// </summary>
public sealed class AssaultModePointerView() : ZonePointerView(new AssaultModeProgressItemView());

public sealed class AssaultModePointersView() : ZonePointersView(() => new AssaultModePointerView());

/// <summary>
/// The mode contributes only its configured capture time; the rest comes from CaptureZone.
/// </summary>
public sealed class AssaultModeZone(IZone zone, AssaultModeInfo config, TeamNo playerTeam)
    : CaptureZone(zone, config.TimeplayersToCapture, playerTeam);

public sealed class AssaultModeZones(AssaultModeGame game, AssaultModeInfo config, TeamNo playerTeam)
    : CaptureZones(game, zone => new AssaultModeZone(zone, config, playerTeam));

public sealed class AssaultModeProgresItemPresenter(IZoneProgressItemView view, CaptureZone zone, string zoneName)
    : ZoneProgressItemPresenter(view, zone, zoneName);

public sealed class AssaultModeProgressPresenter(ICollectionView<IZoneProgressItemView> view, AssaultModeZones zones)
    : ZoneListPresenter<IZoneProgressItemView>(
        view,
        zones,
        (item, zone, name) => new AssaultModeProgresItemPresenter(item, zone, name)
    );

/// <summary>
/// Presents the progress item inside the pointer, so a zone has one such presenter here and another
/// in the progress list.
/// </summary>
public sealed class AssaultModePointerPresenter(IZonePointerView view, CaptureZone zone, string zoneName)
    : ZonePointerPresenter(view, zone, new AssaultModeProgresItemPresenter(view.ProgressView, zone, zoneName));

public sealed class AssaultModePointersPresenter(ICollectionView<IZonePointerView> view, AssaultModeZones zones)
    : ZoneListPresenter<IZonePointerView>(
        view,
        zones,
        (item, zone, name) => new AssaultModePointerPresenter(item, zone, name)
    );

public sealed class AssaultModePresenter : MatchModePresenter
{
    public AssaultModePresenter(IAssaultModeView view, Room room)
        : base(view, room, new AssaultModeMatchTimerModelProvider(room.Game))
    {
        // Both casts throw if the room runs another mode, so this presenter may only be created
        // for an Assault room.
        var zones = new AssaultModeZones((AssaultModeGame)room.Game, (AssaultModeInfo)room.MatchModeInfo, room.Team);
        // The zones belong to this presenter and are shared by the two nested ones, which must not
        // dispose them.
        Subscriptions.Add(zones);
        Nest(new AssaultModePointersPresenter(view.PointersView, zones));
        Nest(new AssaultModeProgressPresenter(view.ProgressView, zones));
    }
}

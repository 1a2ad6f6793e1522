/*
 * Fits the shared zone display to the Domination mode, with its own icon, config type and item
 * factories. DominationModePresenter builds the zones from the room once, then hands the same
 * object to the pointer list and the progress list. Each list presenter supplies a factory that
 * makes the presenter for one view, zone and name, while the shared base classes do the rest.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.UI.Match;

public interface IDominationModeView : IZoneModeView;

public sealed class DominationModeView()
    : ZoneModeView(new DominationModePointersView(), new DominationModeProgressView()),
        IDominationModeView;

public sealed class DominationModeProgressItemView() : ZoneProgressItemView("zone_hexagon");

public sealed class DominationModeProgressView() : ZoneProgressView(() => new DominationModeProgressItemView());

/// <summary>
/// The progress item is created with the pointer and handed to the base, so it lives as long as the
/// pointer does.
/// </summary>
public sealed class DominationModePointerView() : ZonePointerView(new DominationModeProgressItemView());

public sealed class DominationModePointersView() : ZonePointersView(() => new DominationModePointerView());

public sealed class DominationModeZone(IZone zone, DominationModeInfo config, TeamNo playerTeam)
    : CaptureZone(zone, config.TimeplayersToCapture, playerTeam);

/// <summary>
/// The lambda wraps each game zone it is given, adding the same config and player team to them all.
/// </summary>
public sealed class DominationModeZones(DominationModeGame game, DominationModeInfo config, TeamNo playerTeam)
    : CaptureZones(game, zone => new DominationModeZone(zone, config, playerTeam));

public sealed class DominationModeProgresItemPresenter(IZoneProgressItemView view, CaptureZone zone, string zoneName)
    : ZoneProgressItemPresenter(view, zone, zoneName);

public sealed class DominationModeProgressPresenter(
    ICollectionView<IZoneProgressItemView> view,
    DominationModeZones zones
)
    : ZoneListPresenter<IZoneProgressItemView>(
        view,
        zones,
        (item, zone, name) => new DominationModeProgresItemPresenter(item, zone, name)
    );

/// <summary>
/// The nested progress presenter works on view.ProgressView and the same zone, so the badge and the
/// pointer follow one model.
/// </summary>
public sealed class DominationModePointerPresenter(IZonePointerView view, CaptureZone zone, string zoneName)
    : ZonePointerPresenter(view, zone, new DominationModeProgresItemPresenter(view.ProgressView, zone, zoneName));

public sealed class DominationModePointersPresenter(ICollectionView<IZonePointerView> view, DominationModeZones zones)
    : ZoneListPresenter<IZonePointerView>(
        view,
        zones,
        (item, zone, name) => new DominationModePointerPresenter(item, zone, name)
    );

public sealed class DominationModePresenter : MatchModePresenter
{
    /// <summary>
    /// The timer model is created here but handed to the base, which takes over its disposal.
    /// </summary>
    public DominationModePresenter(IDominationModeView view, Room room)
        : base(view, room, new MatchTimerModelProvider(room.Game, room))
    {
        // Only a Domination room may be passed in: the casts of its game and its mode info throw
        // for any other mode.
        var zones = new DominationModeZones(
            (DominationModeGame)room.Game,
            (DominationModeInfo)room.MatchModeInfo,
            room.Team
        );
        // Ownership of the zones stays here, because two nested presenters share them and neither
        // could dispose them alone.
        Subscriptions.Add(zones);
        Nest(new DominationModePointersPresenter(view.PointersView, zones));
        Nest(new DominationModeProgressPresenter(view.ProgressView, zones));
    }
}

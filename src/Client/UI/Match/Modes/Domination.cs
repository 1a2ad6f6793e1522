using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.UI.Match;

public interface IDominationModeView : IZoneModeView;

public sealed class DominationModeView()
    : ZoneModeView(new DominationModePointersView(), new DominationModeProgressView()),
        IDominationModeView;

public sealed class DominationModeProgressItemView() : ZoneProgressItemView("zone_hexagon");

public sealed class DominationModeProgressView() : ZoneProgressView(() => new DominationModeProgressItemView());

public sealed class DominationModePointerView() : ZonePointerView(new DominationModeProgressItemView());

public sealed class DominationModePointersView() : ZonePointersView(() => new DominationModePointerView());

public sealed class DominationModeZones(DominationModeGame game, DominationModeInfo config, TeamNo playerTeam)
    : CaptureZones(game, config.TimeplayersToCapture, playerTeam);

public sealed class DominationModePresenter(IDominationModeView view, Room room)
    : ZoneModePresenter(
        view,
        room,
        new DominationModeZones((DominationModeGame)room.Game, (DominationModeInfo)room.MatchModeInfo, room.Team),
        new MatchTimerModelProvider(room.Game, room)
    );

using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.UI.Match;

public interface IAssaultModeView : IZoneModeView;

public sealed class AssaultModeView()
    : ZoneModeView(new AssaultModePointersView(), new AssaultModeProgressView()),
        IAssaultModeView;

public sealed class AssaultModeProgressItemView() : ZoneProgressItemView("zone_shield");

public sealed class AssaultModeProgressView() : ZoneProgressView(() => new AssaultModeProgressItemView());

public sealed class AssaultModePointerView() : ZonePointerView(new AssaultModeProgressItemView());

public sealed class AssaultModePointersView() : ZonePointersView(() => new AssaultModePointerView());

public sealed class AssaultModeZones(AssaultModeGame game, AssaultModeInfo config, TeamNo playerTeam)
    : CaptureZones(game, config.TimeplayersToCapture, playerTeam);

public sealed class AssaultModePresenter(IAssaultModeView view, Room room)
    : ZoneModePresenter(
        view,
        room,
        new AssaultModeZones((AssaultModeGame)room.Game, (AssaultModeInfo)room.MatchModeInfo, room.Team),
        new AssaultModeMatchTimerModelProvider(room.Game)
    );

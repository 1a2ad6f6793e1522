/*
 * Models the Assault capture zones. AssaultModeZones wraps the game's zones with the configured
 * capture time and the player's team, then offers them both as full zones and as progress alone.
 */
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.UI.Match;

public interface IAssaultModeZoneProgress : ICaptureZoneProgress;

public interface IAssaultModeZone : ICaptureZone, IAssaultModeZoneProgress;

public sealed class AssaultModeZone(IZone zone, AssaultModeInfo config, TeamNo playerTeam)
    : CaptureZone(zone, config.TimeplayersToCapture, playerTeam),
        IAssaultModeZone;

public interface IAssaultModeZones
{
    IReadOnlyList<IAssaultModeZone> Zones { get; }
}

public interface IAssaultModeZonesProgress
{
    IReadOnlyList<IAssaultModeZoneProgress> ZonesProgress { get; }
}

public sealed class AssaultModeZones(AssaultModeGame game, AssaultModeInfo config, TeamNo playerTeam)
    : CaptureZones<AssaultModeZone>(game, zone => new(zone, config, playerTeam)),
        IAssaultModeZones,
        IAssaultModeZonesProgress
{
    /// <summary>
    /// Both properties return the same All list, without copying; covariance of IReadOnlyList lets
    /// each show it through its own interface.
    /// </summary>
    public IReadOnlyList<IAssaultModeZone> Zones => All;
    public IReadOnlyList<IAssaultModeZoneProgress> ZonesProgress => All;
}

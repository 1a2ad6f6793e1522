/*
 * Models the Domination capture zones. DominationModeZones builds a zone for the player's team
 * from each game zone, and its two interfaces let a presenter ask for full zones or for progress
 * only.
 */
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.UI.Match;

public interface IDominationModeZoneProgress : ICaptureZoneProgress;

public interface IDominationModeZone : ICaptureZone, IDominationModeZoneProgress;

public sealed class DominationModeZone(IZone zone, DominationModeInfo config, TeamNo playerTeam)
    : CaptureZone(zone, config.TimeplayersToCapture, playerTeam),
        IDominationModeZone;

public interface IDominationModeZones
{
    IReadOnlyList<IDominationModeZone> Zones { get; }
}

public interface IDominationModeZonesProgress
{
    IReadOnlyList<IDominationModeZoneProgress> ZonesProgress { get; }
}

public sealed class DominationModeZones(DominationModeGame game, DominationModeInfo config, TeamNo playerTeam)
    : CaptureZones<DominationModeZone>(game, zone => new(zone, config, playerTeam)),
        IDominationModeZones,
        IDominationModeZonesProgress
{
    /// <summary>
    /// Both views share the list in All, so a zone has the same index in either, and the pointer
    /// and progress lists stay in step.
    /// </summary>
    public IReadOnlyList<IDominationModeZone> Zones => All;
    public IReadOnlyList<IDominationModeZoneProgress> ZonesProgress => All;
}

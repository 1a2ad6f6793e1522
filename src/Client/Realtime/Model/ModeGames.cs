/*
 * Defines the match models per mode: team deathmatch adds nothing to GameBase, while domination
 * and assault differ only in where their zone list comes from. CaptureZoneModeGame makes one view
 * per zone at construction and rebinds it whenever a world state is applied.
 */
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.Realtime.Model;

public sealed class TeamDeathmatchModeGame(GameSetup setup) : GameBase(setup);

/// <summary>
/// The cast needs mode info of the matching type; GameFactory chooses by mode name alone, so a
/// mismatch throws here.
/// </summary>
public sealed class DominationModeGame(GameSetup setup)
    : CaptureZoneModeGame(setup, ((DominationModeInfo)setup.ModeInfo).Zones);

public sealed class AssaultModeGame(GameSetup setup)
    : CaptureZoneModeGame(setup, ((AssaultModeInfo)setup.ModeInfo).Zones);

public abstract class CaptureZoneModeGame : GameBase, ICaptureZoneMode
{
    protected CaptureZoneModeGame(GameSetup setup, ZoneInfo[] zoneInfos)
        : base(setup)
    {
        // The scene may look at a zone before the first snapshot has been applied.
        var world = setup.GameStateRef;
        world.Value.Zones ??= [.. zoneInfos.Select(zone => new ZoneState { Id = zone.Id })];
        // Views are bound by position but keyed by id: zones with ids 7 and 9 read world.Zones[0]
        // and world.Zones[1].
        Zones = zoneInfos
            .Index()
            .ToDictionary(zone => zone.Item.Id, IZone (zone) => new Zone(world.Zones[zone.Index], zone.Item));
    }

    public IReadOnlyDictionary<byte, IZone> Zones { get; }

    protected override void ApplyState(
        SimulationRef world,
        ClientState<PlayerState> clientState,
        SimulationEvents events
    )
    {
        base.ApplyState(world, clientState, events);
        // Looks the view up by the id in the state, so the order may differ from zoneInfos, but an
        // id that was not listed there throws.
        for (var i = 0; i < world.Value.Zones.Length; i++)
            Zones[world.Value.Zones[i].Id].ApplyState(world.Zones[i]);
    }
}

/*
 * The factory picks a builder by the room's match mode; Build then adds what the mode needs and
 * DestroyEnvironmentAssets removes it. Domination and Assault pass both calls to a ZonesManager,
 * while team deathmatch keeps the empty base methods.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Common;

namespace Tarnvale.Client.Match.Zones;

/// <summary>Adds to a map what only one match mode needs.</summary>
public class BattleEnvironmentBuilderBase(Room room)
{
    protected Room Room => room;

    public virtual void Build() { }

    public virtual void DestroyEnvironmentAssets() { }
}

public abstract class CaptureZoneEnvironmentBuilder(Room room) : BattleEnvironmentBuilderBase(room)
{
    /// <summary>
    /// Made along with the builder, and it reads BattleEnvironmentAssetsManager.Instance at once,
    /// so that singleton must exist before the builder does.
    /// </summary>
    private readonly ZonesManager zonesManager = new();

    public override void Build() => zonesManager.SpawnZones(Room);

    public override void DestroyEnvironmentAssets() => zonesManager.Dispose();
}

public sealed class DominationEnvironmentBuilder(Room room) : CaptureZoneEnvironmentBuilder(room);

public sealed class AssaultEnvironmentBuilder(Room room) : CaptureZoneEnvironmentBuilder(room);

public sealed class TeamDeathmatchEnvironmentBuilder(Room room) : BattleEnvironmentBuilderBase(room);

public sealed class BattleEnvironmentBuilderFactory
{
    /// <summary>
    /// Null for a mode that is not listed, so the caller has to check.
    /// </summary>
    public BattleEnvironmentBuilderBase? Create(Room room) =>
        room.MatchModeInfo.MatchMode switch
        {
            MatchModeName.Domination => new DominationEnvironmentBuilder(room),
            MatchModeName.TeamDeathmatch => new TeamDeathmatchEnvironmentBuilder(room),
            MatchModeName.Assault => new AssaultEnvironmentBuilder(room),
            _ => null,
        };
}

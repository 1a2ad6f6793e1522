/*
 * Holds the commands that put a barrier or a mine into the world and those that report a mine's
 * explosion. Placements share a transform and explosions share a mine's identifier, each behind an
 * interface, so code can treat a group alike and tell its members apart by Code. A barrier has no
 * explosion command.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>Puts a mine or a barrier into the world.</summary>
public interface IPlacementCommandData : IGameCommandData
{
    TransformComponent Transform { get; }
}

public interface IMineExplosionCommandData : IGameCommandData
{
    /// <summary>
    /// Needed beside ActorId, which names the one who stepped on the mine and not the mine.
    /// </summary>
    EntityId MineId { get; }
}

public sealed record StaticBarrierCommandData(EntityId ActorId, TransformComponent Transform) : IPlacementCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseStaticBarrier;
}

public sealed record TrapMineCommandData(EntityId ActorId, TransformComponent Transform) : IPlacementCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseTrapMine;
}

/// <summary>Like every mine explosion, it is reported by the one who stepped on the mine.</summary>
public sealed record TrapMineExplosionCommandData(EntityId ActorId, EntityId TrapMineId) : IMineExplosionCommandData
{
    public SimulationDataCode Code => SimulationDataCode.TrapMineExplosion;

    /// <summary>
    /// Implemented explicitly, so MineId is reached only through the interface, while the record
    /// itself shows the identifier as TrapMineId.
    /// </summary>
    EntityId IMineExplosionCommandData.MineId => TrapMineId;
}

public sealed record MedKitMineCommandData(EntityId ActorId, TransformComponent Transform) : IPlacementCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseMedKitMine;
}

public sealed record MedKitMineExplosionCommandData(EntityId ActorId, EntityId MedKitMineId) : IMineExplosionCommandData
{
    public SimulationDataCode Code => SimulationDataCode.MedKitMineExplosion;

    EntityId IMineExplosionCommandData.MineId => MedKitMineId;
}

public sealed record FireMineCommandData(EntityId ActorId, TransformComponent Transform) : IPlacementCommandData
{
    public SimulationDataCode Code => SimulationDataCode.UseFireMine;
}

public sealed record FireMineExplosionCommandData(EntityId ActorId, EntityId FireMineId) : IMineExplosionCommandData
{
    public SimulationDataCode Code => SimulationDataCode.FireMineExplosion;

    /// <summary>
    /// Returns the record's own identifier, so the two names cannot disagree.
    /// </summary>
    EntityId IMineExplosionCommandData.MineId => FireMineId;
}

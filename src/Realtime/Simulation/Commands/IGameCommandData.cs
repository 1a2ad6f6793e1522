namespace Tarnvale.Common.Realtime.Data;

/// <summary>One action of a player. A command owns the pooled lists that it holds.</summary>
public interface IGameCommandData
{
    EntityId ActorId { get; }

    SimulationDataCode Code { get; }
}

using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The key of a command stream: one actor's commands of one kind. Streams travel in its order.</summary>
public readonly record struct CommandHeader(EntityId ActorId, SimulationDataCode Code) : IComparable<CommandHeader>
{
    public static implicit operator CommandHeader((EntityId Actor, SimulationDataCode Code) pair) =>
        new(pair.Actor, pair.Code);

    public int CompareTo(CommandHeader other) =>
        ActorId != other.ActorId ? (short)ActorId - (short)other.ActorId : (int)Code - (int)other.Code;
}

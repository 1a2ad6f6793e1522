/*
 * Carries a player's movement and cheat requests as records whose Code is fixed by their type.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>
/// Numbering starts at 1, so a zeroed CheatType matches none of the named cheats.
/// </summary>
public enum CheatType : byte
{
    StunSelf = 1,
    RootSelf = 2,
    KillSelf = 3,
    FullArmor = 4,
    NoArmor = 5,
    ResetSkills = 6,
    OneHp = 7,
    Damage500 = 8,
    EndGame = 9,
}

public sealed record MoveCommandData(EntityId ActorId, TransformComponent Transform) : IGameCommandData
{
    /// <summary>
    /// Code in this assembly can reassign the actor in place, which also changes the record's hash
    /// code.
    /// </summary>
    public EntityId ActorId { get; internal set; } = ActorId;

    public TransformComponent Transform { get; internal set; } = Transform;

    public SimulationDataCode Code => SimulationDataCode.Move;

    public override string ToString() => $"{nameof(MoveCommandData)}{(ActorId, Code, Transform)}";
}

public sealed record CheatCommandData(EntityId ActorId, CheatType CheatType) : IGameCommandData
{
    public SimulationDataCode Code => SimulationDataCode.Cheat;
}

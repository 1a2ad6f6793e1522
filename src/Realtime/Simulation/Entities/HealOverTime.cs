/*
 * Describes a single pulse of healing by target, source, amount, type and due tick; the record
 * struct is an immutable value, so rescheduling a pulse means making a new one.
 */
namespace Tarnvale.Common.Realtime.Entities;

public interface IHealOverTime
{
    EntityId HealTargetId { get; }
    EntityId SourcePlayerId { get; }
    float Amount { get; }
    int HealAt { get; }
    HealType HealType { get; }
}

/// <summary>One scheduled pulse of healing.</summary>
public readonly record struct HealOverTime(
    EntityId HealTargetId,
    float Amount,
    int HealAt,
    HealType HealType,
    EntityId SourcePlayerId
) : IHealOverTime;

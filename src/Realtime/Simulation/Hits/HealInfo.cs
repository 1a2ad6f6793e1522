/*
 * Carries one heal as a value: its kind, its amount and the player it came from.
 */
namespace Tarnvale.Common.Realtime.Data;

public record struct HealInfo
{
    public HealType Type;
    public float Amount;
    public EntityId SourcePlayerId;

    public HealInfo(HealType type, float amount, EntityId sourcePlayerId)
    {
        Type = type;
        Amount = amount;
        SourcePlayerId = sourcePlayerId;
    }
}

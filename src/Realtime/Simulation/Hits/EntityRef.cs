namespace Tarnvale.Common.Realtime.Data;

/// <summary>Names any entity. For a weapon, a skill or an effect the id is the number of its name.</summary>
public record struct EntityRef
{
    public EntityType EntityType;
    public EntityId EntityId;

    public EntityRef(EntityType entityType, EntityId entityId)
    {
        EntityType = entityType;
        EntityId = entityId;
    }
}

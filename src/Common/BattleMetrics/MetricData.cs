/*
 * Building blocks that the battle records nest: a reference to an entity, health, the match and a
 * player. Reset blanks an object in place so that a pooled owner can use it again, which also
 * affects everyone else who holds it. Clone on players and health gives a copy that such a reset
 * does not touch.
 */
using Tarnvale.Common;

namespace Tarnvale.Server.Contracts.Data.BattleMetrics.MetricData;

// The producer fills in the nested records before first use; resetting keeps them.

public sealed class EntityRefMetricData
{
    public EntityId EntityId { get; set; }
    public EntityType EntityType { get; set; }

    /// <summary>A reference to a weapon carries the weapon's name as its id.</summary>
    private WeaponName? Weapon => EntityType == EntityType.Weapon ? (WeaponName)(short)EntityId : null;

    /// <summary>
    /// For a reference to anything but a weapon, Weapon is null and equals no name, so the answer
    /// is false.
    /// </summary>
    public bool IsWeapon(WeaponName name) => Weapon == name;

    public bool IsWeaponWithSniperScope() => Weapon?.HasSniperScope() == true;

    public void Reset()
    {
        EntityId = default;
        EntityType = default;
    }
}

public sealed class HealthMetricData
{
    public float Health { get; set; }
    public float MaxHealth { get; set; }

    /// <summary>
    /// A shallow copy is enough, since both fields are plain numbers.
    /// </summary>
    public HealthMetricData Clone() => (HealthMetricData)MemberwiseClone();

    public void Reset()
    {
        Health = default;
        MaxHealth = default;
    }
}

public sealed class MatchMetricData
{
    public int Tick { get; set; }
    public MapName Map { get; set; }
    public MatchModeName Mode { get; set; }
    public Guid RoomId { get; set; }

    public void Reset()
    {
        Tick = default;
        Map = default;
        Mode = default;
        RoomId = default;
    }
}

public sealed class PlayerMetricData
{
    public Guid PlayerId { get; set; }
    public EntityId CharacterId { get; set; }
    public CharacterName CharacterName { get; set; }
    public TeamNo Team { get; set; }
    public HealthMetricData Health { get; set; } = null!;
    public bool IsCapturingZone { get; set; }
    public bool IsWeaponInAimMode { get; set; }

    public PlayerMetricData Clone()
    {
        var clone = (PlayerMetricData)MemberwiseClone();
        // MemberwiseClone copies only the reference to Health. Without a copy of its own, the
        // clone would lose its health values when the original is reset. Health must not be null
        // here.
        clone.Health = Health.Clone();
        return clone;
    }

    public void Reset()
    {
        PlayerId = default;
        CharacterId = default;
        CharacterName = default;
        Team = default;
        IsCapturingZone = default;
        IsWeaponInAimMode = default;
        Health.Reset();
    }
}

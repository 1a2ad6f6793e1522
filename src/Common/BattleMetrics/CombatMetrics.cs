/*
 * Records of damage, healing, mines, consumables and zones in a match, each naming the character
 * to credit through CharacterOwnerId. Most derive that id from another property, so it is right
 * only once that property is filled in. The damage and heal records can be pooled: their Reset
 * blanks the nested records in place instead of replacing them.
 */
using Tarnvale.Common;
using Tarnvale.Server.Contracts.Data.BattleMetrics.Metadata;
using Tarnvale.Server.Contracts.Data.BattleMetrics.MetricData;

namespace Tarnvale.Server.Contracts.Data.BattleMetrics;

// The producer fills in the nested records before first use; resetting keeps them.

public sealed class DamageBattleMetrics : IGameMetrics, IOwnedBattleMetrics, IPoolable
{
    public PlayerMetricData Attacker { get; set; } = null!;
    public PlayerMetricData Victim { get; set; } = null!;
    public DamageMetricData DamageMetadata { get; set; } = null!;
    public MatchMetricData Match { get; set; } = null!;
    /// <summary>
    /// The attacker is credited, so reading this before Attacker is set throws.
    /// </summary>
    public EntityId CharacterOwnerId => Attacker.CharacterId;

    /// <summary>
    /// Needs all four records to be set, along with the Health of both players and the Source of
    /// the damage, since the calls go down into them. Whoever still holds one of these nested
    /// objects sees it blanked.
    /// </summary>
    public void Reset()
    {
        Attacker.Reset();
        Victim.Reset();
        DamageMetadata.Reset();
        Match.Reset();
    }
}

/// <summary>
/// Subclasses decide only who is credited. Reset is not virtual and covers just the state declared
/// here, so a subclass that adds state would need its own way to clear it.
/// </summary>
public abstract class HealBattleMetrics : IGameMetrics, IOwnedBattleMetrics, IPoolable
{
    public Guid SourcePlayerId { get; set; }
    public EntityId SourceCharacterId { get; set; }
    public HealMetricData HealMetricData { get; set; } = null!;
    public Guid TargetPlayerId { get; set; }
    public EntityId TargetCharacterId { get; set; }
    public MatchMetricData Match { get; set; } = null!;
    public abstract EntityId CharacterOwnerId { get; }

    public void Reset()
    {
        SourcePlayerId = default;
        SourceCharacterId = default;
        TargetPlayerId = default;
        TargetCharacterId = default;
        HealMetricData.Reset();
        Match.Reset();
    }
}

/// <summary>
/// Credits the healer, not the character who was healed.
/// </summary>
public sealed class AllyHealBattleMetrics : HealBattleMetrics
{
    public override EntityId CharacterOwnerId => SourceCharacterId;
}

/// <summary>
/// Reads the target's id, so that one must be filled in even though healer and healed are the same
/// character.
/// </summary>
public sealed class SelfHealBattleMetrics : HealBattleMetrics
{
    public override EntityId CharacterOwnerId => TargetCharacterId;
}

/// <summary>
/// The owner is stored here, not derived, so the producer must set it next to the player's id.
/// </summary>
public sealed class CaughtInTrapMineBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public Guid PlayerOwnerId { get; set; }
    public EntityId CharacterOwnerId { get; set; }
}

public sealed class UsingConsumableGrenadeBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public Guid PlayerId { get; set; }
    public EntityId CharacterId { get; set; }
    public EntityId CharacterOwnerId => CharacterId;
}

public sealed class UsingConsumableMedKitBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public Guid PlayerId { get; set; }
    public EntityId CharacterId { get; set; }
    public EntityId CharacterOwnerId => CharacterId;
}

public sealed class ZoneCapturedBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public EntityId CharacterId { get; set; }
    public Guid PlayerId { get; set; }
    public EntityId CharacterOwnerId => CharacterId;
}

public sealed class ZoneDefenseBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public EntityId CharacterId { get; set; }
    public Guid PlayerId { get; set; }
    public EntityId CharacterOwnerId => CharacterId;
}

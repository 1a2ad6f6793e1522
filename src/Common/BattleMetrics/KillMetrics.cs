/*
 * Records of kills and of the distinctions that come with them. Those that implement
 * IOwnedBattleMetrics name a character to credit, either derived from the killer or assistant or
 * set directly by the producer. The key kill and payback records carry only the killer's player
 * id, so code that selects by IOwnedBattleMetrics passes them over. None of these records has a
 * Reset.
 */
using Tarnvale.Common;
using Tarnvale.Server.Contracts.Data.BattleMetrics.Metadata;
using Tarnvale.Server.Contracts.Data.BattleMetrics.MetricData;

namespace Tarnvale.Server.Contracts.Data.BattleMetrics;

/// <summary>
/// If its nested objects are shared with a pooled damage record, that record's Reset blanks them
/// here too; PlayerMetricData.Clone gives a player copy that stays intact.
/// </summary>
public sealed class KillBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public DamageMetricData DamageInfo { get; set; } = null!;
    public PlayerMetricData Killer { get; set; } = null!;
    public PlayerMetricData Victim { get; set; } = null!;
    public MatchMetricData Match { get; set; } = null!;
    public EntityId CharacterOwnerId => Killer.CharacterId;
}

public sealed class KillAssistBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public EntityId AssistantCharacterId { get; set; }
    public Guid AssistantPlayerId { get; set; }
    public EntityId CharacterOwnerId => AssistantCharacterId;
}

/// <summary>
/// The owner is a separate property that nothing here ties to KillerPlayerId, so both must be set.
/// </summary>
public sealed class BerserkKillBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public Guid KillerPlayerId { get; set; }
    public EntityId CharacterOwnerId { get; set; }
}

/// <summary>
/// The flush marker makes this record also tell the notification consumer to flush.
/// </summary>
public sealed class DominationBattleMetrics : IGameMetrics, IOwnedBattleMetrics, IFlushCommandForNotification
{
    public Guid KillerPlayerId { get; set; }
    public EntityId KillerCharacterId { get; set; }
    public Guid VictimPlayerId { get; set; }
    public EntityId VictimCharacterId { get; set; }
    public EntityId CharacterOwnerId => KillerCharacterId;
}

public sealed class FirstBloodBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public EntityId CharacterId { get; set; }
    public Guid PlayerId { get; set; }
    public EntityId CharacterOwnerId => CharacterId;
}

/// <summary>
/// Takes its owner from the nested Killer, which must therefore be set before CharacterOwnerId is
/// read.
/// </summary>
public sealed class GrenadeKillBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public PlayerMetricData Killer { get; set; } = null!;
    public int Kills { get; set; }
    public EntityId CharacterOwnerId => Killer.CharacterId;
}

public sealed class KeyKillBattleMetrics : IGameMetrics
{
    public Guid KillerPlayerId { get; set; }
}

public sealed class KingSlayerBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public EntityId CharacterId { get; set; }
    public Guid PlayerId { get; set; }
    public EntityId CharacterOwnerId => CharacterId;
}

public sealed class MultiKillBattleMetrics : IGameMetrics, IOwnedBattleMetrics
{
    public Guid KillerPlayerId { get; set; }
    public EntityId KillerCharacterId { get; set; }
    public int Score { get; set; }
    public EntityId CharacterOwnerId => KillerCharacterId;
}

public sealed class PaybackKillBattleMetrics : IGameMetrics
{
    public Guid KillerPlayerId { get; set; }
}

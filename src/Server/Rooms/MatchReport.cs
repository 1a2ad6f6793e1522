using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Server.Contracts.Data;

namespace Tarnvale.Server.Rooms;

/// <summary>How a room ended. Both collections are keyed by the ids of the seats, bots included.</summary>
public sealed record MatchReport(
    RoomId RoomId,
    MatchModeName Mode,
    MatchResults Results,
    IReadOnlyDictionary<Guid, BattleRecord> Records
);

/// <summary>What one seat did in a match: the material for quests, rewards and the stock of consumables.</summary>
public sealed class BattleRecord
{
    /// <summary>False for a player who left early or never came.</summary>
    public bool StayedToEnd { get; internal set; }

    public List<KillRecord> Kills { get; } = [];
    public int Deaths { get; internal set; }
    public int Assists { get; internal set; }
    public bool DrewFirstBlood { get; internal set; }

    public Dictionary<CharacterName, float> DamageByCharacter { get; } = [];
    public Dictionary<WeaponName, float> DamageByWeapon { get; } = [];
    public float Damage => DamageByCharacter.Values.Sum();
    public float SelfHeal { get; internal set; }
    public float AllyHeal { get; internal set; }

    public int ZonesCaptured { get; internal set; }

    /// <summary>Kills of enemies who stood in a zone that the killer's team held.</summary>
    public int ZoneDefenses { get; internal set; }
    public int CaughtInTraps { get; internal set; }

    public Dictionary<OffensiveName, int> UsedOffensives { get; } = [];
    public Dictionary<SupportName, int> UsedSupports { get; } = [];
}

/// <param name="Character">What the killer was playing.</param>
/// <param name="Series">This kill's number among the killer's kills since their last death.</param>
public sealed record KillRecord(
    CharacterName Character,
    EntityRef Source,
    DamageProps Props,
    bool WasAiming,
    int Series
)
{
    public WeaponName? Weapon => Source.EntityType == EntityType.Weapon ? (WeaponName)(short)Source.EntityId : null;
    public SkillName? Skill => Source.EntityType == EntityType.Skill ? (SkillName)(short)Source.EntityId : null;
}

namespace Tarnvale.Common;

// These numbers travel between client and server, and the smallest and largest of each set fix its width in bits.

public enum SkillName : byte
{
    Grenade = 1,
    StunningHit = 2,
    Invisibility = 3,
    Sprint = 4,
    MedKit = 5,
    Run = 6,
    StaticBarrier = 7,
    ActiveStealth = 8,
    StealthHit = 9,
    TrapMine = 10,
    Rage = 11,
    SlowingSuppress = 12,
    HealingHit = 13,
    HealingKill = 14,
    RagingHeal = 15,
    BowBoost = 16,
    FocusedShoot = 17,
    SlowingDash = 18,
    GrenadeStun = 19,
    HasteHit = 20,
    MedKitMine = 21,
    HealingGrenade = 22,
    ZoomedDamage = 23,
    ZoomedIgnore = 24,
    CritChance = 25,
    CriticalEnchant = 26,
    MeleeCombo = 27,
    ActiveBarrier = 28,
    SerialDash = 29,
    FireMine = 30,
    BarrierHit = 31,
    ZoomRepeatedBoost = 32,
    Empty = 33,
}

public enum SkillType
{
    Active = 0,
    Passive = 1,
    Offensive = 2,
    Support = 3,
    Hidden = 4,
}

public enum EffectName : byte
{
    Slowing = 1,
    Rage = 2,
    Haste = 3,
    Burning = 4,
}

namespace Tarnvale.Common;

// These numbers travel between client and server, and the smallest and largest of each set fix its width in bits.

public enum EntityType : byte
{
    None = 0,
    Player = 1,
    Team = 2,
    Zone = 3,
    Weapon = 4,
    Skill = 5,
    Effect = 6,
}

[Flags]
public enum DamageProps : byte
{
    Normal = 0,
    HeadShot = 1,
    Backstab = 2,
    Pure = 4,
    Splash = 8,
    Extra = 16,
    Critical = 32,
    BarrierHit = 64,
}

public enum HealType : byte
{
    MedKit = 1,
    HealingHit = 2,
    HealingKill = 3,
    MedKitMine = 4,
    HealingGrenade = 5,
}

public enum DeathEffectType : byte
{
    None = 0,
    HealingKill = 1,
}

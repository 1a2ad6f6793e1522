namespace Tarnvale.Common;

// These numbers travel between client and server, and the smallest and largest of each set fix its width in bits.

public enum NotificationName : byte
{
    MultiKills = 1,
    Kills = 2,
    Assists = 3,
    HeadshotKills = 4,
    GrenadeKills = 5,
    BackstabKills = 6,
    Domination = 7,
    DominationRevenge = 8,
    LastKillerRevenge = 9,
    Berserk = 10,
    Damage = 11,
    FirstBlood = 12,
    ZoneCapture = 13,
    ZoneDefense = 14,
    KingSlayer = 15,
    FirstAid = 16,
    CaughtInTrap = 17,
    KilledInTrapMine = 18,
    KillsInTrapMine = 19,
    Payback = 20,
    KeyKill = 21,
}

public enum NotificationTierName : byte
{
    None = 0,
    Tier1 = 1,
    Tier2 = 2,
    Tier3 = 3,
    Tier4 = 4,
    Tier5 = 5,
    Tier6 = 6,
    Tier7 = 7,
    Tier8 = 8,
    Tier9 = 9,
    Tier10 = 10,
}

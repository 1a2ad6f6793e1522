/*
 * Describes which template, and how many ready instances, belong to each effect type.
 */
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Match.Effects;

/// <summary>
/// The values are written out, so adding or removing a member does not renumber the rest.
/// </summary>
public enum EffectType
{
    None = 0,
    Grenade = 1,
    Heal = 2,
    Regeneration = 5,
    Sprint = 7,
    Reload = 8,
    Run = 9,
    Barrier = 10,
    TrapMine = 11,
    Root = 12,
    Trap = 13,
    RageLv2 = 14,
    RageLv3 = 15,
    RageLv4 = 16,
    Slowing = 17,
    Stun = 18,
    MedKitMine = 19,
    DeathByHealingKill = 20,
    CriticalEnchant = 21,
    FireMine = 22,
}

/// <param name="PreloadAmount">How many instances are made in advance.</param>
public sealed record EffectTypeInfo(EffectType EffectType, Template EffectTemplate, int PreloadAmount);

/// <summary>
/// EffectsManager flattens the categories, so a type may be listed only once across them.
/// </summary>
public sealed record EffectCategoryInfo(string CategoryName, IReadOnlyList<EffectTypeInfo> EffectTypeInfos);

/*
 * Lists a match's effects by group, tying each effect type to the template it is built from and to
 * a count. The templates come ready from the classes that define them, except the grenade's, which
 * Emitters.Effect makes right here from the layers of Blasts.Fiery. The list is built once, when
 * it is first needed, and building it also runs the static initializers of the classes that it
 * draws on.
 */
using Tarnvale.Client.Match.Effects;

namespace Tarnvale.Content.Effects;

/// <summary>Everything that the effects manager hands out, and how many of each a match is likely to need at once.</summary>
public static class BattleEffects
{
    /// <summary>
    /// Raging takes the level less one, as its first step belongs to level two: RageLv4 is
    /// Raging(3). Entries of one type with different arguments are therefore separate templates.
    /// </summary>
    public static IReadOnlyList<EffectCategoryInfo> Categories { get; } =
    [
        new(
            "Weapons",
            [
                new(EffectType.Reload, ReloadEffect.Template, 6),
                new(EffectType.Grenade, Emitters.Effect("Grenade", Blasts.Fiery), 0),
            ]
        ),
        new(
            "Statuses",
            [
                new(EffectType.Heal, HealingEffects.Heal, 5),
                new(EffectType.Regeneration, HealingEffects.Regeneration, 0),
                new(EffectType.DeathByHealingKill, HealingEffects.DeathByHealingKill, 2),
                new(EffectType.Run, MovementEffects.Run, 10),
                new(EffectType.Sprint, MovementEffects.Sprint, 4),
                new(EffectType.Slowing, MovementEffects.Slowing, 4),
                new(EffectType.Stun, HoldingEffects.Stun, 4),
                new(EffectType.Root, HoldingEffects.Root, 2),
                new(EffectType.Trap, HoldingEffects.Trap, 2),
                new(EffectType.RageLv2, FuryEffects.Raging(1), 3),
                new(EffectType.RageLv3, FuryEffects.Raging(2), 3),
                new(EffectType.RageLv4, FuryEffects.Raging(3), 3),
                new(EffectType.CriticalEnchant, FuryEffects.CriticalEnchant, 3),
            ]
        ),
        new(
            "Placed",
            [
                new(EffectType.Barrier, Barriers.Wall, 3),
                new(EffectType.TrapMine, Mines.Trap, 4),
                new(EffectType.FireMine, Mines.Incendiary, 4),
                new(EffectType.MedKitMine, Mines.MedKit, 4),
            ]
        ),
    ];
}

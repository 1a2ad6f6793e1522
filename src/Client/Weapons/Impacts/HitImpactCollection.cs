/*
 * Picks the impact templates for a hit by surface first and, for a character, by kind of attack;
 * ImpactController then spawns and plays each one in the list.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Weapons;

/// <summary>What a weapon leaves where it hits. All impacts of the fitting list play together.</summary>
public sealed class HitImpactCollection
{
    /// <summary>
    /// A list left unset is empty, and such a hit then shows no impact.
    /// </summary>
    public IReadOnlyList<Template<HitImpact>> CharacterImpacts { get; init; } = [];
    public IReadOnlyList<Template<HitImpact>> WallImpacts { get; init; } = [];
    public IReadOnlyList<Template<HitImpact>> PowerAttackImpacts { get; init; } = [];

    /// <summary>
    /// A wall ignores the attack type. SurfaceType.Custom throws here, so ImpactController deals
    /// with it before it asks.
    /// </summary>
    public IReadOnlyList<Template<HitImpact>> GetImpactTemplates(SurfaceType surface, AttackHitType attackHitType) =>
        surface switch
        {
            SurfaceType.Wall => WallImpacts,
            SurfaceType.Character => GetCharacterHitImpact(attackHitType),
            _ => throw new ArgumentOutOfRangeException(nameof(surface), "Unrecognized surface typesurface"),
        };

    public IReadOnlyList<Template<HitImpact>> GetCharacterHitImpact(AttackHitType attackHitType) =>
        attackHitType switch
        {
            AttackHitType.Normal => CharacterImpacts,
            AttackHitType.PowerAttack => PowerAttackImpacts,
            _ => throw new ArgumentOutOfRangeException(nameof(attackHitType)),
        };
}

/*
 * Builds up a fighter's damage multiplier when they are hurt or healed. Each subclass checks its
 * own trigger and skill, then passes that skill's step and interval to TryGain. Both write to the
 * same Effects.Rage, so a gain from one also holds back the other until IncreaseDamageAt.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Server.Rooms.Systems.Skills;

internal abstract class RageGainSystem : IEntitySystem<MatchContext>
{
    public abstract bool Execute(MatchContext context);

    protected static bool TryGain(MatchContext context, float stepMultiplier, int interval)
    {
        var now = context.Match.Tick;
        ref var rage = ref context.Fighter.Effects.Rage;
        if (context.Fighter.IsDead || now < rage.IncreaseDamageAt)
            return false;

        var effect = context.Match.EffectsInfo.Get<RageEffectInfo>(EffectName.Rage);
        rage.IsActive = true;
        // Steps add up instead of multiplying: 1.2 with a step of 1.1 becomes 1.3, unless the
        // effect's maximum is lower.
        rage.DamageMultiplier = MathF.Min(rage.DamageMultiplier + (stepMultiplier - 1), effect.MaxDamageMultiplier);
        rage.IncreaseDamageAt = now + interval;
        // Counted from the latest gain, so each new one puts the decrease off again.
        rage.DecreaseDamageAt = now + effect.DecreaseDamageInterval;
        rage.ClampDamageMultiplier();
        return true;
    }
}

/// <summary>Rage from being hurt.</summary>
internal sealed class RageSystem : RageGainSystem
{
    /// <summary>
    /// Asks only whether the list has entries, so several hits in one tick give a single step.
    /// </summary>
    public override bool Execute(MatchContext context) =>
        context.Fighter.Damages.Count > 0
        && context.Fighter.GetFirstSkillInfo<RageSkillInfo>(SkillName.Rage) is { } info
        && TryGain(context, info.IncreaseDamageMultiplier, info.IncreaseDamageInterval);
}

/// <summary>Rage from being healed.</summary>
internal sealed class RagingHealSystem : RageGainSystem
{
    public override bool Execute(MatchContext context) =>
        context.Fighter.Heals.Count > 0
        && context.Fighter.GetFirstSkillInfo<RagingHealSkillInfo>(SkillName.RagingHeal) is { } info
        && TryGain(context, info.IncreaseDamageMultiplier, info.IncreaseDamageInterval);
}

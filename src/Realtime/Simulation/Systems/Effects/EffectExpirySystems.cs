/*
 * Ends timed effects on the owning player. The base fetches the player's effects and the current
 * tick, and each subclass names the flag and expiry that TryClear should test. The result is true
 * only on the run that clears the flag, so later runs report nothing until the effect starts
 * again. Subclasses with more to reset do so after TryClear succeeds.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Common.Realtime.Systems.Effects;

/// <summary>Ends an effect on the first tick that is not before its expiry.</summary>
public abstract class EffectExpirySystemBase : IEntitySystem<IOwnedPlayerExecutionContext>
{
    /// <summary>
    /// Effects are passed by ref so that subclasses change the player's state and not a copy.
    /// </summary>
    public bool Execute(IOwnedPlayerExecutionContext context) =>
        TryEnd(ref context.Player.State.Effects, context.Ticker.Current);

    protected abstract bool TryEnd(ref EffectComponents effects, int now);

    /// <summary>
    /// The flag comes by ref and is cleared in place. With an expiry of 100, tick 99 leaves it set
    /// and tick 100 clears it; an expiry of 0 ends an active effect at once.
    /// </summary>
    protected static bool TryClear(ref bool isActive, int expireAt, int now)
    {
        if (!isActive || now < expireAt)
            return false;

        isActive = false;
        return true;
    }
}

public class DeactivateBurningEffectSystem : EffectExpirySystemBase
{
    protected override bool TryEnd(ref EffectComponents effects, int now)
    {
        if (!TryClear(ref effects.Burning.IsBurn, effects.Burning.ExpiredAt, now))
            return false;

        // Forgotten only when the burn ends, so the attacker stays known for as long as the player
        // burns.
        effects.Burning.AttackerId = default;
        return true;
    }
}

public class DeactivateCriticalEnchantEffectSystem : EffectExpirySystemBase
{
    protected override bool TryEnd(ref EffectComponents effects, int now) =>
        TryClear(ref effects.CriticalEnchant.IsActive, effects.CriticalEnchant.ExpireAt, now);
}

public class DeactivateDeathEffectsSystem : EffectExpirySystemBase
{
    protected override bool TryEnd(ref EffectComponents effects, int now)
    {
        if (!TryClear(ref effects.Death.IsActive, effects.Death.ExpiredAt, now))
            return false;

        // The type is reset along with the flag, so no finished death effect remains named in the
        // state.
        effects.Death.Type = DeathEffectType.None;
        return true;
    }
}

public class DeactivateHealEffectSystem : EffectExpirySystemBase
{
    protected override bool TryEnd(ref EffectComponents effects, int now) =>
        TryClear(ref effects.Heal.IsHealing, effects.Heal.ExpiredAt, now);
}

public class DeactivateImmunityEffectSystem : EffectExpirySystemBase
{
    protected override bool TryEnd(ref EffectComponents effects, int now) =>
        TryClear(ref effects.Immunity.IsActive, effects.Immunity.ExpiredAt, now);
}

public class DeactivateRootSystem : EffectExpirySystemBase
{
    /// <summary>
    /// The flag and the expiry sit in separate parts of the root state, and only the flag is
    /// changed.
    /// </summary>
    protected override bool TryEnd(ref EffectComponents effects, int now) =>
        TryClear(ref effects.Root.Base.IsRooted, effects.Root.Expire.ExpireAt, now);
}

public class DeactivateSerialDashEffectSystem : EffectExpirySystemBase
{
    protected override bool TryEnd(ref EffectComponents effects, int now) =>
        TryClear(ref effects.SerialDash.IsActive, effects.SerialDash.ExpireAt, now);
}

public class DeactivateSlowingDashEffectSystem : EffectExpirySystemBase
{
    protected override bool TryEnd(ref EffectComponents effects, int now) =>
        TryClear(ref effects.SlowingDash.IsActive, effects.SlowingDash.ExpireAt, now);
}

public class DeactivateSprintEffectSystem : EffectExpirySystemBase
{
    protected override bool TryEnd(ref EffectComponents effects, int now) =>
        TryClear(ref effects.Sprint.IsActive, effects.Sprint.ExpireAt, now);
}

public class DeactivateStunEffectSystem : EffectExpirySystemBase
{
    /// <summary>
    /// Split like root: the expiry keeps its old tick, which does no harm because TryClear looks at
    /// the flag first.
    /// </summary>
    protected override bool TryEnd(ref EffectComponents effects, int now) =>
        TryClear(ref effects.Stun.Base.IsStunned, effects.Stun.Expire.ExpireAt, now);
}

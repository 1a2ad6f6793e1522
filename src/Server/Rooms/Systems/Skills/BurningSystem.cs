/*
 * Hurts a burning fighter once per interval, in the name of whoever set the fire, for as long as
 * IsBurn holds.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems.Skills;

internal sealed class BurningSystem : IEntitySystem<MatchContext>
{
    public bool Execute(MatchContext context)
    {
        var (match, victim) = (context.Match, context.Fighter);
        ref var burning = ref victim.Effects.Burning;
        if (!burning.IsBurn || match.Tick < burning.NextDamageAt)
            return false;

        var fire = match.EffectsInfo.Get<BurningEffectInfo>(EffectName.Burning);
        // Counted from the present tick and moved on before the attacker is looked up, so a fire
        // that does no harm still waits out its interval.
        burning.NextDamageAt = match.Tick + fire.PeriodicDamageInterval;

        // A fire whose setter has left does no harm: clients could not name the killer.
        return match.FindFighter(burning.AttackerId) is { } attacker
            && match.Combat.TryHurt(attacker, victim, fire.PeriodicDamage, Combat.Source(EffectName.Burning));
    }
}

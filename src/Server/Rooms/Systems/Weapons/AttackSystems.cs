using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems.Weapons;

internal sealed class FireSystem : WeaponAttackCommandSystem, IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context)
    {
        context.Fighter.IsSwinging = false;
        Strike.Deliver(context, isBlank: !KeepsCadence(context.Fighter, context.Match.Tick));
    }

    /// <summary>
    /// A client sees its firearm ready only once the interval's last tick has run, so a round on that very tick comes
    /// from a script. It cannot be refused, because the prediction has spent it, but it need not hurt. A bow is exempt:
    /// its string may be let go at any moment.
    /// </summary>
    private static bool KeepsCadence(Fighter fighter, int now)
    {
        if (fighter.CurrentWeapon is not IConsumableWeapon)
            return true;
        if (now < fighter.NextRoundAt)
            return false;

        fighter.NextRoundAt = now + fighter.CurrentWeapon.AttackInterval + 1;
        return true;
    }
}

internal sealed class StartSwingSystem : StartAttackCommandSystem, IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context) => context.Fighter.IsSwinging = true;
}

/// <summary>A swing lands once, and not at all when its swinger was killed or stunned on the way.</summary>
internal sealed class LandSwingSystem : FinishAttackCommandSystem, IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context)
    {
        if (context.Fighter is { IsSwinging: true, IsAlive: true, IsStunned: false })
            Strike.Deliver(context);
        context.Fighter.IsSwinging = false;
    }
}

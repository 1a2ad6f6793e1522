using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Server.Rooms.Systems.Weapons;

internal sealed class FireSystem : WeaponAttackCommandSystem, IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context)
    {
        context.Fighter.IsSwinging = false;
        Strike.Deliver(context);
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

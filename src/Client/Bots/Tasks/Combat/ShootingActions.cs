using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Bots;

/// <summary>Fires whenever it can. Each projectile hits by the bot's own chance.</summary>
public sealed class BotShoot : BotAttackAction
{
    private const float ZeroHitChanceMargin = 0.01f;

    public override BehaviourStatus OnTick()
    {
        TryShoot();
        return BehaviourStatus.Running;
    }

    protected override bool Hits(int projectile) => CheckHitChance();

    private bool CheckHitChance() =>
        Bot.CharacterInfo.HitChance is >= ZeroHitChanceMargin and var chance && Chance.Value <= chance;
}

/// <summary>Waits for one shot, whose first projectile never misses.</summary>
public sealed class BotShootOnce : BotAttackAction
{
    private const int MissPercent = 31;

    public override BehaviourStatus OnTick() => TryShoot() ? BehaviourStatus.Success : BehaviourStatus.Running;

    protected override bool Hits(int projectile) => projectile == 0 || Chance.Range(0, 100) >= MissPercent;
}

using Tarnvale.Engine.Behaviour;

namespace Tarnvale.Client.Bots;

public class BotIsAlive : BotConditional
{
    public override BehaviourStatus OnTick() => SuccessIf(Bot.Model.IsAlive);
}

/// <summary>The name by which trees for zone modes may ask whether the bot is alive.</summary>
public sealed class BotEnemyInZone : BotIsAlive;

/// <summary>Whether it was hurt in the current tick.</summary>
public sealed class BotAttacked : BotConditional
{
    public override BehaviourStatus OnTick() => SuccessIf(Bot.Model.Damages.Count > 0);
}

public sealed class BotCanHeal : BotConditional
{
    private const float HealthShare = 0.1f;

    public override BehaviourStatus OnTick() =>
        SuccessIf(Bot.Model.Health.Health / Bot.Model.Health.MaxHealth < HealthShare && Bot.Model.CanUseFirstAidKit);
}

public sealed class BotIsCamping : BotConditional
{
    public override BehaviourStatus OnTick() => SuccessIf(Bot.IsCamping);
}

public sealed class BotIsStunned : BotConditional
{
    public override BehaviourStatus OnTick() => SuccessIf(Bot.Model.IsStunned);
}

public sealed class BotIsRooted : BotConditional
{
    public override BehaviourStatus OnTick() => SuccessIf(Bot.Model.IsRooted);
}

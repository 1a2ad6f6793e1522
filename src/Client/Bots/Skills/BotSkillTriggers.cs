using System.Numerics;

namespace Tarnvale.Client.Bots;

/// <summary>Weighs how much a skill is worth using now.</summary>
public abstract class BotSkillTrigger(BotCharacter bot)
{
    protected BotCharacter Bot => bot;

    public abstract float GetUtility();
}

/// <param name="damage">Counts for each enemy that the bot could attack.</param>
/// <param name="defense">Half of it counts for each enemy that has been hurting the bot.</param>
/// <param name="heal">Counts by the share of health that is lost.</param>
public class BotSimpleSkillTrigger(BotCharacter bot, float damage, float defense, float heal) : BotSkillTrigger(bot)
{
    public override float GetUtility() =>
        (1 - Bot.Model.Health.Health / Bot.Model.Health.MaxHealth) * heal
        + Bot.Observer.DamageInputs.Count * defense / 2
        + Bot.Observer.AttackableTargets.Count * damage;
}

/// <summary>For a skill that is worth nothing unless the target is in sight and within a range.</summary>
public sealed class BotTargetSkillTrigger(BotCharacter bot, float range, float damage, float defense, float heal)
    : BotSimpleSkillTrigger(bot, damage, defense, heal)
{
    public override float GetUtility() =>
        Bot.Observer.CurrentTarget is { IsVisible: true } target
        && Vector3.Distance(target.Position, Bot.Model.Transform.Position) < range
            ? base.GetUtility()
            : 0;
}

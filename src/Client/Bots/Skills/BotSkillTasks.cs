/*
 * Two behaviour tree tasks for one skill slot: BotCanUseSkill decides and BotUseSkill acts. Each
 * builds its helper in OnLoad, from the skill that the slot holds at that moment. Where the
 * factory gives null, the condition fails and the action succeeds at once without doing anything.
 */
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Client.Bots;

/// <summary>Whether the skill in a slot is ready and worth using. In developer mode the slot's digit key forces a yes.</summary>
public sealed class BotCanUseSkill(int id = 1) : BotConditional
{
    private const float WorthUsing = 0.7f;

    private IOwnedSkill skill = null!;
    private BotSkillTrigger? skillTrigger;
    /// <summary>
    /// NaN is unequal to every number, so the first tick always sets the name. After that the
    /// string is rebuilt only when the utility changes.
    /// </summary>
    private float namedUtility = float.NaN;

    public override float Utility => skillTrigger?.GetUtility() ?? 0;

    public override void OnLoad()
    {
        base.OnLoad();
        (skill, skillTrigger) = (BotSkillFactory.GetSkill(Bot.Model, id), BotSkillFactory.CreateTrigger(Bot, id));
    }

    public override BehaviourStatus OnTick()
    {
        if (skillTrigger is null)
            return BehaviourStatus.Failure;
        var utility = Utility;
        if (utility != namedUtility)
            (FriendlyName, namedUtility) = ($"{skill.Name}:{utility}", utility);
        // The key passes over both the utility and CanUseSkill, but not the missing trigger above.
        // Slot 1 answers to Digit0 + 1, which is Digit1.
        return SuccessIf((utility > WorthUsing && skill.CanUseSkill) || InputState.Current.IsHeld(Key.Digit0 + id));
    }
}

public sealed class BotUseSkill(SkillControllerFactory factory, int id = 1) : BotAction
{
    private BotSkill? skill;

    public override void OnLoad()
    {
        base.OnLoad();
        skill = BotSkillFactory.CreateBotSkill(Bot, id, factory);
    }

    public override void OnStart() => skill?.OnStart();

    public override BehaviourStatus OnTick() => skill?.OnUpdate() ?? BehaviourStatus.Success;

    public override void OnEnd() => skill?.OnEnd();

    /// <summary>
    /// Ends the cast subscription that a BotSkill may hold. OnEnd leaves it alone, because the same
    /// skill object serves every later run of the task.
    /// </summary>
    public override void OnTreeCompleted() => skill?.Dispose();
}

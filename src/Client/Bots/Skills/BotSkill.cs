using R3;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.Bots;

/// <summary>How a bot uses a skill: it gives the command, and waits a moment if the skill has to be cast.</summary>
public class BotSkill : IDisposable
{
    private const float MaxCastDelay = 0.5f;

    private readonly IDisposable? castSubscription;
    private bool waitForCast;
    private float castDelay;

    public BotSkill(IOwnedSkill model, BotCharacter bot)
    {
        (Model, Bot) = (model, bot);
        if (model.Skill is ICastableSkill)
            castSubscription = bot
                .ModelEvents.SkillCastChanged.Where(change => change.SkillName == SkillName)
                .Subscribe(CastChanged);
    }

    public IOwnedSkill Model { get; }
    public SkillName SkillName => Model.Name;
    public BotCharacter Bot { get; }

    public virtual void OnStart()
    {
        Bot.UseSkill(SkillName);
        (castDelay, waitForCast) = (0, castSubscription is not null);
    }

    public virtual BehaviourStatus OnUpdate()
    {
        // A frame's length counts twice, as bots think only every few frames.
        waitForCast &= castDelay + Time.Delta < MaxCastDelay;
        castDelay += 2 * Time.Delta;
        return waitForCast ? BehaviourStatus.Running : BehaviourStatus.Success;
    }

    public virtual void OnEnd() { }

    public void Dispose() => castSubscription?.Dispose();

    private void CastChanged(SkillCastChangedEvent change) => waitForCast &= change.IsCasting;
}

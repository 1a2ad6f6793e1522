/*
 * Client versions of shared skill systems that tell the scene about predicted skill changes. The
 * two systems with their own Execute run the shared module on the local player with the context's
 * ticker, and the overrides here let the base act first and then raise an event with the outcome.
 */
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Common.Realtime.Systems.Skills;

namespace Tarnvale.Client.Realtime.Systems;

public sealed class ClientMedKitSkillAvailabilitySystem : MedKitSkillAvailabilitySystem, ISkillStateHooks
{
    public SkillName SkillName => SkillName.MedKit;
}

public sealed class ClientSwitchSkillStateSystem
    : SwitchSkillStateSystemModule<IClientExecutionContext>,
        IEntitySystem<IClientExecutionContext>
{
    public bool Execute(IClientExecutionContext context) => Execute(context, context.LocalPlayer, context.Ticker);

    protected override void Deactivate(
        IClientExecutionContext context,
        ICooldownSkillForSystem skill,
        SkillInfo skillInfo
    )
    {
        // The base call may replace the state, so the old one is read first; the event carries
        // both.
        var previous = skill.State;
        base.Deactivate(context, skill, skillInfo);
        context.RaiseSkillStateChanged(skill.Name, previous, skill.State);
    }

    protected override void Reload(IClientExecutionContext context, ICooldownSkillForSystem skill)
    {
        // The old state is kept in a local and passed on directly, so this event does not depend
        // on a value noted in the context's Result.
        var previous = skill.State;
        base.Reload(context, skill);
        context.RaiseSkillStateChanged(skill.Name, previous, skill.State);
    }
}

public sealed class ClientDeactivateSkillCastingSystem
    : DeactivateSkillCastingSystemModule<IClientExecutionContext>,
        IEntitySystem<IClientExecutionContext>
{
    public bool Execute(IClientExecutionContext context) => Execute(context, context.LocalPlayer, context.Ticker);

    protected override void OnSkillDeactivated(IClientExecutionContext context, IOwnedSkill skill)
    {
        base.OnSkillDeactivated(context, skill);
        context.Raise(new SkillCastChangedEvent(skill.Name, IsCasting: false));
    }
}

/*
 * Lets the client run skill commands itself and report their results as events. Through
 * ISkillStateHooks each skill system notes the skill's state before the shared logic runs and
 * reports the change afterwards. Systems without a body use both of the interface's default hooks.
 * Those that also start a visible effect write their own OnExecuted, which replaces the default
 * one and so has to report the skill's state itself. The aiming system stands apart: it uses
 * ICommandExecutedHook, because it needs the command's data.
 */
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Client.Realtime.Systems;

/// <summary>Predicts the cooldown of a skill whose effect only the server creates.</summary>
public abstract class ClientUseSkillCommandSystemBase(SimulationDataCode dataCode, SkillName skillName)
    : UseSkillCommandSystemBase<ISkillForSystem, SkillInfo>(dataCode, skillName),
        ISkillStateHooks;

public sealed class ClientUseStaticBarrierCommandSystem()
    : ClientUseSkillCommandSystemBase(SimulationDataCode.UseStaticBarrier, SkillName.StaticBarrier);

public sealed class ClientUseTrapMineCommandSystem()
    : ClientUseSkillCommandSystemBase(SimulationDataCode.UseTrapMine, SkillName.TrapMine);

public sealed class ClientUseFireMineCommandSystem()
    : ClientUseSkillCommandSystemBase(SimulationDataCode.UseFireMine, SkillName.FireMine);

public sealed class ClientUseMedKitMineCommandSystem()
    : ClientUseSkillCommandSystemBase(SimulationDataCode.UseMedKitMine, SkillName.MedKitMine);

/// <summary>
/// The inherited SkillName satisfies the interface's property, and the default hooks look the skill
/// up by it.
/// </summary>
public sealed class ClientUseGrenadeCommandSystem : UseGrenadeCommandSystem, ISkillStateHooks;

public sealed class ClientUseStunGrenadeCommandSystem : UseStunGrenadeCommandSystem, ISkillStateHooks;

public sealed class ClientUseHealingGrenadeCommandSystem : UseHealingGrenadeCommandSystem, ISkillStateHooks;

public sealed class ClientSwitchActiveBarrierCommandSystem : SwitchActiveBarrierCommandSystem, ISkillStateHooks;

public sealed class ClientUseMedKitCommandSystem : UseMedKitCommandSystem, ISkillStateHooks
{
    public void OnExecuted(IClientExecutionContext context)
    {
        // This method takes the place of the interface's default OnExecuted. Without this call the
        // effect would be reported but the change of the skill's state would not.
        context.RaiseSkillStateChanged(SkillName);
        context.Raise(new HealChangeEvent(true));
    }
}

public sealed class ClientUseInvisibilityCommandSystem : UseInvisibilityCommandSystem, ISkillStateHooks
{
    public void OnExecuted(IClientExecutionContext context)
    {
        context.RaiseSkillStateChanged(SkillName);
        context.Raise(new InvisibilityChangeEvent(true));
    }
}

public sealed class ClientUseActiveStealthCommandSystem : UseActiveStealthCommandSystem, ISkillStateHooks
{
    public void OnExecuted(IClientExecutionContext context)
    {
        context.RaiseSkillStateChanged(SkillName);
        // Active stealth is reported as a sprint, with the same event that
        // ClientUseSprintCommandSystem raises.
        context.Raise(new SprintChangeEvent(true));
    }
}

public sealed class ClientUseSprintCommandSystem : UseSprintCommandSystem, ISkillStateHooks
{
    public void OnExecuted(IClientExecutionContext context)
    {
        context.RaiseSkillStateChanged(SkillName);
        context.Raise(new SprintChangeEvent(true));
    }
}

public sealed class ClientUseSlowingDashCommandSystem : UseSlowingDashCommandSystem, ISkillStateHooks
{
    public void OnExecuted(IClientExecutionContext context)
    {
        context.RaiseSkillStateChanged(SkillName);
        // The flag is read from the effects after the shared logic has run, so the event says
        // whether the dash is active and does not assume it.
        context.Raise(new SlowingDashChangeEvent(context.Effects.SlowingDash.IsActive));
    }
}

public sealed class ClientUseSerialDashCommandSystem : UseSerialDashCommandSystem, ISkillStateHooks
{
    public void OnExecuted(IClientExecutionContext context)
    {
        context.RaiseSkillStateChanged(SkillName);
        context.Raise(new SerialDashChangeEvent(context.Effects.SerialDash.IsActive));
    }
}

public sealed class ClientUseCriticalEnchantCommandSystem : UseCriticalEnchantCommandSystem, ISkillStateHooks
{
    public void OnExecuted(IClientExecutionContext context)
    {
        // The effect is reported before the skill's state here, the reverse of the other skill
        // systems, so a listener to both must not rely on one order.
        context.Raise(new CriticalEnchantChangeEvent(context.Effects.CriticalEnchant.IsActive));
        context.RaiseSkillStateChanged(SkillName);
    }
}

public sealed class ClientAimSkillCommandSystem : AimSkillCommandSystem, ICommandExecutedHook
{
    /// <summary>
    /// This context has two sides: Common gives access to the command, and Client takes the events.
    /// </summary>
    public void OnExecuted(ClientMultiExecutionContext<IOwnedPlayerCommandExecutionContext> context)
    {
        var command = context.Common.GetCommand<AimSkillCommandData>()!;
        // The values come straight from the local command, and IsFromServer is false to tell
        // listeners so.
        context.Client.Raise(new SkillAimChangeEvent(command.SkillName, command.IsAiming, IsFromServer: false));
    }
}

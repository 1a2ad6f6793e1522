/*
 * Adds client events to shared effect systems, so that listeners learn of a change the simulation
 * has made. Each class inherits its logic from the shared system and supplies OnExecuted, which
 * runs after that logic and raises one event on the context. Most events carry a flag read from
 * the context's effects at that moment, so they report what the system left behind. The start of
 * several effects is reported by the skill command systems, with the same event types.
 */
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common.Realtime.Systems.Effects;
using Tarnvale.Common.Realtime.Systems.Skills;

namespace Tarnvale.Client.Realtime.Systems;

// Each reports what its shared system has just changed.

public sealed class ClientDeactivateStunEffectSystem : DeactivateStunEffectSystem, IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new StunChangeEvent(context.Effects.Stun.IsStunned));
}

/// <summary>
/// SprintChangeEvent is also raised with true by the command systems for sprint and for active
/// stealth, so a listener cannot tell from it which skill began the sprint.
/// </summary>
public sealed class ClientDeactivateSprintEffectSystem : DeactivateSprintEffectSystem, IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new SprintChangeEvent(context.Effects.Sprint.IsActive));
}

public sealed class ClientDeactivateCriticalEnchantEffectSystem
    : DeactivateCriticalEnchantEffectSystem,
        IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new CriticalEnchantChangeEvent(context.Effects.CriticalEnchant.IsActive));
}

public sealed class ClientDeactivateRootSystem : DeactivateRootSystem, IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new RootChangeEvent(context.Effects.Root.IsRooted));
}

/// <summary>
/// Shares its event type with ClientUseSlowingDashCommandSystem, so one listener hears of both the
/// use and the end of the dash.
/// </summary>
public sealed class ClientDeactivateSlowingDashEffectSystem : DeactivateSlowingDashEffectSystem, IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new SlowingDashChangeEvent(context.Effects.SlowingDash.IsActive));
}

public sealed class ClientDeactivateSerialDashEffectSystem : DeactivateSerialDashEffectSystem, IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new SerialDashChangeEvent(context.Effects.SerialDash.IsActive));
}

public sealed class ClientDeactivateSlowingEffectSystem : DeactivateSlowingEffectSystem, IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new SlowingChangedEvent(context.Effects.Slowing.IsActive));
}

public sealed class ClientDeactivateHealEffectSystem : DeactivateHealEffectSystem, IClientExecutedHook
{
    /// <summary>
    /// Raises a fixed false instead of reading the effects, as the counterpart of the true that
    /// ClientUseMedKitCommandSystem raises.
    /// </summary>
    public void OnExecuted(IClientExecutionContext context) => context.Raise(new HealChangeEvent(false));
}

public sealed class ClientDeactivateDeathEffectsSystem : DeactivateDeathEffectsSystem, IClientExecutedHook
{
    /// <summary>
    /// Sends the type along with the flag, both read after the shared system has run.
    /// </summary>
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new DeathEffectEvent(context.Effects.Death.Type, context.Effects.Death.IsActive));
}

public sealed class ClientInvisibilityEffectSystem : InvisibilityEffectSystem, IClientExecutedHook
{
    /// <summary>
    /// Reads the flag, whereas ClientUseInvisibilityCommandSystem raises the same event with a
    /// fixed true.
    /// </summary>
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new InvisibilityChangeEvent(context.Effects.Invisible.IsInvisible));
}

public sealed class ClientHasteHitSkillSystem : HasteHitSkillSystem, IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new HasteChangeEvent(context.Effects.Haste.IsActive));
}

public sealed class ClientRunSkillSystem : RunSkillSystem, IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new RunChangeEvent(context.Effects.Run.IsActive));
}

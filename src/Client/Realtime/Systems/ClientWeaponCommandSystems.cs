/*
 * Gives the shared weapon command systems a client step that turns an accepted command into events
 * for the scene. The command executor sets the context's Command, runs the shared Execute and
 * calls OnExecuted only if that returned true, so a refused command raises nothing. Where an event
 * needs the old weapon state, it comes from what was noted in Result before execution.
 */
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Client.Realtime.Systems;

public sealed class ClientReloadWeaponCommandSystem : ReloadWeaponCommandSystem, IWeaponNotingHook, ICommandExecutedHook
{
    public void OnExecuted(ClientMultiExecutionContext<IOwnedPlayerCommandExecutionContext> context) =>
        context.Client.RaiseWeaponStateChanged(context.Common.Command!.ActorId);
}

public sealed class ClientStartAttackCommandSystem : StartAttackCommandSystem, IWeaponNotingHook, ICommandExecutedHook
{
    public void OnExecuted(ClientMultiExecutionContext<IOwnedPlayerCommandExecutionContext> context) =>
        context.Client.EnqueueWeaponStartAttackEvents(context.Common.Command!.ActorId);
}

public sealed class ClientFinishAttackCommandSystem : FinishAttackCommandSystem, ICommandExecutedHook
{
    /// <summary>
    /// Needs no noted state, since these events are built from the shots in the command alone.
    /// </summary>
    public void OnExecuted(ClientMultiExecutionContext<IOwnedPlayerCommandExecutionContext> context) =>
        context.Client.EnqueueWeaponFinishAttackEvents(context.Common.GetCommand<FinishAttackCommandData>()!.Shots);
}

public sealed class ClientWeaponAttackCommandSystem : WeaponAttackCommandSystem, IWeaponNotingHook, ICommandExecutedHook
{
    public void OnExecuted(ClientMultiExecutionContext<IOwnedPlayerCommandExecutionContext> context)
    {
        // This command both starts and finishes an attack, so the start events go out first and
        // then one event for each shot.
        var command = context.Common.GetCommand<AttackCommandData>()!;
        context.Client.EnqueueWeaponStartAttackEvents(command.ActorId);
        context.Client.EnqueueWeaponFinishAttackEvents(command.Shots);
    }
}

public sealed class ClientAimWeaponCommandSystem : AimWeaponCommandSystem, ICommandExecutedHook
{
    public void OnExecuted(ClientMultiExecutionContext<IOwnedPlayerCommandExecutionContext> context) =>
        context.Client.Raise(
            new WeaponAimModeChangedEvent(context.Common.GetCommand<WeaponAimModeCommandData>()!.IsWeaponInAimMode)
        );
}

using Tarnvale.Common;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Client.Realtime.Systems;

// A client system derives from its shared one, so hooks that several of them need come in through interfaces.

public interface IClientExecutedHook : IEntitySystemExecutedEvent<IClientExecutionContext>;

public interface ICommandExecutedHook
    : IEntitySystemExecutedEvent<ClientMultiExecutionContext<IOwnedPlayerCommandExecutionContext>>;

/// <summary>Notes a skill's state before the system runs, and reports the change after it.</summary>
public interface ISkillStateHooks : IEntitySystemExecutingEvent<IClientExecutionContext>, IClientExecutedHook
{
    SkillName SkillName { get; }

    void IEntitySystemExecutingEvent<IClientExecutionContext>.OnExecuting(IClientExecutionContext context) =>
        context.Result.SkillState = context.LocalPlayer.GetFirstOwnedSkill(SkillName)?.State;

    void IEntitySystemExecutedEvent<IClientExecutionContext>.OnExecuted(IClientExecutionContext context) =>
        context.RaiseSkillStateChanged(SkillName);
}

/// <summary>Notes the weapon's state and attack interval before the system runs.</summary>
public interface IWeaponNotingHook : IEntitySystemExecutingEvent<IClientExecutionContext>
{
    void IEntitySystemExecutingEvent<IClientExecutionContext>.OnExecuting(IClientExecutionContext context) =>
        (context.Result.WeaponState, context.Result.AttackInterval) = (
            context.Weapon.State,
            context.Weapon.AttackInterval
        );
}

/// <summary>Also reports the change of the weapon's state after it.</summary>
public interface IWeaponStateHooks : IWeaponNotingHook, IClientExecutedHook
{
    void IEntitySystemExecutedEvent<IClientExecutionContext>.OnExecuted(IClientExecutionContext context) =>
        context.RaiseWeaponStateChanged(context.Game.LocalPlayerId);
}

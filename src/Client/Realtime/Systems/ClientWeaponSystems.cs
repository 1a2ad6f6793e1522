/*
 * Adds events to the shared weapon systems that run without a command. OnExecuted is called after
 * the shared Execute has returned true, so it reads the weapon's new value and raises it; a run
 * that reports no change raises nothing.
 */
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Common.Realtime.Systems;

namespace Tarnvale.Client.Realtime.Systems;

public sealed class ClientResetWeaponStateSystem : ResetWeaponStateSystem, IWeaponStateHooks;

public sealed class ClientDeactivateWeaponReloadingSystem : DeactivateWeaponReloadingSystem, IWeaponStateHooks
{
    public void OnExecuted(IClientExecutionContext context)
    {
        // RaiseWeaponStateChanged throws unless the old state was noted in Result before the
        // system ran.
        context.RaiseWeaponStateChanged(context.Game.LocalPlayerId);
        context.RaiseAmmoChanged();
    }
}

public sealed class ClientWeaponWarmingUpSystem : WeaponWarmingUpSystem, IClientExecutedHook
{
    /// <summary>
    /// The cast throws for a weapon without warm-up, so this relies on the shared system returning
    /// true only for weapons that have it.
    /// </summary>
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new WarmingUpProgressChangedEvent(((IWarmingUpWeapon)context.Weapon).WarmupProgress));
}

public sealed class ClientDeactivateWeaponWarmingUpSystem : DeactivateWeaponWarmingUpSystem, IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new WarmingUpProgressChangedEvent(((IWarmingUpWeapon)context.Weapon).WarmupProgress));
}

public sealed class ClientIncreaseWeaponOverheatingProgressSystem
    : IncreaseWeaponOverheatingProgressSystem,
        IClientExecutedHook
{
    /// <summary>
    /// Increase and decrease raise the same event with the current amount, so a listener does not
    /// have to add up differences.
    /// </summary>
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new OverheatingTokensChangedEvent(((IOverheatingWeapon)context.Weapon).OverheatingTokens));
}

public sealed class ClientDecreaseWeaponOverheatingProgressSystem
    : DecreaseWeaponOverheatingProgressSystem,
        IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new OverheatingTokensChangedEvent(((IOverheatingWeapon)context.Weapon).OverheatingTokens));
}

public sealed class ClientWeaponOverheatedStateSystem : WeaponOverheatedStateSystem, IClientExecutedHook
{
    public void OnExecuted(IClientExecutionContext context) =>
        context.Raise(new OverheatingStateChangedEvent(((IOverheatingWeapon)context.Weapon).IsOverheated));
}

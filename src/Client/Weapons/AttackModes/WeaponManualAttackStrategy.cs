using R3;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.Weapons;

/// <summary>Attacks whenever the rules allow it, for as long as the attack input is held.</summary>
public sealed class WeaponManualAttackStrategy(
    ITickEvents tickEvents,
    WeaponController weaponController,
    IOwnedPlayer localPlayerModel
) : IWeaponAttackStrategy
{
    private readonly CompositeDisposable subscriptions = [];
    private bool lastIsTryingToAttack;

    public void Setup() =>
        subscriptions.Add(tickEvents.SimulationTick.Subscribe(_ => weaponController.TestIfEnemyIsInCrosshair()));

    public void UpdateWeaponAttack()
    {
        weaponController.TestIfEnemyIsInCrosshair();
        var isTrying = weaponController.IsTryingToAttack;
        // This may start an attack on several frames before the next tick, which then accepts only the first.
        if (isTrying && localPlayerModel.CanAttack)
            weaponController.StartAttack();
        else if (!isTrying && lastIsTryingToAttack)
            weaponController.FinishAttack();
        lastIsTryingToAttack = isTrying;
    }

    public void Disable() => subscriptions.Clear();
}

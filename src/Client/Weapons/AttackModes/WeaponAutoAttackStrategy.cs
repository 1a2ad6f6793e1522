using R3;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.Weapons;

/// <summary>Attacks once an enemy has been near the crosshair for a while. A short absence costs only its own length.</summary>
public sealed class WeaponAutoAttackStrategy(
    ITickEvents tickEvents,
    WeaponController weaponController,
    IOwnedPlayer localPlayerModel
) : IWeaponAttackStrategy
{
    private readonly CompositeDisposable subscriptions = [];
    private readonly int attackDelayInTicks = localPlayerModel.CurrentWeapon.Info.AutoAttackDelayTime;
    private int attackDelayProgressInTicks;

    public void Setup() => subscriptions.Add(tickEvents.SimulationTick.Subscribe(_ => Tick()));

    public void UpdateWeaponAttack() { }

    public void Disable() => subscriptions.Clear();

    private void Tick()
    {
        var isEnemyNear = weaponController.TestIfEnemyIsCloseToCrosshair();
        attackDelayProgressInTicks = Math.Clamp(
            attackDelayProgressInTicks + (isEnemyNear ? 1 : -1),
            0,
            attackDelayInTicks
        );
        if (isEnemyNear && localPlayerModel.CanAttack && attackDelayProgressInTicks >= attackDelayInTicks)
            weaponController.StartAttack();

        // The crosshair shows the exact test, not the generous one.
        weaponController.TestIfEnemyIsInCrosshair();
    }
}

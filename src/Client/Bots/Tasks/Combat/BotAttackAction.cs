using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Bots;

/// <summary>A task that fires the bot's weapon. As for a player, hits are decided here and not by the server.</summary>
public abstract class BotAttackAction : BotAction
{
    private const int HeadshotPercent = 19;

    /// <summary>Fires if an enemy is in the crosshair and the weapon is ready, and answers whether it did.</summary>
    protected bool TryShoot()
    {
        if (Observer.EnemyInCrosshair is not { } enemy)
            return false;
        if (Bot.Model.CurrentWeapon is IWarmingUpWeapon)
            Bot.AddCommand(new WarmingUpCommandData(Bot.Id));
        if (!Bot.Model.CanAttack)
            return false;
        Attack(enemy.Id);
        return true;
    }

    protected void EmptyShot() => Attack(default);

    protected virtual bool Hits(int projectile) => true;

    private void Attack(EntityId victim)
    {
        var weapon = Bot.Model.CurrentWeapon;
        var projectiles = Math.Max(1, weapon.Info.BaseMode.Fraction);
        var shots = new PooledList<ShotInfo>(projectiles);
        for (var i = 0; i < projectiles; i++)
            shots.Add(
                new()
                {
                    AttackedId = Hits(i) ? victim : default,
                    WeaponName = weapon.Name,
                    IsHeadshot = Chance.Range(0, 100) < HeadshotPercent,
                    AttackHitType = AttackHitType.Normal,
                }
            );
        Bot.AddCommand(new AttackCommandData(Bot.Id, shots));
    }
}

/*
 * Joins the state view of a weapon with its design record and opens it for writing by systems.
 * ApplyState swaps the player state, but Info stays, so the new state must hold the same weapon.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities.Weapon;

public abstract class OwnedWeapon(IRef<PlayerState> playerStateRef, WeaponInfo weaponInfo)
    : WeaponBase(playerStateRef),
        IOwnedWeapon,
        IWeaponForSystem
{
    public WeaponInfo Info { get; } = weaponInfo;

    public int StateExpireAt
    {
        get => Components.StateExpire.ExpireAt;
        set => Components.StateExpire.ExpireAt = value;
    }

    /// <summary>
    /// Hides the base property to make its setter public; both use the same stored flag.
    /// </summary>
    public new bool IsWeaponInAimMode
    {
        get => base.IsWeaponInAimMode;
        set => base.IsWeaponInAimMode = value;
    }

    /// <summary>
    /// Implemented explicitly, so code outside the assembly can set it only through
    /// IWeaponForSystem.
    /// </summary>
    WeaponState IWeaponForSystem.State
    {
        get => State;
        set => State = value;
    }

    int IWeaponForSystem.AttackInterval
    {
        get => AttackInterval;
        set => AttackInterval = value;
    }

    public void ApplyState(IRef<PlayerState> playerStateRef) => PlayerStateRef = playerStateRef;
}

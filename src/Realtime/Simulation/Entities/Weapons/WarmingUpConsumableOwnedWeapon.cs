/*
 * Combines a clip with warm-up in one weapon. Ammo, warm-up state and progress are stored in two
 * components of the player's state, while clip size, speeds and the reset rule come from the
 * design record.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities.Weapon;

public sealed class WarmingUpConsumableOwnedWeapon(IRef<PlayerState> playerStateRef, WarmingUpWeaponInfo weaponInfo)
    : OwnedWeapon(playerStateRef, weaponInfo),
        IWarmingUpWeapon,
        IConsumableWeapon,
        IWarmingUpWeaponForSystem,
        IConsumableWeaponForSystem
{
    private readonly WarmingUpWeaponInfo weaponInfo = weaponInfo;

    public WarmupWeaponState WarmupWeaponState
    {
        get => Components.Warmup.State;
        set => Components.Warmup.State = value;
    }

    /// <summary>
    /// Stored as given, without clamping, so the code that advances it must keep the range.
    /// </summary>
    public float WarmupProgress
    {
        get => Components.Warmup.Progress;
        set => Components.Warmup.Progress = value;
    }

    public int AmmoInClip
    {
        get => Components.Consumable.AmmoInClip;
        set => Components.Consumable.AmmoInClip = value;
    }

    public int ClipSize => weaponInfo.ClipSize;
    /// <summary>
    /// Only reports the setting; setting AmmoInClip does not touch WarmupProgress.
    /// </summary>
    public bool ResetProgressOnShot => weaponInfo.ResetProgressOnShot;
    public float WarmingSpeed => weaponInfo.WarmingSpeed;
    public float CoolingSpeed => weaponInfo.CoolingSpeed;
}

/*
 * Tells the reload control how full the clip is, and passes a reload request on to the local
 * character. The weapon is read once, in the constructor, so an instance stays with that weapon.
 * An ammo event republishes availability and the ammo pair from the weapon's current values.
 */
using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common.Realtime.Entities.Weapon;

namespace Tarnvale.Client.UI.Match;

public sealed class WeaponReloadingModelProvider : IDisposable
{
    private readonly Subject<bool> availabilityChanged = new();
    private readonly Subject<(int Current, int ClipSize)> ammoChanged = new();
    private readonly LocalCharacter localCharacter;
    private readonly IConsumableWeapon? clipFedWeapon;
    /// <summary>
    /// Null when the weapon has no clip, and then neither observable emits.
    /// </summary>
    private readonly IDisposable? subscription;

    public WeaponReloadingModelProvider(LocalCharacter localCharacter, IClientPlayer localPlayer)
    {
        (this.localCharacter, clipFedWeapon) = (localCharacter, localPlayer.CurrentWeapon as IConsumableWeapon);
        if (IsVisible)
            subscription = localPlayer.Events.AmmoChanged.Subscribe(_ => Publish());
    }

    /// <summary>Whether the weapon has a clip.</summary>
    public bool IsVisible => clipFedWeapon is not null;
    public (int Current, int ClipSize) Ammo =>
        clipFedWeapon is { } weapon ? (weapon.AmmoInClip, weapon.ClipSize) : default;
    /// <summary>
    /// 12 of 30 gives true and 30 of 30 false. Without a clip both numbers are 0, so this is false
    /// as well.
    /// </summary>
    public bool IsAvailable => Ammo.Current != Ammo.ClipSize;
    public Observable<bool> AvailabilityChanged => availabilityChanged;
    public Observable<(int Current, int ClipSize)> AmmoChanged => ammoChanged;

    public void Reload() => localCharacter.Reload();

    public void Dispose() => subscription?.Dispose();

    private void Publish()
    {
        availabilityChanged.OnNext(IsAvailable);
        ammoChanged.OnNext(Ammo);
    }
}

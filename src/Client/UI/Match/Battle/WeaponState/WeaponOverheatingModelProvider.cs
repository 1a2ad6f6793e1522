/*
 * Turns a weapon's overheating tokens into a progress ratio for the UI. A token event of the
 * player makes it read the weapon again and publish the new ratio, while the overheated state is
 * passed on from the player's events. Dispose ends the token subscription.
 */
using R3;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common.Realtime.Entities.Weapon;

namespace Tarnvale.Client.UI.Match;

public sealed class WeaponOverheatingModelProvider : IDisposable
{
    private readonly Subject<float> progressChanged = new();
    /// <summary>
    /// Null when the weapon does not implement IOverheatingWeapon; progress is then 0.
    /// </summary>
    private readonly IOverheatingWeapon? overheatingWeapon;
    private readonly IPlayerEvents playerEvents;
    private readonly IDisposable subscription;

    public WeaponOverheatingModelProvider(IWeapon weapon, IPlayerEvents playerEvents)
    {
        (overheatingWeapon, this.playerEvents) = (weapon as IOverheatingWeapon, playerEvents);
        subscription = playerEvents.WeaponOverheatingTokensChanged.Subscribe(_ =>
            progressChanged.OnNext(OverheatingProgres)
        );
    }

    public bool CanOverheat => overheatingWeapon is not null;
    /// <summary>
    /// 30 tokens of 120 give 0.25. A maximum of 0 gives 0 instead of a division by zero.
    /// </summary>
    public float OverheatingProgres =>
        overheatingWeapon is { MaxOverheatingTokens: > 0 } weapon
            ? (float)weapon.OverheatingTokens / weapon.MaxOverheatingTokens
            : 0;
    public bool IsOverheated => overheatingWeapon is { IsOverheated: true };
    public Observable<float> OverheatingProgressChanged => progressChanged;
    public Observable<bool> OverheatingStateChanged => playerEvents.WeaponOverheatingStateChanged;

    public void Dispose() => subscription.Dispose();
}

/*
 * Adds heat tokens and cooling to the owned weapon. The changing values are read and written in
 * the player's Overheating component, and the limits and rates come from the design record. This
 * class only exposes the data: its setters neither cap the tokens nor set the overheated flag, so
 * the code that updates them must keep the values consistent.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities.Weapon;

public sealed class OverheatingOwnedWeapon(IRef<PlayerState> playerStateRef, OverheatingWeaponInfo weaponInfo)
    : OwnedWeapon(playerStateRef, weaponInfo),
        IOverheatingWeapon,
        IOverheatingWeaponForSystem
{
    /// <summary>
    /// Keeps the specific record type, since the inherited Info is typed as the general WeaponInfo
    /// and lacks the heat settings.
    /// </summary>
    private readonly OverheatingWeaponInfo weaponInfo = weaponInfo;

    public bool IsOverheated
    {
        get => Components.Overheating.IsOverheated;
        set => Components.Overheating.IsOverheated = value;
    }

    public int OverheatingTokens
    {
        get => Components.Overheating.Tokens;
        set => Components.Overheating.Tokens = value;
    }

    public int DecreaseTokensAt
    {
        get => Components.Overheating.DecreaseTokensAt;
        set => Components.Overheating.DecreaseTokensAt = value;
    }

    public int CoolingDownExpireAt
    {
        get => Components.Overheating.CoolingDownExpireAt;
        set => Components.Overheating.CoolingDownExpireAt = value;
    }

    public int MaxOverheatingTokens => weaponInfo.MaxOverheatingTokens;
    public int CoolingDownTime => weaponInfo.CoolDownTime;
    public int IncreaseTokensByShot => weaponInfo.IncreaseTokensByShot;
    public int DecreseTokensInterval => weaponInfo.DecreseTokensInterval;
    public int DecreaseTokensByTime => weaponInfo.DecreaseTokensByTime;
}

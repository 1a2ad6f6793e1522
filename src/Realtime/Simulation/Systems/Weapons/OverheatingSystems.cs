/*
 * Three systems share the heat of the current weapon, held in OverheatingTokens and IsOverheated.
 * Shots add tokens and time without shots removes them; the state system turns overheating on at
 * the maximum and off when the cooldown ends. While overheated, shots add nothing and the tokens
 * follow the time left.
 */
using Tarnvale.Common.Realtime.Entities.Weapon.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Common.Utils;

namespace Tarnvale.Common.Realtime.Systems;

public class IncreaseWeaponOverheatingProgressSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        if (
            context.Player.CurrentWeapon is not IOverheatingWeaponForSystem { IsOverheated: false } weapon
            || context.Player.Shots.Count == 0
        )
            return false;

        // Added once per run that has shots, whatever their number.
        weapon.OverheatingTokens = MathUtils.Clamp(
            weapon.OverheatingTokens + weapon.IncreaseTokensByShot,
            0,
            weapon.MaxOverheatingTokens
        );
        return true;
    }
}

public class DecreaseWeaponOverheatingProgressSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        if (context.Player.CurrentWeapon is not IOverheatingWeaponForSystem weapon)
            return false;

        var now = context.Ticker.Current;
        int tokens;
        if (weapon.IsOverheated)
        {
            // The expiry tick still passes, so the tokens reach 0 on it, provided that the state
            // system has not yet ended the overheating in that tick.
            if (weapon.CoolingDownExpireAt < now)
                return false;

            // Tokens are worked out from the time left, not subtracted step by step: with 30 of
            // 120 ticks left and a maximum of 200, 25 percent gives 50. The float cast keeps the
            // fraction in the division.
            var percentLeft = (float)(weapon.CoolingDownExpireAt - now) / weapon.CoolingDownTime * 100;
            tokens = (int)(weapon.MaxOverheatingTokens / 100f * percentLeft);
        }
        else
        {
            if (context.Player.Shots.Count > 0 || weapon.OverheatingTokens <= 0 || now < weapon.DecreaseTokensAt)
                return false;

            weapon.DecreaseTokensAt = now + weapon.DecreseTokensInterval;
            // May fall below zero; the clamp at the end brings it back.
            tokens = weapon.OverheatingTokens - weapon.DecreaseTokensByTime;
        }

        weapon.OverheatingTokens = MathUtils.Clamp(tokens, 0, weapon.MaxOverheatingTokens);
        return true;
    }
}

public class WeaponOverheatedStateSystem : IEntitySystem<IOwnedPlayerExecutionContext>
{
    public bool Execute(IOwnedPlayerExecutionContext context)
    {
        if (context.Player.CurrentWeapon is not IOverheatingWeaponForSystem weapon)
            return false;

        var now = context.Ticker.Current;
        if (
            weapon.IsOverheated
                ? now < weapon.CoolingDownExpireAt
                : weapon.OverheatingTokens < weapon.MaxOverheatingTokens
        )
            return false;

        // Tokens must have dropped below the maximum by the end of the cooldown, or the next run
        // would overheat the weapon again.
        weapon.IsOverheated = !weapon.IsOverheated;
        if (weapon.IsOverheated)
            weapon.CoolingDownExpireAt = now + weapon.CoolingDownTime;
        return true;
    }
}

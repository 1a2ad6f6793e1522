/*
 * Keeps the reload button in step with the weapon's ammo and availability, and passes clicks back
 * to the model. The constructor subscribes to changes and then pushes the current values once, so
 * the button is right before the first change arrives.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleHUDReloadButtonPresenter : BasePresenter<IBattleHUDReloadButtonView>
{
    private readonly WeaponReloadingModelProvider weaponReloadingModelProvider;
    private readonly StringNumbersCache stringNumbersCache;

    public BattleHUDReloadButtonPresenter(IBattleHUDReloadButtonView view, WeaponReloadingModelProvider model)
        : base(view)
    {
        weaponReloadingModelProvider = model;
        stringNumbersCache = new(0, model.Ammo.ClipSize);
        // An invisible model leaves the button hidden and without subscriptions, so later changes
        // do not reach it.
        if (!model.IsVisible)
        {
            view.Hide();
            return;
        }
        Listen(model.AvailabilityChanged, isAvailable => view.IsAvailable = isAvailable);
        Listen(model.AmmoChanged, ShowAmmo);
        Listen(handler => view.ClickedEvent += handler, handler => view.ClickedEvent -= handler, Reload);
        view.IsAvailable = model.IsAvailable;
        ShowAmmo(model.Ammo);
        view.Show();
    }

    /// <summary>
    /// The limit depends on the clip: with 1 round only empty is low, with 8 it is 1 or less, and
    /// with 30 at 10 percent it is 3 or less.
    /// </summary>
    public static bool IsLowAmmo(int current, int clipSize, float lowAmmoPercent) =>
        current
        <= clipSize switch
        {
            < 2 => 0,
            <= 10 => 1,
            _ => lowAmmoPercent * clipSize / 100,
        };

    private void ShowAmmo((int Current, int ClipSize) ammo)
    {
        // Must be set before the current ammo text, whose setter reads it.
        View.IsLowAmmo = IsLowAmmo(ammo.Current, ammo.ClipSize, View.LowAmmoPercent);
        View.MaxAmmoLabelText = stringNumbersCache.GetString(ammo.ClipSize);
        View.CurrentAmmoLabelText = stringNumbersCache.GetString(ammo.Current);
    }

    private void Reload()
    {
        if (weaponReloadingModelProvider.IsAvailable)
            weaponReloadingModelProvider.Reload();
    }
}

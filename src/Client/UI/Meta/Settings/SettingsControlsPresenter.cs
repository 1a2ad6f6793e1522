/*
 * Connects the two fire-mode cards to the gameplay configuration. The stored mode is shown first,
 * then each choice is written straight back to IsWeaponInAutoAttackMode.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class SettingsControlsPresenter : BasePresenter<ISettingsControlsView>
{
    public SettingsControlsPresenter(ISettingsControlsView view, IGameplayConfiguration gameplayConfiguration)
        : base(view)
    {
        // Selecting silently shows the stored mode without raising a selection event, so opening
        // the page is not taken for a choice by the player.
        if (gameplayConfiguration.IsWeaponInAutoAttackMode)
            view.SelectAutoFireSilently();
        else
            view.SelectManualFireSilently();
        Listen(
            handler => view.AutoFireModeSelected += handler,
            handler => view.AutoFireModeSelected -= handler,
            () => gameplayConfiguration.IsWeaponInAutoAttackMode = true
        );
        Listen(
            handler => view.ManualFireModeSelected += handler,
            handler => view.ManualFireModeSelected -= handler,
            () => gameplayConfiguration.IsWeaponInAutoAttackMode = false
        );
        ShowView();
    }
}

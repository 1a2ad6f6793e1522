/*
 * Drives the main settings page. It copies the stored sound, control, player and build values into
 * the view, then subscribes so that each change goes straight to GameSettings or the gameplay
 * configuration. The two link buttons open pages in the platform's browser.
 */
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Platform;

namespace Tarnvale.Client.UI.Meta;

public sealed class SettingsMainPresenter : BasePresenter<ISettingsMainView>
{
    public SettingsMainPresenter(
        ISettingsMainView view,
        IGameplayConfiguration gameplayConfiguration,
        IAppConfiguration appConfiguration,
        Player player
    )
        : base(view)
    {
        // The view is filled before any listener is attached, so these assignments cannot be
        // mistaken for the player's changes and written back.
        view.MusicOn = GameSettings.MusicOn;
        view.SoundOn = GameSettings.SoundOn;
        view.Sensitivity = gameplayConfiguration.ControlSensitivity;
        view.Uid = player.Id.ToString();
        view.Version = $"{appConfiguration.Version} [{appConfiguration.Code}]";
        // An empty address disables its button. With no policy address but a terms address, the
        // call is (false, true), and the terms link alone can be clicked.
        view.SetPagesAvailable(appConfiguration.PrivacyPolicyUrl.Length > 0, appConfiguration.TermsOfUseUrl.Length > 0);

        Listen<bool>(
            handler => view.MusicChanged += handler,
            handler => view.MusicChanged -= handler,
            isOn => GameSettings.MusicOn = isOn
        );
        Listen<bool>(
            handler => view.SoundChanged += handler,
            handler => view.SoundChanged -= handler,
            isOn => GameSettings.SoundOn = isOn
        );
        // The view has already cut the slider position to a whole number, so the value can be
        // stored as it comes.
        Listen<int>(
            handler => view.SensitivityChanged += handler,
            handler => view.SensitivityChanged -= handler,
            value => gameplayConfiguration.ControlSensitivity = value
        );
        // The address is read when the button is clicked, not when the listener is attached. The
        // terms link below works the same way.
        Listen(
            handler => view.PolicyButtonClicked += handler,
            handler => view.PolicyButtonClicked -= handler,
            () => Display.Current.OpenUrl(appConfiguration.PrivacyPolicyUrl)
        );
        Listen(
            handler => view.TermsButtonClicked += handler,
            handler => view.TermsButtonClicked -= handler,
            () => Display.Current.OpenUrl(appConfiguration.TermsOfUseUrl)
        );
        ShowView();
    }
}

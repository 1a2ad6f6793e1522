/*
 * Opens the settings pop-up by adding a SettingsView and registering its SettingsPresenter. The
 * context is unpacked here, so the presenter gets the player itself rather than the whole model.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class SettingsScreen : BaseScreen<SettingsScreenContext>
{
    protected override void Create(SettingsScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(
            new SettingsPresenter(
                Add(new SettingsView()),
                context.Model.MetaGame.Player,
                context.GameplayConfiguration,
                context.AppConfiguration,
                context.ScreensController,
                context.Tabs
            )
        );
    }
}

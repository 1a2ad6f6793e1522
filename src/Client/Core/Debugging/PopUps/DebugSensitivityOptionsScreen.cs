/*
 * Opens the camera tuning popup. The factory builds the context from the service provider, and
 * Create adds the view to the screen before giving it, with the gameplay configuration, to a
 * disposable presenter.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.NewUI.Presenters;
using Tarnvale.Client.NewUI.Views;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.NewUI.Debugging;

public sealed record DebugSensitivityOptionsScreenContext(
    IGameplayConfiguration GameplayConfiguration,
    IScreensController ScreensController
);

public sealed class DebugSensitivityOptionsScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<DebugSensitivityOptionsScreenContext>(services)
{
    public DebugSensitivityOptionsScreenContext Create() => Build();
}

public sealed class DebugSensitivityOptionsScreen : BaseScreen<DebugSensitivityOptionsScreenContext>
{
    protected override void Create(DebugSensitivityOptionsScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        // The view takes its close action in the constructor, so the presenter has no closing to
        // handle.
        var view = Add(new DebugSensitivityOptionsView(context.ScreensController.ClosePopUp));
        AddDisposablePresenter(new DebugSensitivityOptionsPresenter(view, context.GameplayConfiguration));
    }
}

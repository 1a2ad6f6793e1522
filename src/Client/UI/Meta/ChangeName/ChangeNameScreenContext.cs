/*
 * Carries the model and the screens controller into the name-change screen, and builds that bundle
 * from the service provider.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed record ChangeNameScreenContext(Main Model, IScreensController ScreensController);

public sealed class ChangeNameScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<ChangeNameScreenContext>(services)
{
    public ChangeNameScreenContext Create() => Build();
}

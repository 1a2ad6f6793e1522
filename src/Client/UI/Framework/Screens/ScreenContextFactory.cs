using Microsoft.Extensions.DependencyInjection;

namespace Tarnvale.Client.UI.Framework;

/// <summary>
/// Builds a screen's context for each opening. Its services are looked up only then, which is what lets screens lead to
/// each other in circles.
/// </summary>
public abstract class ScreenContextFactory<TContext>(IServiceProvider services)
    where TContext : class
{
    /// <param name="arguments">Matched to the context's parameters by type, then by order; none may be null.</param>
    protected TContext Build(params object[] arguments) =>
        ActivatorUtilities.CreateInstance<TContext>(services, arguments);

    protected T Service<T>()
        where T : notnull => services.GetRequiredService<T>();
}

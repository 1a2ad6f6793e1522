using Microsoft.Extensions.DependencyInjection;

namespace Tarnvale.Client.UI.Framework;

/// <summary>A screen that the controller can open.</summary>
/// <param name="Priority">Counts only for pop-ups: of those that wait, the highest opens first.</param>
public sealed record ScreenWithPriority(Type Screen, int Priority, ScreenAnimationConfig? Animation);

/// <summary>Makes screens, giving their constructors the services that they ask for.</summary>
public sealed class ScreenFactory(IServiceProvider services)
{
    public BaseScreen Create(ScreenWithPriority entry)
    {
        var screen = (BaseScreen)ActivatorUtilities.CreateInstance(services, entry.Screen);
        screen.AnimationConfig = entry.Animation;
        return screen;
    }
}

/*
 * Finds who handles one kind of pointer event and calls them: Nearest climbs from an element
 * through its parents to the first with a handler, and Send calls the handlers on the one element
 * it is given. Both walk the slots of At, where −1 is the element itself and 0 upwards are its
 * components.
 */
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.UI;

/// <summary>Finds and calls the handlers of one kind of pointer event.</summary>
internal static class Handlers<T>
    where T : class
{
    public static Element? Nearest(Element? element)
    {
        for (; element is not null; element = element.ParentElement)
        for (var slot = -1; slot < element.Components.Count; slot++)
            if (At(element, slot) is not null)
                return element;
        return null;
    }

    public static void Send<TArgument>(Element? element, TArgument argument, Action<T, TArgument> call)
    {
        for (var slot = -1; element is not null && slot < element.Components.Count; slot++)
        {
            // Caught per slot, so a handler that throws does not keep the next from its call.
            try
            {
                if (At(element, slot) is { } handler)
                    call(handler, argument);
            }
            catch (Exception exception)
            {
                EngineConsole.Exception(exception);
            }
        }
    }

    // The element itself comes before its components.
    private static T? At(Element element, int slot) =>
        slot < 0 ? (element.IsActiveAndEnabled ? element as T : null)
        : element.Components[slot] is T handler and Component { IsActiveAndEnabled: true } ? handler
        : null;
}

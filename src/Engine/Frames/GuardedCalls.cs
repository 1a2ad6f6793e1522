namespace Tarnvale.Engine.Frames;

/// <summary>An exception in one callback is reported, and the others still run.</summary>
internal static class GuardedCalls
{
    public static void InvokeEach(this Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Call(static action => action(), handler);
    }

    public static void Call<T>(Action<T> callback, T target)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }
}

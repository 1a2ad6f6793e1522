using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Threading;

/// <summary>
/// Carries callbacks from the network's threads to the main thread. It is handed to those who post, and is never any
/// thread's current context.
/// </summary>
public sealed class MainThreadSynchronizationContext : SynchronizationContext
{
    private static MainThreadSynchronizationContext current = new(null);

    private readonly MainThreadQueue? queue;

    private MainThreadSynchronizationContext(MainThreadQueue? queue) => this.queue = queue;

    /// <summary>Safe on any thread. It serves the running world; what is posted after that has ended never runs.</summary>
    public static new MainThreadSynchronizationContext Current
    {
        get
        {
            var (context, live) = (current, World.Running?.MainThread);
            return context.queue == live ? context : current = new MainThreadSynchronizationContext(live);
        }
    }

    public static new void SetSynchronizationContext(SynchronizationContext context) =>
        throw new NotImplementedException();

    public void Post(Action action) => queue?.Post(action);

    public override void Post(SendOrPostCallback d, object? state) => queue?.Post(d, state);

    /// <summary>Runs at once on the main thread; from any other it is posted, and not waited for.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (queue is not { IsCurrentThread: true })
        {
            Post(d, state);
            return;
        }
        try
        {
            d(state);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }

    public override SynchronizationContext CreateCopy() => throw new NotImplementedException();

    public override void OperationStarted() => throw new NotImplementedException();

    public override void OperationCompleted() => throw new NotImplementedException();

    public override int Wait(IntPtr[] waitHandles, bool waitAll, int millisecondsTimeout) =>
        throw new NotImplementedException();
}

using System.Collections.Concurrent;

namespace Tarnvale.Engine.Frames;

/// <summary>Brings work from any thread, task continuations included, into the start of the next frame.</summary>
public sealed class MainThreadQueue : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    private int threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrentThread => Environment.CurrentManagedThreadId == threadId;

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Waiting for the main thread could deadlock it; post instead.");

    public override SynchronizationContext CreateCopy() => this;

    internal void Drain()
    {
        threadId = Environment.CurrentManagedThreadId;

        // What is posted meanwhile waits a frame, so that a loop of yields cannot hold this one for ever.
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (OperationCanceledException)
            {
                // Cancelling an operation that nobody awaits is how it is meant to end.
            }
            catch (Exception exception)
            {
                EngineConsole.Exception(exception);
            }
        }
    }
}

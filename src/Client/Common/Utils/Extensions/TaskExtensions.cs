using Tarnvale.Engine;

namespace Tarnvale.Client.Common.Utils.Extensions;

public static class TaskExtensions
{
    /// <summary>Lets an operation run on without its caller. A failure is reported; being cancelled is not one.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it wanted it to end.
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }

    /// <summary>
    /// Waits for a task unless a lifetime ends first. Unlike <see cref="Task.WaitAsync(CancellationToken)"/>, it also
    /// gives up when the lifetime ends between the task's end and the frame in which the waiter resumes.
    /// </summary>
    public static async Task Within(this Task task, CancellationToken lifetime)
    {
        await task.WaitAsync(lifetime)
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        lifetime.ThrowIfCancellationRequested();
        await task;
    }

    /// <inheritdoc cref="Within(Task, CancellationToken)"/>
    public static async Task<T> Within<T>(this Task<T> task, CancellationToken lifetime)
    {
        await ((Task)task).Within(lifetime);
        return await task;
    }
}

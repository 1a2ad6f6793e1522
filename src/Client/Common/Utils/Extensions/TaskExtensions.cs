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
}

using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Engine;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Storage;

namespace Tarnvale.TestSupport;

/// <summary>
/// An engine world with no window, a clock moved by hand and a throw-away data folder. Any error on the console that
/// the test did not take with <see cref="TakeErrors"/> fails it on disposal. Use it from a synchronous test: awaiting
/// would wait for a frame that nobody runs.
/// </summary>
public sealed class ManualWorld : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly TemporaryFolder? folder;
    private readonly ConcurrentQueue<ConsoleEntry> errors = new();

    /// <param name="dataFolder">A data folder that outlives this world, as the player's does a run of the game.</param>
    public ManualWorld(int seed = 1, string? dataFolder = null)
    {
        folder = dataFolder is null ? new TemporaryFolder() : null;
        World = new World(Clock, seed);
        World.AddModule(new PersistentData(dataFolder ?? folder!.Path));
        EngineConsole.Written += Note;
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));
    public World World { get; }

    /// <summary>
    /// Makes the calling thread the world's main thread. The test runner may build a test's class on one thread and run
    /// the test on another; there what the test starts would go on in the thread pool, beside the frames it runs.
    /// </summary>
    public void Enter() => SynchronizationContext.SetSynchronizationContext(World.MainThread);

    /// <summary>Runs one frame of the given length.</summary>
    public void Frame(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.RunFrame();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Runs ordinary frames for this much game time.</summary>
    public void Run(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (var left = limitSeconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                throw new TimeoutException($"The condition did not hold within {limitSeconds} s of game time.");
            Frame();
        }
    }

    /// <summary>Runs frames until a task that needs only frames has ended, and rethrows its failure.</summary>
    public void Await(Task task)
    {
        RunUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public List<ConsoleEntry> TakeErrors()
    {
        var taken = new List<ConsoleEntry>();
        while (errors.TryDequeue(out var entry))
            taken.Add(entry);
        return taken;
    }

    public void Dispose()
    {
        World.Dispose();
        EngineConsole.Written -= Note;
        folder?.Dispose();
        if (TakeErrors() is [_, ..] unexpected)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', unexpected.Take(5))}");
    }

    private void Note(ConsoleEntry entry)
    {
        if (entry.Level == ConsoleLevel.Error)
            errors.Enqueue(entry);
    }
}

using Tarnvale.Engine.Frames;

namespace Tarnvale.Engine.Scenes;

/// <summary>One run of the engine: its clock, scenes and modules. A process has one at a time.</summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly OrderedDictionary<Type, object> modules = [];
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    /// <summary>Becomes the current world, and makes the calling thread its main thread.</summary>
    public World(TimeProvider time, int? seed = null)
    {
        if (current is not null)
            throw new InvalidOperationException("Dispose the running world before making another.");

        TimeProvider = time;
        Clock = new FrameClock(time);
        Random = seed is { } value ? new Random(value) : new Random();
        Loop = new FrameLoop(Clock, MainThread);
        Scenes = new SceneManager(this);
        current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");
    public static bool Exists => current is not null;

    /// <summary>For other threads, on which the world may end between a test and a use.</summary>
    public static World? Running => current;

    public TimeProvider TimeProvider { get; }
    public FrameClock Clock { get; }
    public Random Random { get; }
    public MainThreadQueue MainThread { get; } = new();
    public SceneManager Scenes { get; }

    /// <summary>True from the start of disposal.</summary>
    public bool IsQuitting { get; private set; }

    internal FrameLoop Loop { get; }

    /// <summary>This world's one instance of a type, made on first use and disposed with the world.</summary>
    public T Module<T>()
        where T : class, new() => FindModule<T>() ?? AddModule(new T());

    public T? FindModule<T>()
        where T : class => modules.TryGetValue(typeof(T), out var module) ? (T)module : null;

    /// <summary>Installs a module that needs arguments.</summary>
    public T AddModule<T>(T module)
        where T : class
    {
        modules.Add(typeof(T), module);
        return module;
    }

    public void Hook(FramePhase phase, Action step) => Loop.Hook(phase, step);

    public void RunFrame()
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Loop.Run();
        Scenes.FinishFrame();
    }

    public void Dispose()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;

        Scenes.DestroyAll();
        for (var i = modules.Count - 1; i >= 0; i--)
            if (modules.GetAt(i).Value is IDisposable module)
                GuardedCalls.Call(static m => m.Dispose(), module);

        current = null;
        if (SynchronizationContext.Current == MainThread)
            SynchronizationContext.SetSynchronizationContext(outerContext);
    }
}

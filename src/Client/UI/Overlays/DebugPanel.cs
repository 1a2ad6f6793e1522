using R3;
using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.UI.Overlays;

/// <summary>The developer's panel: options that the game lists by category, and the console. F1 opens and closes it.</summary>
public sealed class DebugPanel : IDisposable
{
    private const int KeptEntries = 200;

    private readonly List<DebugOption> options = [];
    private readonly Queue<ConsoleEntry> entries = [];
    private readonly InputState input = InputState.Current;
    private int errorCount;
    private DebugPanelView? view;

    public DebugPanel()
    {
        EngineConsole.Written += Record;
        World.Current.Hook(FramePhase.Input, WatchKey);
    }

    public event Action<bool>? VisibilityChanged;

    public static DebugPanel Current => World.Current.Module<DebugPanel>();

    /// <summary>Whether the key works; only in developer mode.</summary>
    public bool IsAvailable { get; set; }

    public bool IsVisible
    {
        get => view is not null;
        set
        {
            if (value == IsVisible)
                return;
            view?.Root.Destroy();
            view = value ? DebugPanelView.Open(this) : null;
            VisibilityChanged?.Invoke(value);
        }
    }

    public int ErrorCount => Volatile.Read(ref errorCount);

    /// <summary>The latest entries of the console, oldest first.</summary>
    public ConsoleEntry[] Entries
    {
        get
        {
            lock (entries)
                return [.. entries];
        }
    }

    internal IReadOnlyList<DebugOption> Options => options;

    /// <summary>Moves on whenever an entry is written.</summary>
    internal int ConsoleVersion { get; private set; }

    /// <summary>Lists a button until the result is disposed. Lower priorities come first in their category.</summary>
    public IDisposable AddAction(string category, string name, Action action, int priority = 0) =>
        List(new DebugAction(category, name, priority, action));

    /// <summary>Lists a text field until the result is disposed.</summary>
    public IDisposable AddText(
        string category,
        string name,
        Func<string> read,
        Action<string> write,
        int priority = 0
    ) => List(new DebugText(category, name, priority, read, write));

    /// <summary>Shows the options' present values.</summary>
    public void Refresh() => view?.ShowOptions();

    void IDisposable.Dispose() => EngineConsole.Written -= Record;

    private IDisposable List(DebugOption option)
    {
        options.Add(option);
        Refresh();
        return Disposable.Create(() =>
        {
            options.Remove(option);
            Refresh();
        });
    }

    private void Record(ConsoleEntry entry)
    {
        lock (entries)
        {
            entries.Enqueue(entry);
            if (entries.Count > KeptEntries)
                entries.Dequeue();
            if (entry.Level == ConsoleLevel.Error)
                errorCount++;
            ConsoleVersion++;
        }
    }

    private void WatchKey()
    {
        if (IsAvailable && input.WasPressed(Key.F1))
            IsVisible = !IsVisible;
    }
}

internal abstract record DebugOption(string Category, string Name, int Priority);

internal sealed record DebugAction(string Category, string Name, int Priority, Action Run)
    : DebugOption(Category, Name, Priority);

internal sealed record DebugText(string Category, string Name, int Priority, Func<string> Read, Action<string> Write)
    : DebugOption(Category, Name, Priority);

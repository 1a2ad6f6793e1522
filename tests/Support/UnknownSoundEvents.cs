using Tarnvale.Engine;

namespace Tarnvale.TestSupport;

/// <summary>Collects the sound engine's warnings about events that were posted but never defined.</summary>
public sealed class UnknownSoundEvents : IDisposable
{
    public UnknownSoundEvents() => EngineConsole.Written += Note;

    public List<string> Warnings { get; } = [];

    public void Dispose() => EngineConsole.Written -= Note;

    private void Note(ConsoleEntry entry)
    {
        if (entry.Level == ConsoleLevel.Warning && entry.Text.Contains("sound event"))
            Warnings.Add(entry.Text);
    }
}

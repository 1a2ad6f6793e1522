using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>
/// A decoded batch. Reading the next one into it overwrites its records, so a command that has to last goes through
/// <see cref="CommandStore.Keep"/>.
/// </summary>
public sealed class CommandBatch
{
    public SimulationCommandsMetadata Metadata { get; private set; }

    /// <summary>Stream by stream, newest first.</summary>
    public List<(int Tick, IGameCommandData Command)> Commands { get; } = [];

    internal CommandStore Store { get; } = new();

    internal void Begin(SimulationCommandsMetadata metadata)
    {
        Metadata = metadata;
        Commands.Clear();
        Store.Reset();
    }
}

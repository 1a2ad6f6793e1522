/*
 * Collects the commands of one player between simulated ticks, in one pooled list per kind.
 * ClientSimulation rents a list for the first command of a kind, adds later ones to it, and calls
 * Clear after the systems have run, even if they failed.
 */
using System.Diagnostics.CodeAnalysis;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>The commands that wait for the next simulated tick, by kind.</summary>
public interface IGameCommands
{
    PooledList<IGameCommandData> this[SimulationDataCode code] { get; }

    bool Contains(SimulationDataCode code);
    /// <summary>
    /// Takes over the list, which Clear will dispose. Callers check Contains first, as each kind
    /// has a single list.
    /// </summary>
    void Add(SimulationDataCode code, PooledList<IGameCommandData> commands);
    bool TryGetValue(SimulationDataCode code, [MaybeNullWhen(false)] out PooledList<IGameCommandData> commands);

    /// <summary>Also hands the lists back to their pool.</summary>
    void Clear();
}

public sealed class GameCommands(int capacity) : IGameCommands
{
    private readonly PooledDictionary<SimulationDataCode, PooledList<IGameCommandData>> byCode = new(capacity);

    public PooledList<IGameCommandData> this[SimulationDataCode code] => byCode[code];

    public bool Contains(SimulationDataCode code) => byCode.ContainsKey(code);

    public void Add(SimulationDataCode code, PooledList<IGameCommandData> commands) => byCode.Add(code, commands);

    public bool TryGetValue(
        SimulationDataCode code,
        [MaybeNullWhen(false)] out PooledList<IGameCommandData> commands
    ) => byCode.TryGetValue(code, out commands);

    public void Clear()
    {
        // The lists go back before the map is emptied, since it holds the way to reach them.
        // Nobody may keep a list beyond this point.
        foreach (var commands in byCode.Values)
            commands.Dispose();
        byCode.Clear();
    }
}

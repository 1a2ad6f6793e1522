using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Common.Realtime.Data;

/// <summary>One tick of a match. A plain copy shares its lists with the original; only a clone owns its own.</summary>
public record struct SimulationState : IDisposable
{
    public int Tick;
    public TickAckCommandData TickAckCommandData;
    public GameState GameState;

    public SimulationState(int tick, TickAckCommandData ackCommandData, GameState gameState)
    {
        Tick = tick;
        TickAckCommandData = ackCommandData;
        GameState = gameState;
    }

    /// <summary>Resets nothing: the tick's shots, damages and heals are copied with the rest.</summary>
    public readonly SimulationState CloneWithNewTick(int newTick, IObjectProvider objectProvider) =>
        new(newTick, TickAckCommandData, GameState.Clone(objectProvider));

    public void Dispose() => GameState.Dispose();
}

/*
 * Keeps the world states received from the server and makes up for the ticks skipped between them.
 * An insertion that skips ticks makes the base class store copies from CopyForTick, after which
 * OnGapFilled moves the players in those copies towards the new state. The ticks so treated are
 * noted in a second ring, which IsInterpolated reads.
 */
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Client.Realtime.Simulation;

/// <summary>The received world states. In place of a lost one it keeps a copy in which the players have moved on.</summary>
public sealed class InterpolatingStateProvider(
    IRealtimeConfiguration realtimeConfiguration,
    IObjectProvider objectProvider
) : StateHistory<SimulationState>(realtimeConfiguration.StatesBufferSize), IInterpolatingStateProvider<SimulationState>
{
    private readonly CyclicSequence interpolatedStates = new(realtimeConfiguration.StatesBufferSize);

    /// <summary>
    /// Plain duplicates, left by a far jump or with interpolation switched off, are not noted and
    /// so count as not interpolated.
    /// </summary>
    public bool IsInterpolated(int tick) => ContainsKey(tick) && interpolatedStates.Contains(tick);

    protected override void WarnOfLateState(int tick) =>
        SimulationLog.LogWarning(
            "Skipping the new state in the interpolating state buffer. Next tick {tick} is less then last tick {lastTick}.",
            tick,
            LastTick
        );

    protected override SimulationState CopyForTick(in SimulationState source, int tick)
    {
        // These happened once, at the source's tick; a copy of them would be shown and heard a second time.
        var copy = source.CloneWithNewTick(tick, objectProvider);
        foreach (ref var player in copy.GameState.Players.Span)
        {
            player.Shots?.Clear();
            player.Damages?.Clear();
            player.Heals?.Clear();
        }
        return copy;
    }

    protected override void OnGapFilled(int nextTick, in SimulationState next)
    {
        if (!realtimeConfiguration.InterpolateLostTicks)
            return;

        var targets = next.GameState.Players;
        using var positions = EntityIndex.Build(objectProvider, targets);
        for (var tick = LastTick + 1; tick < nextTick; tick++)
        {
            interpolatedStates.Insert(tick);
            // LastTick still names the older state here, as it moves only after the gap is filled.
            // From 10 to 14 the copies for 11, 12 and 13 get 0.25, 0.5 and 0.75.
            var fraction = (float)(tick - LastTick) / (nextTick - LastTick);
            // A player who is absent from the next state stays where the copy has them.
            foreach (ref var player in this[tick].GameState.Players.Span)
                if (positions.TryGetValue(player.Id, out var index))
                    TransformUtils.LerpAtoB(ref player.Transform, targets.Span[index].Transform, fraction);
        }
    }
}

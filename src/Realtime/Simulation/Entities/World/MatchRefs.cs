/*
 * References to the two teams and the timers inside a game state, resolved on each access, so
 * views can work on one part without holding the whole state.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities.Skills;

public readonly struct Team1Ref(IRef<GameState> gameStateRef) : IRef<TeamState>
{
    public ref TeamState Value => ref gameStateRef.Value.Team1;
}

public readonly struct Team2Ref(IRef<GameState> gameStateRef) : IRef<TeamState>
{
    public ref TeamState Value => ref gameStateRef.Value.Team2;
}

public readonly struct TimersRef(IRef<GameState> gameStateRef) : IRef<TimersState>
{
    public ref TimersState Value => ref gameStateRef.Value.Timers;
}

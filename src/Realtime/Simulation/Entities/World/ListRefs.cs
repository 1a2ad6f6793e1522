/*
 * References to single entries of the game state's lists, each made of a game state reference and
 * a position. The entry is looked up again on each access, so the result follows whatever state
 * the outer reference yields. A reference tracks a position and not an identity: if entries shift,
 * it points at a different entity.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

public readonly struct ZoneRef(IRef<GameState> gameStateRef, byte zoneIndex) : IRef<ZoneState>
{
    public ref ZoneState Value => ref gameStateRef.Value.Zones[zoneIndex];
}

public readonly struct BarrierRef(IRef<GameState> gameStateRef, byte barrierIndex) : IRef<BarrierState>
{
    /// <summary>
    /// The index must lie inside the list at the time of access, not just at creation; otherwise
    /// the span throws.
    /// </summary>
    public ref BarrierState Value => ref gameStateRef.Value.Barriers.Span[barrierIndex];

    /// <summary>
    /// Returning the interface boxes the struct.
    /// </summary>
    public static IRef<BarrierState> Create(IRef<GameState> gameStateRef, byte index) =>
        new BarrierRef(gameStateRef, index);
}

public readonly struct TrapMineRef(IRef<GameState> gameStateRef, byte trapMineIndex) : IRef<MineState>
{
    public ref MineState Value => ref gameStateRef.Value.TrapMines.Span[trapMineIndex];

    public static IRef<MineState> Create(IRef<GameState> gameStateRef, byte index) =>
        new TrapMineRef(gameStateRef, index);
}

public readonly struct FireMineRef(IRef<GameState> gameStateRef, byte fireMineIndex) : IRef<MineState>
{
    public ref MineState Value => ref gameStateRef.Value.FireMines.Span[fireMineIndex];

    public static IRef<MineState> Create(IRef<GameState> gameStateRef, byte index) =>
        new FireMineRef(gameStateRef, index);
}

public readonly struct MedKitMineRef(IRef<GameState> gameStateRef, byte medKitMineIndex) : IRef<MineState>
{
    public ref MineState Value => ref gameStateRef.Value.MedKitMines.Span[medKitMineIndex];

    public static IRef<MineState> Create(IRef<GameState> gameStateRef, byte index) =>
        new MedKitMineRef(gameStateRef, index);
}

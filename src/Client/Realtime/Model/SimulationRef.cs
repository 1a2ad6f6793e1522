/*
 * Holds a cloned game state and hands out references to its teams, timers, players, zones and
 * placed entities. These are built from this owner and, for lists, an index, so they keep working
 * when Update swaps the state underneath. RefsByIndex creates the list references on demand and
 * keeps them. An instance begins with CreateDummy, and each Update replaces the state together
 * with its tick and interpolation flag.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Client.Realtime.Model;

/// <summary>Owns a copy of one world state, through which the views of a match model read.</summary>
public sealed class SimulationRef : IRef<GameState>
{
    private GameState value;

    private SimulationRef(int tick)
    {
        Tick = tick;
        Team1 = new Team1Ref(this);
        Team2 = new Team2Ref(this);
        Timers = new TimersRef(this);
        Players = new(index => new PlayerRef(this, index));
        Zones = new(index => new ZoneRef(this, index));
        Barriers = new(index => BarrierRef.Create(this, index));
        TrapMines = new(index => TrapMineRef.Create(this, index));
        FireMines = new(index => FireMineRef.Create(this, index));
        MedKitMines = new(index => MedKitMineRef.Create(this, index));
    }

    public ref GameState Value => ref value;
    public int Tick { get; private set; }

    /// <summary>The state stands in for a snapshot that was lost.</summary>
    public bool IsInterpolated { get; private set; }

    // Made once and handed out again, so that rebinding every view on every tick allocates nothing.
    internal IRef<TeamState> Team1 { get; }
    internal IRef<TeamState> Team2 { get; }
    internal IRef<TimersState> Timers { get; }
    internal RefsByIndex<PlayerState> Players { get; }
    internal RefsByIndex<ZoneState> Zones { get; }
    internal RefsByIndex<BarrierState> Barriers { get; }
    internal RefsByIndex<MineState> TrapMines { get; }
    internal RefsByIndex<MineState> FireMines { get; }
    internal RefsByIndex<MineState> MedKitMines { get; }

    /// <summary>
    /// The state starts as the default value, with no lists in it; CaptureZoneModeGame fills in the
    /// zones that its views need.
    /// </summary>
    public static SimulationRef CreateDummy(int tick) => new(tick);

    public void Update(IRefIndex<SimulationState> source, int tick, IObjectProvider objectProvider, bool isInterpolated)
    {
        // Releases the old copy before it is overwritten, since nothing else here would give back
        // what it holds.
        value.Dispose();
        // A clone keeps this state readable after the source reuses the slot for another tick.
        value = source[tick].GameState.Clone(objectProvider);
        Tick = tick;
        IsInterpolated = isInterpolated;
    }
}

/// <summary>
/// Caches one reference per list position; it knows nothing of the list's length, so the caller
/// must stay within it.
/// </summary>
internal sealed class RefsByIndex<T>(Func<byte, IRef<T>> create)
{
    private readonly List<IRef<T>> refs = [];

    public IRef<T> this[int index]
    {
        get
        {
            // Fills every gap up to the index: asking an empty cache for 3 creates 0, 1, 2 and 3.
            // Positions are passed on as bytes, so the index must not exceed 255.
            while (refs.Count <= index)
                refs.Add(create((byte)refs.Count));
            return refs[index];
        }
    }
}

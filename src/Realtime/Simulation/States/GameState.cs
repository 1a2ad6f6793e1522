/*
 * Creates, clones and disposes the world of a match. Create builds the first state from the mode's
 * design data with lists of its own, and Clone draws later states from the provider's pools.
 * Dispose gives everything back, players' inner lists included. The struct can be copied by plain
 * assignment, but such a copy shares the lists, so only one of the copies may be disposed.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Common.Realtime.Data;

/// <summary>The match world at one tick. Whoever holds it owns its lists and disposes it once.</summary>
public struct GameState : IDisposable
{
    public TeamState Team1;
    public TeamState Team2;
    public TimersState Timers;
    public ZoneState[] Zones;
    public PooledList<PlayerState> Players;
    public PooledList<BarrierState> Barriers;
    public PooledList<MineState> TrapMines;
    public PooledList<MineState> FireMines;
    public PooledList<MineState> MedKitMines;

    public GameState(
        TeamState team1,
        TeamState team2,
        TimersState timers,
        ZoneState[] zones,
        PooledList<PlayerState> players,
        PooledList<BarrierState> barriers,
        PooledList<MineState> trapMines,
        PooledList<MineState> fireMines,
        PooledList<MineState> medKitMines
    )
    {
        Team1 = team1;
        Team2 = team2;
        Timers = timers;
        Zones = zones;
        Players = players;
        Barriers = barriers;
        TrapMines = trapMines;
        FireMines = fireMines;
        MedKitMines = medKitMines;
    }

    /// <summary>
    /// Null while the zones did not come from a pool, as after Create; Dispose then leaves the
    /// array to the garbage collector.
    /// </summary>
    private ZoneArrayPool? zonePool;

    public static GameState Create(IMatchModeInfo modeInfo)
    {
        // Modes other than these two play without zones and get an empty array, not null.
        var zones = modeInfo switch
        {
            DominationModeInfo domination => domination.Zones,
            AssaultModeInfo assault => assault.Zones,
            _ => [],
        };
        // Overtime starts at zero here, and modes without phases get zero in all timers.
        var timers = modeInfo is AssaultModeInfo { TimersInfo: var phases }
            ? new TimersState { PreparationTime = phases.PreparationDuration, MainTime = phases.AttackDuration }
            : default;
        var capacity = modeInfo.MaxPlayers;

        // ConvertAll makes a new array that takes only the ids, so play never writes to the mode's
        // design data.
        return new GameState(
            new TeamState(TeamNo.First, 0),
            new TeamState(TeamNo.Second, 0),
            timers,
            Array.ConvertAll(zones, zone => new ZoneState { Id = zone.Id }),
            new PooledList<PlayerState>(capacity),
            new PooledList<BarrierState>(capacity),
            new PooledList<MineState>(capacity),
            new PooledList<MineState>(capacity),
            new PooledList<MineState>(capacity)
        );
    }

    /// <summary>Gives the state a zeroed zone array that goes back to the provider when the state is disposed.</summary>
    public void RentZones(int count, IObjectProvider objectProvider)
    {
        zonePool = objectProvider.ZoneArrayPool;
        Zones = zonePool.Get(count);
    }

    /// <summary>
    /// Zones and Players must be present, while a missing barrier or mine list stays missing in the
    /// clone.
    /// </summary>
    public readonly GameState Clone(IObjectProvider objectProvider)
    {
        // The empty zone array is only a placeholder until RentZones replaces it. Players start as
        // an empty list because each one owns lists that CopyOf would share.
        var clone = new GameState(
            Team1,
            Team2,
            Timers,
            [],
            objectProvider.PlayerStateListPool.Get(),
            objectProvider.BarrierStateListPool.CopyOf(Barriers),
            objectProvider.MineStateListPool.CopyOf(TrapMines),
            objectProvider.MineStateListPool.CopyOf(FireMines),
            objectProvider.MineStateListPool.CopyOf(MedKitMines)
        );
        clone.RentZones(Zones.Length, objectProvider);
        Zones.CopyTo(clone.Zones.AsSpan());

        var sources = Players.Span;
        // Adds all the slots at once, so each player is cloned straight into its place. With 6
        // players, targets has slots 0 to 5, and each is overwritten whole.
        var targets = clone.Players.AddSpan(sources.Length);
        for (var i = 0; i < sources.Length; i++)
            sources[i].Clone(ref targets[i], objectProvider);
        return clone;
    }

    public override readonly string ToString() => $"{Team1} {Team2} {Timers}, {Players?.Count} players";

    public void Dispose()
    {
        if (Players is not null)
        {
            // Iterates by ref so that the stored record is marked as disposed, not a copy. This
            // must come before the list is given up, since returning it clears the records that
            // lead to the inner lists.
            foreach (ref var player in Players.Span)
                player.Dispose();
            Players.Dispose();
        }

        Barriers?.Dispose();
        TrapMines?.Dispose();
        FireMines?.Dispose();
        MedKitMines?.Dispose();
        zonePool?.Return(Zones);

        // The lists may have new owners by the time anybody looks at this record again.
        this = default;
    }
}

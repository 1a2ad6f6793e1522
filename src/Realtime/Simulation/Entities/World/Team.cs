using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

public interface ITeam : IEntity<TeamNo>
{
    ref TeamState State { get; }

    void ApplyState(IRef<TeamState> teamStateRef);
}

public sealed class Team(IRef<TeamState> teamStateRef, TeamInfo teamInfo) : ITeam
{
    private IRef<TeamState> teamStateRef = teamStateRef;
    private int currentSpawnPoint;

    public TeamNo Id => State.Number;

    public ref TeamState State => ref teamStateRef.Value;

    /// <summary>Kept by the view, not by the tick's state, so it survives rebinding.</summary>
    public HashSet<byte> CapturedZones { get; } = [];

    public void ApplyState(IRef<TeamState> teamStateRef) => this.teamStateRef = teamStateRef;

    /// <summary>Walks the indices of the team's spawn points in a circle.</summary>
    public byte NextSpawnPoint() =>
        teamInfo.SpawnPoints.Length == 0
            ? throw new InvalidOperationException($"Team {Id} has no spawn points.")
            : (byte)(currentSpawnPoint++ % teamInfo.SpawnPoints.Length);
}

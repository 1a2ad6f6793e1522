using Tarnvale.Common;

namespace Tarnvale.Server.Contracts.Data;

/// <summary>The consumables that a player used up in a match. Both capital Cs in the name are Cyrillic.</summary>
public sealed class PlayerСonsumablesСonsumption(Guid playerId)
{
    public Guid PlayerId { get; set; } = playerId;
    public IReadOnlyDictionary<OffensiveName, int>? UsedOffensives { get; set; }
    public IReadOnlyDictionary<SupportName, int>? UsedSupports { get; set; }
}

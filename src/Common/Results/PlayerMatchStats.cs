/*
 * Holds one player's identity, score and rating for a match, all of it settable after
 * construction.
 */
using Tarnvale.Common;

namespace Tarnvale.Server.Contracts.Data;

public sealed class PlayerMatchStats(Guid playerId, EntityId characterId)
{
    public Guid PlayerId { get; set; } = playerId;
    public EntityId CharacterId { get; set; } = characterId;
    public int Kills { get; set; }
    public int Deaths { get; set; }
    public int Assists { get; set; }
    public bool IsMvp { get; set; }
    public TeamNo TeamNo { get; set; }
    public bool IsBot { get; set; }
    public int PvpRating { get; set; }
    public double PersonalScore { get; set; }
    public string? Name { get; set; }
    public int Level { get; set; }

    /// <summary>
    /// The copy is shallow, but setting a property on it leaves the source unchanged.
    /// </summary>
    public PlayerMatchStats Clone() => (PlayerMatchStats)MemberwiseClone();
}

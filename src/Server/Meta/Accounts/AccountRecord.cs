using Newtonsoft.Json;
using Tarnvale.Common.Metagame.Communication;
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Server.Meta.Accounts;

/// <summary>All that is stored about a player: what the client is sent, and what only the server needs.</summary>
internal sealed class AccountRecord
{
    public ClientPlayerState Player { get; set; } = null!;
    public ClientArmyState Army { get; set; } = new();
    public DailyQuestsStateBase DailyQuests { get; set; } = new();
    public Dictionary<string, OfferHistory> Offers { get; set; } = [];

    /// <summary>
    /// The latest matches, oldest first. Only their results are looked up, so a record without them is read as one
    /// that has finished none.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public List<PlayedMatch> Matches { get; set; } = [];
}

internal sealed class OfferHistory
{
    public int Activations { get; set; }
    public int Accepts { get; set; }
    public DateTime RestsUntil { get; set; }
}

internal sealed class PlayedMatch
{
    public Guid RoomId { get; set; }

    /// <summary>None for a match that the player left.</summary>
    public MatchResultsData? Results { get; set; }
    public bool IsRewardIncreased { get; set; }
}

/*
 * Holds a player's identity, currencies and progress as plain mutable data whose setters check
 * nothing. Nested states and lists start as fresh objects, so they can be read on a new player
 * without null checks, while Country stays null until it is set.
 */
namespace Tarnvale.Common.Metagame.Data;

public class PlayerStateBase
{
    public PlayerStateBase(Guid id, string nickname, string deviceId, string group)
    {
        Id = id;
        Nickname = nickname;
        DeviceId = deviceId;
        Group = group;
    }

    /// <summary>
    /// Leaves Nickname, DeviceId and Group null in spite of their types, so whoever constructs the
    /// object this way must set them before they are read.
    /// </summary>
    protected PlayerStateBase() { }

    public Guid Id { get; set; }
    public string Nickname { get; set; } = null!;
    public string DeviceId { get; set; } = null!;
    public string Group { get; set; } = null!;
    public string? Country { get; set; }

    /// <summary>The soft currency.</summary>
    public int Cash { get; set; }

    /// <summary>The hard currency.</summary>
    public int Gold { get; set; }
    public PlayerLevelState Level { get; set; } = new();
    public DateTime RegisteredAt { get; set; }
    public bool IsAnalyticsDisabled { get; set; }
    public bool IsTestAccount { get; set; }
    public IAPStatsState IAPStats { get; set; } = new();
    public MatchStatsState MatchStats { get; set; } = new();
    public RewardProviderState RewardProvider { get; set; } = new();
    public AdState Ad { get; set; } = new();
    public PvpRatingState PvpRating { get; set; } = new();
    public AdTokensProviderState AdTokensProvider { get; set; } = new();
    public List<MatchModeName> AvailableMatchModes { get; set; } = [];
    public List<MapName> AvailableMaps { get; set; } = [];
    public WeeklyQuestsState WeeklyQuests { get; set; } = new();
}

/*
 * Holds the criteria for showing forced ads in three groups: player, battle and region. Each
 * nested class takes its values through a primary constructor, whose parameters only initialise
 * the properties. Each also has a parameterless constructor that chains to the primary one with
 * neutral values, so it can be created empty and filled through setters.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>Who is shown a video after a match without asking for one.</summary>
public sealed class ForcedAdShowingSettings
{
    /// <summary>
    /// Leaves all three groups null, so assign them before reading any.
    /// </summary>
    public ForcedAdShowingSettings() { }

    public ForcedAdShowingSettings(PlayerSettings player, BattleSettings battle, GeoSettings geo) =>
        (Player, Battle, Geo) = (player, battle, geo);

    public PlayerSettings Player { get; set; } = null!;
    public BattleSettings Battle { get; set; } = null!;
    public GeoSettings Geo { get; set; } = null!;

    public sealed class PlayerSettings(
        DateTime registerTimestampForShowing,
        int levelForNotShowing,
        int matchesCountForNotShowing,
        int iapCountForNotShowing
    )
    {
        /// <summary>
        /// A class with a primary constructor must chain its other constructors to it. The default
        /// timestamp is DateTime.MinValue, the earliest date possible.
        /// </summary>
        public PlayerSettings()
            : this(default, 0, 0, 0) { }

        public DateTime RegisterTimestampForShowing { get; set; } = registerTimestampForShowing;
        public int LevelForNotShowing { get; set; } = levelForNotShowing;
        public int MatchesCountForNotShowing { get; set; } = matchesCountForNotShowing;
        public int IAPCountForNotShowing { get; set; } = iapCountForNotShowing;
    }

    public sealed class BattleSettings(double winChanceShowing, double lostChanceShowing)
    {
        public BattleSettings()
            : this(0, 0) { }

        public double WinChanceShowing { get; set; } = winChanceShowing;
        public double LostChanceShowing { get; set; } = lostChanceShowing;
    }

    public sealed class GeoSettings(string[] countryCodesForShowing, string[] countryCodesForNotShowing)
    {
        /// <summary>
        /// Starts with empty arrays rather than null, so both can be enumerated at once.
        /// </summary>
        public GeoSettings()
            : this([], []) { }

        public string[] CountryCodesForShowing { get; set; } = countryCodesForShowing;
        public string[] CountryCodesForNotShowing { get; set; } = countryCodesForNotShowing;
    }
}

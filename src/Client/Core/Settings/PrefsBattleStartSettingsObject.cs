/*
 * Stores the player's choice of battle as a JSON pair of mode and random flag. The base class
 * decides when to read, check, cache and write; the overrides here supply those steps.
 */
using Tarnvale.Client.Core.Serialization;
using Tarnvale.Common;

namespace Tarnvale.Client.Core.Settings;

public sealed class PrefsBattleStartSettingsObject : BasePrefsDataObject<BattleStartSettings>
{
    protected override string PrefsKey => "BattleStartSettings";
    protected override BattleStartSettings DefaultValue { get; } = new();

    /// <summary>
    /// The mode matters only for a choice that is not random. With another mode the base class
    /// falls back to the default, a random battle.
    /// </summary>
    protected override bool IsValid(BattleStartSettings value) =>
        value.IsRandom || value.MatchMode is MatchModeName.Domination or MatchModeName.TeamDeathmatch;

    protected override BattleStartSettings ReadFromPrefs()
    {
        var (mode, isRandom) = AuthorizedPlayerPrefs.GetPlayerPrefsObject<(MatchModeName, bool)>(
            PrefsKey,
            new JSONSerializer()
        );
        return new BattleStartSettings(mode, isRandom);
    }

    /// <summary>
    /// A tuple is written because the properties of BattleStartSettings have no setters, and
    /// JSONSerializer leaves such members out.
    /// </summary>
    protected override void WriteToPrefs(BattleStartSettings value) =>
        AuthorizedPlayerPrefs.SetPlayerPrefsObject(PrefsKey, (value.MatchMode, value.IsRandom), new JSONSerializer());

    /// <summary>
    /// Before the first load CurrentValue is null, which counts as different, so the value is
    /// written.
    /// </summary>
    protected override bool IsSameAsCached(BattleStartSettings value) => CurrentValue?.Matches(value) == true;
}

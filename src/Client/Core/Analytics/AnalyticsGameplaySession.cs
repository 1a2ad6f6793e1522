/*
 * Collects the characters picked in a battle and turns running match totals into figures for each
 * life. Picks and closed lives are separate lists, filled at different moments.
 */
using Tarnvale.Common;

namespace Tarnvale.Client.Core.Analytics;

/// <summary>The characters that the player used in one battle, and what each life scored.</summary>
public sealed class AnalyticsGameplaySession
{
    private readonly List<(CharacterName Character, WeaponName Weapon)> selectedCharacters = [];
    private int lastKillsValue;
    private int lastAssistsValue;

    public List<(
        CharacterName Character,
        WeaponName Weapon,
        GadgetName Gadget,
        int Kills,
        int Assists
    )> CharacterStats { get; } = [];

    public void LogCharacterSelected(CharacterName character, WeaponName weapon) =>
        selectedCharacters.Add((character, weapon));

    public void LogCharacterStats(
        CharacterName character,
        WeaponName weapon,
        GadgetName gadget,
        int totalKills,
        int totalAssists
    )
    {
        // The arguments are match totals, so the previous ones are subtracted: totals of 3 and
        // then 5 kills give lives of 3 and 2. The baselines may move only after that.
        CharacterStats.Add((character, weapon, gadget, totalKills - lastKillsValue, totalAssists - lastAssistsValue));
        (lastKillsValue, lastAssistsValue) = (totalKills, totalAssists);
    }

    public string GetSelectedCharactersLog() =>
        string.Concat(selectedCharacters.Select(life => $"{life.Character}-{life.Weapon} "));
}

/*
 * Holds the sound names of each weapon in one table, one record per weapon, which is built once
 * and only read afterwards. AudioKeys is the way in: it calls Of, picks one property and throws
 * when the record or the name is missing. Adding a weapon means adding a row here, without which
 * its fire, reload and switch lookups fail.
 */
using Tarnvale.Common;

namespace Tarnvale.Client.Match.Audio;

/// <summary>
/// A null name means that the weapon has no such sound. Firearms fill both reload names, bows only
/// PrepareAttack, and melee weapons none of the three. Switch is just the ending, to which
/// AudioKeys.WeaponSwitch adds the prefix. The parameters are all strings, so two names in the
/// wrong order still compile; bows name PrepareAttack to skip the reload pair.
/// </summary>
internal sealed record WeaponAudioKeys(
    string Switch,
    string LocalFire,
    string RemoteFire,
    string? ReloadStart = null,
    string? ReloadEnd = null,
    string? PrepareAttack = null
)
{
    /// <summary>
    /// The names are written out because they do not follow from the enum: MinigunAvenger has the
    /// switch "Minigun_Avenger" but "Machinegun" in its events, and MachinegunReaper borrows the
    /// reload start of MachinegunLMG. Several firearms share "Wpn_Rld_Default_Stop". Rows are set
    /// through the indexer, so a second row for the same weapon would silently replace the first
    /// instead of throwing.
    /// </summary>
    private static readonly Dictionary<WeaponName, WeaponAudioKeys> Table = new()
    {
        [WeaponName.Crowbar] = new("Melee1_Crowbar", "wpn_melee_whoosh_med", "wpn_melee_whoosh_med"),
        [WeaponName.Bow] = new("Sniper_Bow", "wpn_bow_shot", "wpn_bow_shot", PrepareAttack: "wpn_bow_start"),
        [WeaponName.SniperFly] = new(
            "Sniper_Fly",
            "Wpn_Sniper_Fly_PC",
            "Wpn_Sniper_Fly_NPC",
            "Wpn_Rld_Sniper_Fly",
            "Wpn_Rld_Default_Stop"
        ),
        [WeaponName.ShotgunIss] = new(
            "Shotgun_Iss",
            "Wpn_Shotgun_Iss_PC",
            "Wpn_Shotgun_Iss_NPC",
            "Wpn_Rld_Shotgun_Iss",
            "Wpn_Rld_Shotgun_Iss_Stop"
        ),
        [WeaponName.Axe] = new("Melee2_Axe", "wpn_melee_whoosh_big", "wpn_melee_whoosh_big"),
        [WeaponName.AssaultScar] = new(
            "Assault_Scar",
            "Wpn_Assault_Scar_PC",
            "Wpn_Assault_Scar_NPC",
            "Wpn_Rld_Assault_Scar",
            "Wpn_Rld_Default_Stop"
        ),
        [WeaponName.MinigunAvenger] = new(
            "Minigun_Avenger",
            "Wpn_Machinegun_Avenger_PC",
            "Wpn_Machinegun_Avenger_NPC",
            "Wpn_Rld_Machinegun_Avenger",
            "Wpn_Rld_Machinegun_Avenger_Stop"
        ),
        [WeaponName.Mallet] = new("Melee2_Mallet", "wpn_melee_whoosh_big", "wpn_melee_whoosh_big"),
        [WeaponName.MachinegunLMG] = new(
            "Machinegun_LMG",
            "Wpn_Machinegun_LMG_PC",
            "Wpn_Machinegun_LMG_NPC",
            "Wpn_Rld_Machinegun_LMG",
            "Wpn_Rld_Default_Stop"
        ),
        [WeaponName.Machete] = new("Melee1_Machete", "wpn_melee_whoosh_small", "wpn_melee_whoosh_small"),
        [WeaponName.AssaultFamas] = new(
            "Assault_Famas",
            "Wpn_Assault_Famas_PC",
            "Wpn_Assault_Famas_NPC",
            "Wpn_Rld_Assault_Famas",
            "Wpn_Rld_Default_Stop"
        ),
        [WeaponName.SniperOneshot] = new(
            "Sniper_Oneshot",
            "Wpn_Sniper_Oneshot_PC",
            "Wpn_Sniper_Oneshot_NPC",
            "Wpn_Rld_Default_Stop",
            "Wpn_Rld_Default_Stop"
        ),
        [WeaponName.ShotgunDevilshot] = new(
            "Shotgun_Devilshot",
            "Wpn_Shotgun_Devilshot_PC",
            "Wpn_Shotgun_Devilshot_NPC",
            "Wpn_Rld_Shotgun_Devilshot",
            "Wpn_Rld_Shotgun_Devilshot_Stop"
        ),
        [WeaponName.BasicBow] = new("Sniper_BasicBow", "wpn_bow_shot", "wpn_bow_shot", PrepareAttack: "wpn_bow_start"),
        [WeaponName.SniperBirdie] = new(
            "Sniper_Birdie",
            "Wpn_Sniper_Birdie_PC",
            "Wpn_Sniper_Birdie_NPC",
            "Wpn_Rld_Sniper_Birdie",
            "Wpn_Rld_Sniper_Birdie_Stop"
        ),
        [WeaponName.MachinegunReaper] = new(
            "Machinegun_Reaper",
            "Wpn_Machinegun_Reaper_PC",
            "Wpn_Machinegun_Reaper_NPC",
            "Wpn_Rld_Machinegun_LMG",
            "Wpn_Rld_Default_Stop"
        ),
        [WeaponName.AssaultHarley] = new(
            "Assault_Harley",
            "Wpn_Assault_Harley_PC",
            "Wpn_Assault_Harley_NPC",
            "Wpn_Rld_Assault_Harley",
            "Wpn_Rld_Assault_Harley_Stop"
        ),
        [WeaponName.Pan] = new("Melee1_Pan", "wpn_melee_whoosh_small", "wpn_melee_whoosh_small"),
        [WeaponName.Gloves] = new("Melee2_Gloves", "Wpn_Melee_Whoosh_Gloves", "Wpn_Melee_Whoosh_Gloves"),
        [WeaponName.ShotgunDD12] = new(
            "Shotgun_DD12",
            "Wpn_Shotgun_DD12_PC",
            "Wpn_Shotgun_DD12_NPC",
            "Wpn_Rld_Shotgun_DD12",
            "Wpn_Rld_Shotgun_DD12_Stop"
        ),
    };

    /// <summary>
    /// Returns null for a weapon without a row and leaves it to the caller to decide what that
    /// means; the methods of AudioKeys turn it into an exception that names the weapon.
    /// </summary>
    public static WeaponAudioKeys? Of(WeaponName weapon) => Table.GetValueOrDefault(weapon);
}

/*
 * Ties each kind of item to the prefix of its sprite names and the warning for a miss; IconFactory
 * does the lookup. Weapons, gadgets and avatars also have a grey look for the locked state. No
 * default picture is given, so Sprites.Get receives null for it.
 */
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Framework;

public sealed class WeaponIconsFactory() : LockableIconFactory<WeaponName>("weapon_", "Can't find weapon icon for the ")
{
    public LockableIcon GetWeaponIcon(WeaponName weapon) => IconOf(weapon);
}

public sealed class GadgetIconsFactory() : LockableIconFactory<GadgetName>("gadget_", "Can't get gadget icon for ")
{
    public LockableIcon GetGadgetIcon(GadgetName gadget) => IconOf(gadget);
}

public sealed class CharacterAvatarsFactory()
    : LockableIconFactory<CharacterName>("avatar_", "Can't get avatar icon for ")
{
    public LockableIcon GetCharacterAvatarIcon(CharacterName character) => IconOf(character);
}

public sealed class ArmorIconsFactory() : IconFactory<ArmorName>("armor_", "Can't get armor icon for ");

public sealed class CharacterSkinsIconsFactory()
    : IconFactory<CharacterSkinName>("skin_", "Can't find character skin icon for the ");

/// <summary>
/// Shares its key type with the avatars; the prefix alone keeps the two pictures apart.
/// </summary>
public sealed class ClassIconFactory() : IconFactory<CharacterName>("class_", "Can't get class icon for ");

public sealed class OffensiveIconFactory() : IconFactory<OffensiveName>("offensive_", "Can't get offensive icon for ");

public sealed class SupportIconsFactory() : IconFactory<SupportName>("support_", "Can't get support icon for ");

public sealed class SkillIconsFactory() : IconFactory<SkillName>("skill_", "Can't get skill icon for ");

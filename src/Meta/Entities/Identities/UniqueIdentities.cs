/*
 * Keys of items owned at most once. For characters, weapons, gadgets and armor the level takes
 * part in IsIdentical but not in IsSame: weapons of one name at levels 1 and 2 are not identical,
 * yet both match the same content. A skin has a name only.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class CharacterIdentity(CharacterName name, int level) : LevelledIdentity<CharacterName>(name, level)
{
    private CharacterIdentity()
        : this(default, 0) { }
}

public sealed class WeaponIdentity(WeaponName name, int level) : LevelledIdentity<WeaponName>(name, level)
{
    private WeaponIdentity()
        : this(default, 0) { }
}

public sealed class GadgetIdentity(GadgetName name, int level) : LevelledIdentity<GadgetName>(name, level)
{
    private GadgetIdentity()
        : this(default, 0) { }
}

public sealed class ArmorIdentity(ArmorName name, int level) : LevelledIdentity<ArmorName>(name, level)
{
    private ArmorIdentity()
        : this(default, 0) { }
}

public sealed class CharacterSkinIdentity(CharacterSkinName name) : UniqueIdentity<CharacterSkinName>(name)
{
    private CharacterSkinIdentity()
        : this(default) { }
}

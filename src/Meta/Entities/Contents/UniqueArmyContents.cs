/*
 * Army grants that are owned once rather than counted. Characters, weapons, gadgets and armor
 * carry the level they arrive with, and CreateIdentity copies name and level into a new identity,
 * whose level can then rise without touching the content. Skins have no level and name
 * IArmyContent themselves, which the others get from LevelledContent.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class CharacterContent(
    CharacterName name,
    int level,
    ContentRarityName rarity = ContentRarityName.Regular
) : LevelledContent<CharacterName>(name, level, rarity)
{
    private CharacterContent()
        : this(default, 0) { }

    /// <summary>
    /// IsIdentical on the result compares the level too; ownership regardless of level has to be
    /// asked with IsSame.
    /// </summary>
    public CharacterIdentity CreateIdentity() => new(Name, Level);
}

public sealed class WeaponContent(WeaponName name, int level, ContentRarityName rarity = ContentRarityName.Regular)
    : LevelledContent<WeaponName>(name, level, rarity)
{
    private WeaponContent()
        : this(default, 0) { }

    public WeaponIdentity CreateIdentity() => new(Name, Level);
}

public sealed class GadgetContent(GadgetName name, int level, ContentRarityName rarity = ContentRarityName.Regular)
    : LevelledContent<GadgetName>(name, level, rarity)
{
    private GadgetContent()
        : this(default, 0) { }

    public GadgetIdentity CreateIdentity() => new(Name, Level);
}

public sealed class ArmorContent(ArmorName name, int level, ContentRarityName rarity = ContentRarityName.Regular)
    : LevelledContent<ArmorName>(name, level, rarity)
{
    private ArmorContent()
        : this(default, 0) { }

    public ArmorIdentity CreateIdentity() => new(Name, Level);
}

public sealed class CharacterSkinContent(CharacterSkinName name, ContentRarityName rarity = ContentRarityName.Regular)
    : UniqueContent<CharacterSkinName>(name, rarity),
        IArmyContent
{
    private CharacterSkinContent()
        : this(default) { }

    public CharacterSkinIdentity CreateIdentity() => new(Name);
}

/*
 * Grants of weapon, gadget and armor cards. Each content pairs a card name with the count
 * inherited from HasValueContent, and CreateIdentity turns the name into the key under which such
 * cards are stored. The count is not part of that key, so it has to be read from Value separately.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class WeaponCardContent(WeaponName name, int count, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(count, rarity),
        IArmyContent
{
    /// <summary>
    /// Leaves the name at the enum's default and the count at zero.
    /// </summary>
    private WeaponCardContent()
        : this(default, 0) { }

    public WeaponName WeaponName { get; private set; } = name;

    public WeaponCardIdentity CreateIdentity() => new(WeaponName);
}

public sealed class GadgetCardContent(GadgetName name, int count, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(count, rarity),
        IArmyContent
{
    private GadgetCardContent()
        : this(default, 0) { }

    public GadgetName GadgetName { get; private set; } = name;

    public GadgetCardIdentity CreateIdentity() => new(GadgetName);
}

public sealed class ArmorCardContent(ArmorName name, int count, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(count, rarity),
        IArmyContent
{
    private ArmorCardContent()
        : this(default, 0) { }

    public ArmorName ArmorName { get; private set; } = name;

    public ArmorCardIdentity CreateIdentity() => new(ArmorName);
}

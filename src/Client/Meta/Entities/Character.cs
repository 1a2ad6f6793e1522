/*
 * Joins one character of the army with the items that its preset names. Each item is wrapped
 * together with its configuration, and the power and stats of the wrappers are added to the
 * character's own. The Current properties follow the preset, while the Get methods take a name and
 * also work for items that the player doesn't own. Wrappers are built anew on each read, so two
 * reads give two objects.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Entities;

/// <summary>
/// The army state must hold an equipment entry under this character's name; First throws if there
/// is none.
/// </summary>
public sealed class Character(
    ClientArmyState army,
    CharacterIdentity identity,
    ICharacterConfiguration characterConfiguration,
    IEquipmentItemConfigurations items,
    IEquipmentConfigurationBase equipmentConfiguration
)
    : CharacterBase(
        identity,
        new Inventory(army.Inventory, equipmentConfiguration.GetItemLimit),
        new CharacterEquipment(
            army.CharacterEquipments.First(equipment => equipment.CharacterName == identity.Name),
            equipmentConfiguration
        ),
        items.CharacterSkinConfiguration
    )
{
    /// <summary>
    /// The level at which items that the player can't use yet are previewed.
    /// </summary>
    private const int FirstLevel = 1;

    /// <summary>
    /// The preset is read each time, so a change of weapon shows at the next read.
    /// </summary>
    public Weapon CurrentWeapon =>
        new(Equipped<WeaponIdentity, WeaponName>(Preset.WeaponName), items.WeaponConfiguration, Inventory);
    public Gadget CurrentGadget =>
        new(Equipped<GadgetIdentity, GadgetName>(Preset.GadgetName), items.GadgetConfiguration, Inventory);
    public Armor CurrentArmor =>
        new(Equipped<ArmorIdentity, ArmorName>(Preset.ArmorName), items.ArmorConfiguration, Inventory);
    public CharacterSkin CurrentCharacterSkin => GetCharacterSkin(Preset.SkinName);

    /// <summary>The preset goes on naming a consumable when the last one is used up.</summary>
    public Offensive CurrentOffensive => GetOffensive(Preset.OffensiveName);

    /// <inheritdoc cref="CurrentOffensive"/>
    public Support CurrentSupport => GetSupport(Preset.SupportName);

    /// <summary>
    /// The consumables count by name alone, so their power stays in the sum when none are left.
    /// Each read works out all six terms again.
    /// </summary>
    public float Power =>
        characterConfiguration.GetPower(Name, Level)
        + CurrentArmor.Power
        + CurrentWeapon.Power
        + CurrentGadget.Power
        + CurrentOffensive.Power
        + CurrentSupport.Power;

    /// <summary>The character's own stats, each raised by the stat of the same name of everything equipped.</summary>
    public IEnumerable<DisplayedStat> DisplayedStats =>
        characterConfiguration
            .CalculateDisplayedStats(Name, Level)
            .Select(stat => new DisplayedStat(
                stat.Name,
                stat.Name == DisplayedStatName.Power ? Power : WithEquipment(stat),
                stat.MaxValue,
                stat.ValueDisplayPattern
            ));

    /// <summary>The owned weapon; for one that is not owned or does not suit this character, a preview at level 1.</summary>
    public Weapon GetWeapon(WeaponName name) =>
        new(
            OwnedOr(new WeaponIdentity(name, FirstLevel), name, equipmentConfiguration.CanEquip),
            items.WeaponConfiguration,
            Inventory
        );

    /// <summary>
    /// A gadget owned at level 5 that this character may not equip comes back as the level 1
    /// preview, just like one that isn't owned.
    /// </summary>
    public Gadget GetGadget(GadgetName name) =>
        new(
            OwnedOr(new GadgetIdentity(name, FirstLevel), name, equipmentConfiguration.CanEquip),
            items.GadgetConfiguration,
            Inventory
        );

    public Armor GetArmor(ArmorName name) =>
        new(
            OwnedOr(new ArmorIdentity(name, FirstLevel), name, equipmentConfiguration.CanEquip),
            items.ArmorConfiguration,
            Inventory
        );

    /// <summary>
    /// Built from the name without a look at the inventory, so a shop can show a skin before it is
    /// owned.
    /// </summary>
    public CharacterSkin GetCharacterSkin(CharacterSkinName name) =>
        new(new CharacterSkinIdentity(name), items.CharacterSkinConfiguration);

    /// <summary>
    /// A consumable has no level to look up, so the name is enough; GetOffensiveCount tells how
    /// many the player holds.
    /// </summary>
    public Offensive GetOffensive(OffensiveName name) => new(new OffensiveIdentity(name), items.OffensiveConfiguration);

    public Support GetSupport(SupportName name) => new(new SupportIdentity(name), items.SupportConfiguration);

    public int GetOffensiveCount(OffensiveName name) => Inventory.CountItems(new OffensiveIdentity(name));

    public int GetSupportCount(SupportName name) => Inventory.CountItems(new SupportIdentity(name));

    /// <summary>
    /// An item must both bear the name and suit the character; if none in the inventory does, the
    /// preview takes its place. The caller builds the preview, since only it knows the constructor
    /// of the identity type.
    /// </summary>
    private TIdentity OwnedOr<TIdentity, TName>(TIdentity preview, TName name, Func<CharacterName, TName, bool> suits)
        where TIdentity : NamedIdentity<TName>
        where TName : struct, Enum =>
        Inventory.PeekItem<TIdentity>(item => item.HasName(name) && suits(Name, name)) ?? preview;

    /// <summary>
    /// DisplayedStats doesn't send Power here, because the Power property already includes the
    /// equipment. The sum isn't held to the stat's MaxValue.
    /// </summary>
    private float WithEquipment(DisplayedStat stat)
    {
        // The skin is left out, as it has no stats to add.
        IEnumerable<DisplayedStat>[] equipment =
        [
            CurrentWeapon.DisplayedStats,
            CurrentArmor.DisplayedStats,
            CurrentGadget.DisplayedStats,
            CurrentOffensive.DisplayedStats,
            CurrentSupport.DisplayedStats,
        ];
        // Starts from the character's own value and adds the first stat of the same name from each
        // item, or 0 if it has none: 100 HP with 30 from the armor and 5 from the gadget makes
        // 135.
        return equipment.Aggregate(
            stat.Value,
            (sum, stats) => sum + (stats.FirstOrDefault(other => other.Name == stat.Name)?.Value ?? 0)
        );
    }
}

/*
 * Groups the views of the equipment families over one GameConfig, so that a caller gets them from
 * a single object. The constructor builds them all up front, and the properties have no setters,
 * so the set stays the same for the life of the object.
 */
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.Metagame.Configuration;

public interface IEquipmentItemConfigurations
{
    IWeaponConfiguration WeaponConfiguration { get; }
    IGadgetConfiguration GadgetConfiguration { get; }
    IArmorConfiguration ArmorConfiguration { get; }
    IOffensiveConfiguration OffensiveConfiguration { get; }
    ISupportConfiguration SupportConfiguration { get; }
    ICharacterSkinConfiguration CharacterSkinConfiguration { get; }
}

public sealed class EquipmentItemConfigurations : IEquipmentItemConfigurations
{
    public EquipmentItemConfigurations(GameConfig config)
    {
        // One skill view is shared by the weapon, gadget, armor, offensive and support views,
        // which use it for stats that come from an item's skill. Skins show no stats and do not
        // take it.
        var skills = new SkillConfiguration(config);
        WeaponConfiguration = new WeaponConfiguration(config, skills);
        GadgetConfiguration = new GadgetConfiguration(config, skills);
        ArmorConfiguration = new ArmorConfiguration(config, skills);
        OffensiveConfiguration = new OffensiveConfiguration(config, skills);
        SupportConfiguration = new SupportConfiguration(config, skills);
        CharacterSkinConfiguration = new CharacterSkinConfiguration(config);
    }

    public IWeaponConfiguration WeaponConfiguration { get; }
    public IGadgetConfiguration GadgetConfiguration { get; }
    public IArmorConfiguration ArmorConfiguration { get; }
    public IOffensiveConfiguration OffensiveConfiguration { get; }
    public ISupportConfiguration SupportConfiguration { get; }
    public ICharacterSkinConfiguration CharacterSkinConfiguration { get; }
}

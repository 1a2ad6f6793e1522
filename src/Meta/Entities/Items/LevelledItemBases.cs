/*
 * Bases for the owned weapon, gadget and armor. Each builds the card identity from the item's own
 * name and hands it to LevelledItem, which counts and spends those cards on a level-up. Weapons
 * and gadgets also look up their skill for the current level at each read.
 */
using Tarnvale.Common.Metagame.Configuration;

namespace Tarnvale.Common.Metagame.Entities;

public abstract class WeaponBase(WeaponIdentity identity, IWeaponConfigurationBase configuration, Inventory inventory)
    : LevelledItem<WeaponName>(identity, new WeaponCardIdentity(identity.Name), configuration, inventory)
{
    private readonly IWeaponConfigurationBase weaponConfiguration = configuration;

    /// <summary>
    /// The positional pattern fails on null, so a weapon without a skill at this level gives null.
    /// </summary>
    public Skill? Skill =>
        weaponConfiguration.GetSkill(Name, Level) is var (name, level) ? new Skill(name, level) : null;
}

public abstract class GadgetBase(GadgetIdentity identity, IGadgetConfigurationBase configuration, Inventory inventory)
    : LevelledItem<GadgetName>(identity, new GadgetCardIdentity(identity.Name), configuration, inventory)
{
    private readonly IGadgetConfigurationBase gadgetConfiguration = configuration;

    public Skill Skill
    {
        get
        {
            var (name, level) = gadgetConfiguration.GetSkill(Name, Level);
            return new Skill(name, level);
        }
    }
}

public abstract class ArmorBase(ArmorIdentity identity, IArmorConfigurationBase configuration, Inventory inventory)
    : LevelledItem<ArmorName>(identity, new ArmorCardIdentity(identity.Name), configuration, inventory);

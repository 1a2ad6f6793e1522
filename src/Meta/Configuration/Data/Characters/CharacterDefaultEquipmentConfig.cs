/*
 * Names the equipment and skin that a character has by default. These are bare names without
 * levels, resolved through GameConfig's other lists.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class CharacterDefaultEquipmentConfig
{
    public CharacterName CharacterName { get; set; }
    public WeaponName WeaponName { get; set; }
    public GadgetName GadgetName { get; set; }
    public ArmorName ArmorName { get; set; }
    public OffensiveName OffensiveName { get; set; }
    public SupportName SupportName { get; set; }
    public CharacterSkinName SkinName { get; set; }
}

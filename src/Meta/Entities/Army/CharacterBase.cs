/*
 * Decides what one owned character may equip and carries out the change. CanEquip joins ownership,
 * asked of the Inventory, with the rules of CharacterEquipment. Equip sends the name through
 * Allowed, which throws on a refusal, and then has the equipment write it into the preset.
 * CharacterEquipment knows nothing of the inventory, so equipping through it directly would skip
 * the ownership check.
 */
using Tarnvale.Common.Metagame.Configuration;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>An owned character. Everything here works on its first preset, the one that the player sees.</summary>
public abstract class CharacterBase(
    CharacterIdentity characterIdentity,
    Inventory inventory,
    CharacterEquipment equipment,
    ICharacterSkinConfigurationBase skinConfiguration
)
{
    private const int ActivePreset = 0;

    public CharacterName Name => characterIdentity.Name;
    public int Level => characterIdentity.Level;
    /// <summary>
    /// Looked up on each read, so it follows a change of skin. It throws when the player does not
    /// own the skin that the preset names.
    /// </summary>
    public CharacterSkinBase CurrentSkin =>
        new(Equipped<CharacterSkinIdentity, CharacterSkinName>(Preset.SkinName), skinConfiguration);

    protected Inventory Inventory { get; } = inventory;
    protected CharacterEquipment Equipment { get; } = equipment;
    /// <summary>
    /// Requires at least one preset; with an empty list the index is out of range.
    /// </summary>
    protected CharacterEquipmentPreset Preset => Equipment.Presets[ActivePreset];

    /// <summary>
    /// Gives false for the weapon already in the slot as well, so false does not mean that the
    /// character is unable to use it.
    /// </summary>
    public bool CanEquip(WeaponName name) => Inventory.Owns(name) && Equipment.CanEquip(ActivePreset, name);

    public bool CanEquip(GadgetName name) => Inventory.Owns(name) && Equipment.CanEquip(ActivePreset, name);

    public bool CanEquip(ArmorName name) => Inventory.Owns(name) && Equipment.CanEquip(ActivePreset, name);

    /// <summary>
    /// Owning means a stack that is not empty, so an offensive whose last piece is used up can no
    /// longer be chosen.
    /// </summary>
    public bool CanEquip(OffensiveName name) => Inventory.Owns(name) && Equipment.CanEquip(ActivePreset, name);

    public bool CanEquip(SupportName name) => Inventory.Owns(name) && Equipment.CanEquip(ActivePreset, name);

    public bool CanEquip(CharacterSkinName name) => Inventory.Owns(name) && Equipment.CanEquip(ActivePreset, name);

    /// <summary>
    /// The type of the name selects the matching CanEquip overload, here and in the methods below.
    /// </summary>
    public void Equip(WeaponName name) => Equipment.Equip(ActivePreset, Allowed(name, CanEquip));

    public void Equip(GadgetName name) => Equipment.Equip(ActivePreset, Allowed(name, CanEquip));

    public void Equip(ArmorName name) => Equipment.Equip(ActivePreset, Allowed(name, CanEquip));

    public void Equip(OffensiveName name) => Equipment.Equip(ActivePreset, Allowed(name, CanEquip));

    public void Equip(SupportName name) => Equipment.Equip(ActivePreset, Allowed(name, CanEquip));

    public void Equip(CharacterSkinName name) => Equipment.Equip(ActivePreset, Allowed(name, CanEquip));

    /// <summary>The stored identity of an item that the preset names.</summary>
    protected TIdentity Equipped<TIdentity, TName>(TName name)
        where TIdentity : NamedIdentity<TName>
        where TName : struct, Enum =>
        Inventory.PeekItem<TIdentity>(item => item.HasName(name))
        ?? throw new InvalidOperationException(
            $"Character {Name} is equipped with the {ItemKind.Of(name)} {name}, which the player does not own."
        );

    /// <summary>
    /// Returns the name so that the check can stand as an argument: it runs before Equipment.Equip
    /// is entered, and a refusal changes nothing.
    /// </summary>
    private TName Allowed<TName>(TName name, Func<TName, bool> canEquip)
        where TName : struct, Enum =>
        canEquip(name)
            ? name
            : throw new InvalidOperationException($"Character {Name} can't equip {ItemKind.Of(name)} {name}.");
}

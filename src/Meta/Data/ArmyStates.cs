/*
 * Holds the stored form of a player's army: stacks of items and, for each character, the presets
 * it can wear. These are plain data objects; Inventory, CharacterEquipment and
 * CharacterEquipmentPreset wrap them and change them in place.
 */
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Common.Metagame.Data;

public class ArmyStateBase
{
    public InventoryState Inventory { get; set; } = new();
    public List<CharacterEquipmentState> CharacterEquipments { get; set; } = [];
}

public sealed class ClientArmyState : ArmyStateBase;

public sealed class InventoryState
{
    /// <summary>In order of first arrival. A stack stays when it runs empty.</summary>
    public List<ItemStackState> Items { get; set; } = [];
}

public sealed class ItemStackState
{
    /// <summary>
    /// Has no default, so it must be set before use. Raising an item's level changes this identity
    /// object itself.
    /// </summary>
    public IItemIdentity Item { get; set; } = null!;
    public int Count { get; set; }
}

public sealed class CharacterEquipmentState
{
    public CharacterName CharacterName { get; set; }
    /// <summary>
    /// The order matters, because CharacterBase works on the preset at index 0.
    /// </summary>
    public List<CharacterEquipmentPresetState> Presets { get; set; } = [];
}

public sealed class CharacterEquipmentPresetState
{
    public WeaponName WeaponName { get; set; }
    public GadgetName GadgetName { get; set; }
    public ArmorName ArmorName { get; set; }
    public OffensiveName OffensiveName { get; set; }
    public SupportName SupportName { get; set; }
    public CharacterSkinName SkinName { get; set; }
}

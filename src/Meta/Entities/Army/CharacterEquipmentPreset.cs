/*
 * Wraps the state of one preset, with a single slot for each kind of item. Reads and writes go
 * straight to that state, and Equip accepts only a name that differs from the current one.
 * Ownership and the configuration's rules are not checked here, so callers must do that first.
 */
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>What one character takes into battle. No slot is ever empty.</summary>
public sealed class CharacterEquipmentPreset(CharacterEquipmentPresetState state)
{
    public WeaponName WeaponName => state.WeaponName;
    public GadgetName GadgetName => state.GadgetName;
    public ArmorName ArmorName => state.ArmorName;
    public OffensiveName OffensiveName => state.OffensiveName;
    public SupportName SupportName => state.SupportName;
    public CharacterSkinName SkinName => state.SkinName;

    public bool IsEquipped(WeaponName name) => WeaponName == name;

    public bool IsEquipped(GadgetName name) => GadgetName == name;

    public bool IsEquipped(ArmorName name) => ArmorName == name;

    public bool IsEquipped(OffensiveName name) => OffensiveName == name;

    public bool IsEquipped(SupportName name) => SupportName == name;

    public bool IsEquipped(CharacterSkinName name) => SkinName == name;

    /// <summary>
    /// IsEquipped runs before the assignment, so it compares with the old name, and a throw from
    /// Changed leaves the slot as it was.
    /// </summary>
    public void Equip(WeaponName name) => state.WeaponName = Changed(name, IsEquipped(name));

    public void Equip(GadgetName name) => state.GadgetName = Changed(name, IsEquipped(name));

    public void Equip(ArmorName name) => state.ArmorName = Changed(name, IsEquipped(name));

    public void Equip(OffensiveName name) => state.OffensiveName = Changed(name, IsEquipped(name));

    public void Equip(SupportName name) => state.SupportName = Changed(name, IsEquipped(name));

    public void Equip(CharacterSkinName name) => state.SkinName = Changed(name, IsEquipped(name));

    /// <summary>
    /// The slots are enum values, so the copy shares nothing with this preset and either can change
    /// alone. A slot added to the state must be added here too, or copies would get its default
    /// value.
    /// </summary>
    internal CharacterEquipmentPresetState CopyState() =>
        new()
        {
            WeaponName = WeaponName,
            GadgetName = GadgetName,
            ArmorName = ArmorName,
            OffensiveName = OffensiveName,
            SupportName = SupportName,
            SkinName = SkinName,
        };

    /// <summary>
    /// Passes a new name through unchanged, which lets the check and the assignment share one
    /// expression.
    /// </summary>
    private static TName Changed<TName>(TName name, bool isEquipped)
        where TName : struct, Enum =>
        isEquipped ? throw new InvalidOperationException($"The {ItemKind.Of(name)} {name} is already equipped.") : name;
}

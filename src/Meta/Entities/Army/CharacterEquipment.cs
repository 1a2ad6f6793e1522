/*
 * Checks and changes one character's presets by index, without asking whether the player owns the
 * item. Equip hands the matching CanEquip overload to PresetFor, which returns the preset or
 * throws, and the preset then writes the name. The wrappers stand over the same preset objects
 * that the given state holds, so a change reaches that state directly.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>A character's presets, and what the configuration lets the character put into them.</summary>
public sealed class CharacterEquipment(
    CharacterEquipmentState state,
    IEquipmentConfigurationBase equipmentConfiguration
)
{
    public CharacterName CharacterName { get; } = state.CharacterName;
    /// <summary>
    /// The list is built once: changes inside a preset show through, but a preset added to the
    /// state later is missing until a new CharacterEquipment is made.
    /// </summary>
    public IReadOnlyList<CharacterEquipmentPreset> Presets { get; } =
    [.. state.Presets.Select(preset => new CharacterEquipmentPreset(preset))];

    /// <summary>
    /// HasPreset has to come first, because it keeps the last condition from indexing past the end
    /// of the list.
    /// </summary>
    public bool CanEquip(int presetIndex, WeaponName name) =>
        HasPreset(presetIndex)
        && equipmentConfiguration.CanEquip(CharacterName, name)
        && !Presets[presetIndex].IsEquipped(name);

    public bool CanEquip(int presetIndex, GadgetName name) =>
        HasPreset(presetIndex)
        && equipmentConfiguration.CanEquip(CharacterName, name)
        && !Presets[presetIndex].IsEquipped(name);

    public bool CanEquip(int presetIndex, ArmorName name) =>
        HasPreset(presetIndex)
        && equipmentConfiguration.CanEquip(CharacterName, name)
        && !Presets[presetIndex].IsEquipped(name);

    public bool CanEquip(int presetIndex, OffensiveName name) =>
        HasPreset(presetIndex)
        && equipmentConfiguration.CanEquip(CharacterName, name)
        && !Presets[presetIndex].IsEquipped(name);

    public bool CanEquip(int presetIndex, SupportName name) =>
        HasPreset(presetIndex)
        && equipmentConfiguration.CanEquip(CharacterName, name)
        && !Presets[presetIndex].IsEquipped(name);

    public bool CanEquip(int presetIndex, CharacterSkinName name) =>
        HasPreset(presetIndex)
        && equipmentConfiguration.CanEquip(CharacterName, name)
        && !Presets[presetIndex].IsEquipped(name);

    /// <summary>
    /// Choosing the weapon that the preset already holds makes CanEquip false, so PresetFor throws
    /// and nothing is written.
    /// </summary>
    public void Equip(int presetIndex, WeaponName name) => PresetFor(presetIndex, name, CanEquip).Equip(name);

    public void Equip(int presetIndex, GadgetName name) => PresetFor(presetIndex, name, CanEquip).Equip(name);

    public void Equip(int presetIndex, ArmorName name) => PresetFor(presetIndex, name, CanEquip).Equip(name);

    public void Equip(int presetIndex, OffensiveName name) => PresetFor(presetIndex, name, CanEquip).Equip(name);

    public void Equip(int presetIndex, SupportName name) => PresetFor(presetIndex, name, CanEquip).Equip(name);

    public void Equip(int presetIndex, CharacterSkinName name) => PresetFor(presetIndex, name, CanEquip).Equip(name);

    /// <summary>
    /// With two presets, 0 and 1 give true and 2 gives false, while -1 throws instead of giving an
    /// answer.
    /// </summary>
    private bool HasPreset(int presetIndex) =>
        presetIndex >= 0 ? presetIndex < Presets.Count : throw new ArgumentException(nameof(presetIndex));

    /// <summary>
    /// An index past the end, a forbidden item and one already equipped all end in the
    /// InvalidOperationException below. A negative index surfaces as the ArgumentException from
    /// HasPreset.
    /// </summary>
    private CharacterEquipmentPreset PresetFor<TName>(int presetIndex, TName name, Func<int, TName, bool> canEquip)
        where TName : struct, Enum =>
        canEquip(presetIndex, name)
            ? Presets[presetIndex]
            : throw new InvalidOperationException($"Can't equip {ItemKind.Of(name)} {name} in preset {presetIndex}");
}

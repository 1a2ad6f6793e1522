/*
 * Chooses the word by the enum's type, so the value itself matters only when the type is unknown.
 */
namespace Tarnvale.Common.Metagame.Entities;

/// <summary>The word by which refusals call an item's family.</summary>
public static class ItemKind
{
    /// <summary>
    /// An enum without a branch, such as CharacterName, throws here and so hides the refusal whose
    /// message was being built.
    /// </summary>
    public static string Of(Enum name) =>
        name switch
        {
            WeaponName => "weapon",
            GadgetName => "gadget",
            ArmorName => "armor",
            OffensiveName => "offensive",
            SupportName => "support",
            CharacterSkinName => "skin",
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "The name is not that of an item."),
        };
}

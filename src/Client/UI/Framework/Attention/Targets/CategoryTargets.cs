/*
 * Gives each item category a record type of its own around a character name, so that two tiles of
 * the same character stay unequal although they hold the same data.
 */
using Tarnvale.Common;

namespace Tarnvale.Client.NewUI.AttentionIndication;

/// <summary>One category tile of one character's inventory.</summary>
public abstract record InventoryCategoryAttentionTargetIdentity(CharacterName RelativeCharacterName)
    : AttentionTargetIdentity
{
    /// <summary>
    /// Only the character is given, because ToString already puts the type name, and with it the
    /// category, in front.
    /// </summary>
    protected override object Value => RelativeCharacterName;
}

/// <summary>
/// The parameter matches the inherited property in name and type, so no second property is
/// generated. It has to be handed to the base, which is where the value is kept.
/// </summary>
public sealed record WeaponsCategoryAttentionTargetIdentity(CharacterName RelativeCharacterName)
    : InventoryCategoryAttentionTargetIdentity(RelativeCharacterName);

public sealed record GadgetsCategoryAttentionTargetIdentity(CharacterName RelativeCharacterName)
    : InventoryCategoryAttentionTargetIdentity(RelativeCharacterName);

public sealed record ArmorsCategoryAttentionTargetIdentity(CharacterName RelativeCharacterName)
    : InventoryCategoryAttentionTargetIdentity(RelativeCharacterName);

public sealed record OffensivesCategoryAttentionTargetIdentity(CharacterName RelativeCharacterName)
    : InventoryCategoryAttentionTargetIdentity(RelativeCharacterName);

public sealed record SupportsCategoryAttentionTargetIdentity(CharacterName RelativeCharacterName)
    : InventoryCategoryAttentionTargetIdentity(RelativeCharacterName);

public sealed record CharacterSkinsCategoryAttentionTargetIdentity(CharacterName RelativeCharacterName)
    : InventoryCategoryAttentionTargetIdentity(RelativeCharacterName);

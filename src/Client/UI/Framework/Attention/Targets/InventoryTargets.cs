/*
 * Identifies characters, items and the unlock and upgrade buttons of items. Most item kinds share
 * a generic base that holds the name, and differ only by type. That difference matters inside one
 * chain, where a weapon's upgrade button and the weapon itself carry the same name but must remain
 * two places.
 */
using Newtonsoft.Json;
using Tarnvale.Common;

namespace Tarnvale.Client.NewUI.AttentionIndication;

/// <summary>
/// The attribute fixes the stored key as "characterName", whatever the C# property is called.
/// </summary>
public sealed record CharacterAttentionTargetIdentity(
    [property: JsonProperty("characterName")] CharacterName CharacterName
) : AttentionTargetIdentity
{
    protected override object Value => CharacterName;
}

/// <summary>
/// Stands outside the generic base because its member is WeaponName and not Name. Member names are
/// stored, so moving it under the base would change the key that saved badges use.
/// </summary>
public sealed record WeaponAttentionTargetIdentity(WeaponName WeaponName) : AttentionTargetIdentity
{
    protected override object Value => WeaponName;
}

/// <summary>
/// The type argument keeps the names of different item families from being mixed, and the concrete
/// record still decides equality.
/// </summary>
public abstract record ItemAttentionTargetIdentity<TName>(TName Name) : AttentionTargetIdentity
    where TName : struct, Enum
{
    protected override object Value => Name;
}

public sealed record CharacterSkinAttentionTargetIdentity(CharacterSkinName Name)
    : ItemAttentionTargetIdentity<CharacterSkinName>(Name);

public sealed record OffensiveAttentionTargetIdentity(OffensiveName Name)
    : ItemAttentionTargetIdentity<OffensiveName>(Name);

public sealed record SupportAttentionTargetIdentity(SupportName Name) : ItemAttentionTargetIdentity<SupportName>(Name);

public sealed record WeaponUnlockAttentionTargetIdentity(WeaponName Name)
    : ItemAttentionTargetIdentity<WeaponName>(Name);

public sealed record WeaponUpgradeAttentionTargetIdentity(WeaponName Name)
    : ItemAttentionTargetIdentity<WeaponName>(Name);

public sealed record GadgetAttentionTargetIdentity(GadgetName Name) : ItemAttentionTargetIdentity<GadgetName>(Name);

public sealed record GadgetUnlockAttentionTargetIdentity(GadgetName Name)
    : ItemAttentionTargetIdentity<GadgetName>(Name);

public sealed record GadgetUpgradeAttentionTargetIdentity(GadgetName Name)
    : ItemAttentionTargetIdentity<GadgetName>(Name);

public sealed record ArmorAttentionTargetIdentity(ArmorName Name) : ItemAttentionTargetIdentity<ArmorName>(Name);

public sealed record ArmorUnlockAttentionTargetIdentity(ArmorName Name) : ItemAttentionTargetIdentity<ArmorName>(Name);

public sealed record ArmorUpgradeAttentionTargetIdentity(ArmorName Name) : ItemAttentionTargetIdentity<ArmorName>(Name);

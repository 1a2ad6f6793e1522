/*
 * Keys for stacks of cards. Two are identical when they have the same class and the same name, so
 * cards of different weapons make separate kinds, and a weapon's card does not match the weapon
 * itself.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class WeaponCardIdentity(WeaponName weaponName) : ItemIdentity
{
    private WeaponCardIdentity()
        : this(default) { }

    public WeaponName WeaponName { get; private set; } = weaponName;

    /// <summary>
    /// The type pattern also rejects null, so a missing identity compares as different.
    /// </summary>
    public override bool IsIdentical(IItemIdentity? other) =>
        other is WeaponCardIdentity same && same.WeaponName == WeaponName;
}

public sealed class GadgetCardIdentity(GadgetName gadgetName) : ItemIdentity
{
    private GadgetCardIdentity()
        : this(default) { }

    public GadgetName GadgetName { get; private set; } = gadgetName;

    public override bool IsIdentical(IItemIdentity? other) =>
        other is GadgetCardIdentity same && same.GadgetName == GadgetName;
}

public sealed class ArmorCardIdentity(ArmorName armorName) : ItemIdentity
{
    private ArmorCardIdentity()
        : this(default) { }

    public ArmorName ArmorName { get; private set; } = armorName;

    public override bool IsIdentical(IItemIdentity? other) =>
        other is ArmorCardIdentity same && same.ArmorName == ArmorName;
}

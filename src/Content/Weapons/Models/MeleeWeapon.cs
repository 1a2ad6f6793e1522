using System.Numerics;
using Tarnvale.Engine.Animation.Controllers;

namespace Tarnvale.Content.Weapons.Models;

internal enum Wield
{
    OneHand,
    TwoHands,

    /// <summary>One on each fist.</summary>
    Fists,
}

internal sealed class MeleeWeapon(Wield wield, Action<Smithy> draw) : WeaponModel(draw)
{
    public Wield Wield => wield;

    public override IReadOnlyList<Hand> Hands => wield == Wield.Fists ? [Hand.Right, Hand.Left] : [Hand.Right];

    internal override Vector3 IconView => wield == Wield.Fists ? new(24, -118, -8) : new(0, -98, 72);

    private protected override AnimatorController BuildController() => new("Melee");
}

/*
 * Assembles an avatar for a skin, and optionally a weapon, outside any match. The constructor
 * finds the design that owns the skin, sets up the avatar, then chooses a controller and the
 * carriage that knows the matching poses. AtEase afterwards samples one still pose and solves the
 * limbs by hand.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common;
using Tarnvale.Content.Characters.Cast;
using Tarnvale.Content.Characters.Motions;
using Tarnvale.Content.Weapons.Models;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Solvers;

namespace Tarnvale.Content.Characters;

/// <summary>A dressed and armed avatar that belongs to no player and no scene, for pictures and checks.</summary>
public sealed class Mannequin
{
    /// <summary>
    /// Kept after construction because AtEase needs its pose for the upper body.
    /// </summary>
    private readonly Carriage carriage;

    public Mannequin(CharacterSkinName skin, WeaponName? weapon = null)
    {
        // Throws if no design has the skin, or if more than one does.
        var design = CharacterDesigns.All.Single(design => design.Outfits.Any(outfit => outfit.Name == skin));
        Avatar = Avatars.Of(design.Name).Build();
        Avatar.Setup(
            CharacterSkins.Of(skin),
            isHighlighted: false,
            isAimIKAvailable: false,
            weaponName: null,
            design.Name
        );
        // Without a weapon the shared bare-handed controller is enough, and Weapons stays empty.
        if (weapon is not { } held)
        {
            carriage = new BareCarriage();
            Avatar.Animator.Controller = CharacterControllers.BareHands;
            return;
        }

        carriage = CharacterControllers.CarriageOf(design.Physique, held);
        Avatar.Animator.Controller = CharacterControllers.For(design.Name, held);
        var model = WeaponModels.Of(held);
        // One model is built per entry in Hands, each under its own new child of that palm, so a
        // pair of weapons yields two entries.
        Weapons =
        [
            .. model
                .Hands.Select(hand =>
                    hand == Hand.Right ? Avatar.WeaponRootRightHandBone : Avatar.WeaponRootLeftHandBone
                )
                .Select(palm => model.Build(palm.AddChild(held.ToString()))),
        ];
    }

    public CharacterAvatar Avatar { get; }

    public IReadOnlyList<WeaponParts> Weapons { get; } = [];

    /// <summary>Puts it into the pose in which menus show it, without running a frame.</summary>
    public Mannequin AtEase()
    {
        // The legs come from Footwork and the arms from the carriage. Sampling must come first:
        // the solvers then bend the limbs towards the places this pose has set.
        Avatar.Animator.Sample(AnimationClip.Still("AtEase", Footwork.AtEase.Plus(carriage.AtEase)), 0);
        foreach (var limb in Avatar.Object.Components.OfType<ReachSolver>())
            limb.Apply();
        return this;
    }
}

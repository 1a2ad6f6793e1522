using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Weapons.Armory;

/// <summary>
/// Moves the point that hits are tested from off the weapon and onto its holder. A muzzle or a blade pokes through any
/// wall that the holder stands at, and whatever started there would hit the far side.
/// </summary>
internal sealed class AttackOriginMount(Func<CharacterAvatar, SceneObject> anchor, Vector3 position, float yaw)
    : Component
{
    // The look target floats a metre ahead of the head. The yaw puts the line of fire along -x, as on a barrel.
    public static SceneObject ForGun(SceneObject view) =>
        Add(view, new(avatar => avatar.LookIKTarget, new(0.15f, -0.2f, -0.45f), 90));

    public static SceneObject ForBow(SceneObject view) =>
        Add(view, new(avatar => avatar.LookIKTarget, new(0.32f, 0.42f, -1.05f), 90)).Add<LineOfSightMount>().Object;

    /// <summary>At the chest and facing ahead, whichever way the swing has turned the weapon.</summary>
    public static SceneObject ForBlow(SceneObject view) => Add(view, new(avatar => avatar.Object, new(0, 1.15f, 0), 0));

    protected override void OnStart()
    {
        if (Object.FindInParents<CharacterAvatar>() is not { } avatar)
            return;
        Object.SetParent(anchor(avatar), keepWorldPose: false);
        (Object.LocalPosition, Object.LocalRotation) = (position, Rotations.Euler(0, yaw, 0));
    }

    private static SceneObject Add(SceneObject view, AttackOriginMount mount) =>
        view.AddChild("HitTestOrigin").Add(mount).Object;
}

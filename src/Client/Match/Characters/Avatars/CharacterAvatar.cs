/*
 * Dresses a character model and keeps the scene objects that aiming, weapons, cameras and ragdolls
 * need. Setup is the main path: it spawns the accessories, gives all the meshes their material,
 * swaps the body mesh with its bones in matching order, and builds the RenderView. Outline colours
 * work on that view's cloned materials, so they come after Setup. Later calls move the look
 * targets, switch aiming or hide the meshes, and Disable cleans the view.
 */
using System.Numerics;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Common;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Solvers;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>The root of a character's model: it wears a skin, and names the points that others attach to or aim at.</summary>
public sealed class CharacterAvatar : Component
{
    /// <summary>
    /// Kept from Setup so that ResetAimIK can restore the right state after SetAimIKActive has
    /// changed it.
    /// </summary>
    private bool isAimIKAvailable;

    /// <summary>The body, which takes the skin's mesh.</summary>
    public required SkinnedMeshRenderer MeshRenderer { get; init; }

    /// <summary>Every renderer that wears the skin's material. Those of accessories join it.</summary>
    public required List<Renderer> Meshes { get; set; }
    public required Animator Animator { get; init; }
    public required CharacterAnimationEventsHandler AnimationEventsHandler { get; init; }
    public required FootstepsAudioManager FootstepsAudioManager { get; init; }

    /// <summary>At least one. The first takes the push of the killing blow.</summary>
    public required IReadOnlyList<RigidBody> RagdollBodies { get; init; }
    public required IReadOnlyList<Collider> RagdollBodiesColliders { get; init; }
    public required SceneObject WeaponRootRightHandBone { get; set; }
    public required SceneObject WeaponRootLeftHandBone { get; set; }
    public required SceneObject GrenadeParent { get; init; }

    /// <summary>A direct child of the avatar that is not animated: the weapon's camera settings move it.</summary>
    public required SceneObject CameraFollowPoint { get; init; }
    public required AimAssistantTarget AimAssistantTarget { get; set; }
    public required SceneObject LookIKTarget { get; init; }
    public required SceneObject PoleIKTarget { get; init; }
    public required SceneObject HeadBone { get; init; }
    public required AimSolver AimIK { get; init; }
    public required SceneObject RootBone { get; init; }
    public required SceneObject ToeLeft { get; init; }
    public required SceneObject ToeRight { get; init; }
    public required ShadowBones ShadowBones { get; init; }
    public IReadOnlyList<CharacterBone> CharacterBones { get; init; } = [];

    /// <summary>
    /// Setup adds to this list and to Meshes without clearing either, so a second Setup on the same
    /// avatar adds its accessories to those already there.
    /// </summary>
    public List<Animator> AccessoryAnimators { get; set; } = [];
    public RenderView RenderView { get; set; } = new([]);

    /// <summary>Of the head bone, so it changes with the pose.</summary>
    public float Height => HeadBone.Position.Y - Object.Position.Y;

    /// <param name="weaponName">Null for a character with bare hands.</param>
    public void Setup(
        CharacterSkinConfig characterSkinConfig,
        bool isHighlighted,
        bool isAimIKAvailable,
        WeaponName? weaponName,
        CharacterName charName
    )
    {
        // Has to come first: it adds the accessories' renderers to Meshes, and the material loop
        // and the RenderView below cover just what is in that list.
        SetupAccessories(characterSkinConfig.AccessoryConfigs, weaponName);
        foreach (var mesh in Meshes)
            mesh.SharedMaterial = isHighlighted
                ? characterSkinConfig.HighlightedCharacterSkinMaterial
                : characterSkinConfig.CharacterSkinMaterial;
        MeshRenderer.Mesh = characterSkinConfig.CharacterSkinMesh;
        // The new mesh refers to bones by index, so the bone array must be reordered to suit it,
        // or vertices would follow the wrong bones.
        UpdateMeshBones(characterSkinConfig.SkinMeshBonesCache);
        RenderView = new(Meshes);

        // Set before ResetAimIK, which reads the field and not the parameter.
        this.isAimIKAvailable = isAimIKAvailable;
        ResetAimIK();
        if (weaponName is { } weapon)
            FootstepsAudioManager.SetSwitches(charName, weapon);
    }

    public void SetupRemoteOutlineMaterial(CharacterMaterialConfig config, bool isEnemy)
    {
        foreach (var (_, material) in RenderView.ClonedMaterials)
        {
            material.SetRimColor(isEnemy ? config.EnemyHighlightRimColor : config.FriendHighlightRimColor);
            material.SetOutlineColor(isEnemy ? config.EnemyHighlightOutlineColor : config.FriendHighlightOutlineColor);
            material.SetRimPower(config.RimPower);
            material.SetOutline(config.OutlineWidth);
        }
    }

    /// <summary>For the body and all that it wears and holds by now.</summary>
    public void SetCameraClearance(float distance)
    {
        // Searches the hierarchy at the time of the call, so run it again after attaching
        // something new. Distances are taken from the present AimAssistantTarget, which should
        // therefore be replaced before this.
        foreach (var renderer in Object.FindAllInChildren<MeshRenderer>())
            (renderer.Clearance, renderer.ClearanceOrigin) = (distance, AimAssistantTarget.Object);
    }

    public void UpdateLookDirection(Quaternion cameraLookRotation)
    {
        // Rotation first, because Forward and Right below are read from it. The look target then
        // sits one unit ahead of the head and the pole one unit to its right: for a head at (0,
        // 1.7, 0) and an unrotated camera, at (0, 1.7, 1) and (1, 1.7, 0).
        LookIKTarget.Rotation = PoleIKTarget.Rotation = cameraLookRotation;
        LookIKTarget.Position = HeadBone.Position + LookIKTarget.Forward;
        PoleIKTarget.Position = HeadBone.Position + PoleIKTarget.Right;
    }

    public void SetAimIKActive(bool isActive) => AimIK.Enabled = isActive;

    public void ResetAimIK() => SetAimIKActive(isAimIKAvailable);

    public void SetMeshesVisible(bool isVisible)
    {
        foreach (var mesh in Meshes)
            mesh.Enabled = isVisible;
    }

    public void Disable() => RenderView.Clean();

    public void SetupGrenadeBone(SceneObject weaponBone)
    {
        // Keeping the world pose preserves the parent object's orientation; the next line then
        // moves it to the bone's origin, so position alone is taken from the bone.
        GrenadeParent.SetParent(weaponBone, keepWorldPose: true);
        GrenadeParent.Position = weaponBone.Position;
    }

    public void SetupAimAssistantTarget(AimAssistantTarget aimAssistantTarget) =>
        AimAssistantTarget = aimAssistantTarget;

    /// <summary>
    /// Copies into a new list, so accessories added later don't alter the caller's collection. The
    /// RenderView isn't rebuilt here, so call this before Setup.
    /// </summary>
    public void SetMeshesArray(IEnumerable<Renderer> meshes) => Meshes = [.. meshes];

    private static SceneObject SpawnAccessory(Template? template, SceneObject? parent)
    {
        AssertUtils.NotNull(template, nameof(template));
        AssertUtils.NotNull(parent, "No matching parent transform found in character rig for accessory");
        return template.Instantiate(parent);
    }

    private void SetupAccessories(
        IEnumerable<CharacterSkinConfig.AccessoryConfig> accessoryConfigs,
        WeaponName? weaponName
    )
    {
        foreach (var config in accessoryConfigs)
        {
            // A bone name that the rig lacks gives null here, which SpawnAccessory's second check
            // reports.
            var bone = CharacterBones.FirstOrDefault(bone => bone.BoneName == config.BoneName);
            var accessory = SpawnAccessory(config.AccessoryMesh, bone?.BoneTransform);
            // One renderer per accessory joins Meshes; a further one in the same template would
            // get neither the skin's material nor SetMeshesVisible.
            var renderer = accessory.FindInChildren<Renderer>();
            AssertUtils.NotNull(renderer, "The renderer of accessory " + accessory.Name);
            Meshes.Add(renderer);

            var animator = accessory.Get<Animator>();
            // Prefers the controller made for the held weapon. The default is used both when no
            // entry matches and when the matching entry has no controller. The animator must be on
            // the accessory's root object.
            animator.Controller =
                config
                    .AnimatorControllers.FirstOrDefault(entry => entry.WeaponName == weaponName)
                    ?.AccessoryAnimatorController
                ?? config.DefaultAnimatorController;
            AccessoryAnimators.Add(animator);
        }
    }

    /// <summary>Puts the skeleton into the order in which the skin's mesh counts its bones.</summary>
    private void UpdateMeshBones(SkinBonesCacheDictionary skinMeshBonesCache)
    {
        // Works on a copy, since the loop reads the old order while writing the new one. The cache
        // maps a bone's name to its index in the mesh: bones Hip, Spine, Head with indices 2, 0, 1
        // become Spine, Head, Hip. This relies on the cache giving each bone its own index within
        // the array.
        var bones = MeshRenderer.Bones.ToArray();
        foreach (var bone in MeshRenderer.Bones)
            bones[skinMeshBonesCache.GetValueOrDefault(bone.Name)] = bone;
        MeshRenderer.Bones = bones;
    }
}

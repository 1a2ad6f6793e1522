/*
 * Builds the object tree that a character's model needs in a match, all but the mesh of its skin.
 * Of wraps Build in a template per character, since the skeleton and some colliders depend on that
 * character's physique. Build creates the skeleton first, because nearly everything after it hangs
 * from a bone or refers to one, and ends with the CharacterAvatar through which other code reaches
 * the parts. CorpseShape and HitShapes add the colliders: the first for the fallen body, the
 * second for the living one.
 */
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common;
using Tarnvale.Content.Characters.Cast;
using Tarnvale.Content.Characters.Motions;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Solvers;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;
using static Tarnvale.Content.Characters.Motions.Posing;

namespace Tarnvale.Content.Characters;

/// <summary>The templates of the characters' models: a skeleton with all that is attached to it, waiting for a skin.</summary>
public static class Avatars
{
    /// <summary>The top of every character's body collider. The head's reaches higher.</summary>
    public const float BodyHeight = 1.45f;

    // A wall can push the camera right up to a figure. Aiming brings it to 1.6 m from the body's middle.
    private const float CameraClearance = 1.35f;

    /// <summary>
    /// The design is looked up inside the callback, so a name without a design fails when the
    /// template is built, not when Of is called.
    /// </summary>
    public static Template<CharacterAvatar> Of(CharacterName name) =>
        Template.Of($"{name}Avatar", root => Build(root, CharacterDesigns.Of(name).Physique));

    private static CharacterAvatar Build(SceneObject root, Physique body)
    {
        var rig = new Skeleton(root, body);
        var animator = root.Add<Animator>();
        var renderer = root.AddChild("Body")
            .Add(new SkinnedMeshRenderer { Bones = [.. rig.Bones], Clearance = CameraClearance });
        // Both targets hang from the root, not from a bone, so the solver's turning of the spine
        // does not carry them along. The avatar and the AimSolver get the same two objects: moving
        // them through the avatar steers the aim.
        var (look, pole) = (root.AddChild("LookTarget"), root.AddChild("PoleTarget"));
        var (toeLeft, toeRight) = (rig[Bone.Toe(Left)], rig[Bone.Toe(Right)]);
        // Being kinematic, the body leaves the root bone to the animation. Its collider, made in
        // CorpseShape, starts disabled to match.
        var corpse = rig[Bone.Root]
            .Add(
                new RigidBody
                {
                    IsKinematic = true,
                    Mass = 40,
                    Mask = Masks.Solid,
                    ReleaseSpin = new(-150, 40, 20),
                }
            );
        root.Add(new Collapse(animator, corpse, renderer));
        // CharacterBones looks each bone up by the enum member's own name, so every
        // CharacterBoneName must be spelled like a bone of the skeleton.
        return root.Add(
            new CharacterAvatar
            {
                MeshRenderer = renderer,
                Meshes = [renderer],
                Animator = animator,
                AnimationEventsHandler = root.Add(new CharacterAnimationEventsHandler(animator)),
                FootstepsAudioManager = root.Add(
                    new FootstepsAudioManager(root.AddChild("Core", new(0, 0, 0.1f)), toeLeft, toeRight)
                ),
                RagdollBodies = [corpse],
                RagdollBodiesColliders = [CorpseShape(rig, body)],
                WeaponRootRightHandBone = rig[Bone.Palm(Right)],
                WeaponRootLeftHandBone = rig[Bone.Palm(Left)],
                GrenadeParent = rig[Bone.Palm(Right)].AddChild("GrenadeParent", new(-0.06f, 0.02f, 0.02f)),
                CameraFollowPoint = root.AddChild("CameraFollowPoint", new(0, 1.7f, 0)),
                AimAssistantTarget = HitShapes(root, rig, body),
                LookIKTarget = look,
                PoleIKTarget = pole,
                HeadBone = rig[Bone.Head],
                AimIK = root.Add(
                    new AimSolver(rig[Bone.Aim], rig[Bone.Spine], rig[Bone.Chest], rig[Bone.Aim])
                    {
                        LookTarget = look,
                        PoleTarget = pole,
                        ReleaseParameter = Reactions.AimRelease,
                    }
                ),
                RootBone = rig[Bone.Root],
                ToeLeft = toeLeft,
                ToeRight = toeRight,
                ShadowBones = new(
                    rig[Bone.Chest],
                    rig[Bone.Shin(Left)],
                    rig[Bone.Shin(Right)],
                    rig[Bone.Arm(Left)],
                    rig[Bone.Arm(Right)]
                ),
                CharacterBones =
                [
                    .. Enum.GetValues<CharacterBoneName>()
                        .Select(bone => new CharacterBone(bone, rig[bone.ToString()])),
                ],
            }
        );
    }

    /// <summary>
    /// The capsule reaches from 0.02 to 1.42 m above the root bone, and Brogan's depth of 21 gives
    /// it a radius of 25 cm. It is off at first, as BodyShape already stands for the living body.
    /// </summary>
    private static CapsuleCollider CorpseShape(Skeleton rig, Physique body) =>
        rig[Bone.Root]
            .AddChild("Corpse", new(0, 0.72f, 0))
            .Add(
                new CapsuleCollider
                {
                    Radius = (body.Depth + 4) * Skeleton.Centimetre,
                    Height = 1.4f,
                    Enabled = false,
                }
            );

    // The body's shape also stops other players' motors, so it stands still while the model runs inside it.
    private static AimAssistantTarget HitShapes(SceneObject root, Skeleton rig, Physique body)
    {
        // The eyes' local position serves as an offset from the head bone, which fits as long as
        // the eyes hang directly from the head. As a child of that bone, the shape follows the
        // animated head.
        var head = rig[Bone.Head].AddChild("HeadShape", rig[Bone.Eyes].LocalPosition);
        // The tag must stay on the object that carries the sphere, for that is what tells a hit on
        // the head from one on the trunk.
        head.Tag = Tags.Head;
        var trunk = root.AddChild("BodyShape", new(0, BodyHeight / 2, 0));
        // A trigger, so it blocks nobody. It spans -0.15 to 2.05 m with a radius of 0.7 m, well
        // beyond even Brogan's trunk of 0.43 m.
        var generous = root.AddChild("AimTarget", new(0, 0.95f, 0));
        return generous.Add(
            new AimAssistantTarget(
                head.Add(new SphereCollider { Radius = 0.2f }),
                trunk.Add(
                    new CapsuleCollider { Radius = (body.Shoulders + 13) * Skeleton.Centimetre, Height = BodyHeight }
                ),
                generous.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.7f,
                        Height = 2.2f,
                        IsTrigger = true,
                    }
                )
            )
        );
    }
}

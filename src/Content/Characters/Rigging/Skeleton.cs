using System.Numerics;
using Tarnvale.Engine.Animation.Solvers;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Characters.Rigging;

/// <summary>
/// The one rig, fitted to a physique. Clips move the spine and four targets; solvers bend the limbs to reach the targets,
/// which is why one clip suits any arms and any weapon. Every bone rests unturned, with the limbs hanging straight.
/// </summary>
internal sealed class Skeleton
{
    public const float Centimetre = 0.01f;
    public const float AnkleHeight = 11;
    public const float PalmReach = 7;
    public const float HeadCentre = 13;

    /// <summary>The parameter by which a pose takes the arms away from their solvers.</summary>
    public const string ArmRelease = "ArmRelease";

    private readonly Dictionary<string, SceneObject> nodes = [];
    private readonly List<SceneObject> bones = [];

    public Skeleton(SceneObject owner, Physique physique)
    {
        nodes[""] = owner;
        AddBone(Bone.Root, "", 0, 0, 0);
        AddBone(Bone.Hips, Bone.Root, 0, AnkleHeight + physique.Leg + 6, 0);
        AddBone(Bone.Pelvis, Bone.Hips, 0, 0, 0);
        AddBone(Bone.Spine, Bone.Hips, 0, 8, 0);
        AddBone(Bone.Chest, Bone.Spine, 0, 17, 0);
        AddBone(Bone.Neck, Bone.Chest, 0, 21, 0);
        AddBone(Bone.Head, Bone.Neck, 0, 7, 1);
        AddBone(Bone.Eyes, Bone.Head, 0, HeadCentre * physique.Head, 0);
        AddBone(Bone.Cape, Bone.Chest, 0, 19, -physique.Depth * 0.8f);
        AddBone(Bone.Tail, Bone.Head, 0, 20, -14);
        AddNode(Bone.Aim, Bone.Chest, 0, 0, 0);
        AddNode(Bone.Hold, Bone.Aim, 0, 0, 0);
        foreach (var side in Bone.Sides)
        {
            AddArm(side, physique);
            AddLeg(side, physique);
        }
    }

    /// <summary>The same for every physique.</summary>
    public static IReadOnlyList<string> BoneNames { get; } =
    [.. new Skeleton(new(), new(0, 0, 0, 0, 0, 0, 0, 0)).Bones.Select(bone => bone.Name)];

    /// <summary>Those that a skin is bound to, in the order that its vertices number them.</summary>
    public IReadOnlyList<SceneObject> Bones => bones;

    public SceneObject this[string name] => nodes[name];

    public int IndexOf(string name) => bones.IndexOf(nodes[name]);

    private void AddArm(int side, Physique physique)
    {
        AddBone(Bone.Clavicle(side), Bone.Chest, side * physique.Shoulders, 14, 0);
        var arm = AddBone(Bone.Arm(side), Bone.Clavicle(side), 0, 0, 0);
        var forearm = AddBone(Bone.Forearm(side), Bone.Arm(side), 0, -physique.Arm / 2, 0);
        var hand = AddBone(Bone.Hand(side), Bone.Forearm(side), 0, -physique.Arm / 2, 0);
        AddNode(Bone.Palm(side), Bone.Hand(side), 0, 0, PalmReach);
        var wrist = AddNode(Bone.Grip(side), Bone.Hold, 0, 0, 0).AddChild("wrist", new(0, 0, -PalmReach * Centimetre));
        AddLimb(
            new(arm, forearm, hand)
            {
                Target = wrist,
                Elbow = new(side * 0.6f, -0.8f, -0.55f),
                ReleaseParameter = ArmRelease,
            }
        );
    }

    private void AddLeg(int side, Physique physique)
    {
        var thigh = AddBone(Bone.Thigh(side), Bone.Pelvis, side * physique.Stance, -6, 0);
        var shin = AddBone(Bone.Shin(side), Bone.Thigh(side), 0, -physique.Leg / 2, 0);
        var foot = AddBone(Bone.Foot(side), Bone.Shin(side), 0, -physique.Leg / 2, 0);
        AddNode(Bone.Toe(side), Bone.Foot(side), 0, -AnkleHeight, 10);
        var step = AddNode(Bone.Step(side), Bone.Root, side * physique.Stance, AnkleHeight, 0);
        AddLimb(new(thigh, shin, foot) { Target = step, Elbow = new(side * 0.2f, 0, 1) });
    }

    private void AddLimb(ReachSolver limb) => nodes[""].Add(limb);

    private SceneObject AddBone(string name, string parent, float x, float y, float z)
    {
        bones.Add(AddNode(name, parent, x, y, z));
        return bones[^1];
    }

    private SceneObject AddNode(string name, string parent, float x, float y, float z) =>
        nodes[name] = nodes[parent].AddChild(name, new Vector3(x, y, z) * Centimetre);
}

/*
 * Describes accessories that hang from a bone and move in a loop, and turns them into the skin's
 * accessory settings. An ornament pairs a drawing, made in centimetres from a livery's colours,
 * with a function from phase to pose. ToAccessory wraps the drawing in a lazily built mesh, puts
 * it on a child of an animated root and plays the motion on that child.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Content.Characters.Motions;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Content.Characters.Wardrobe;

/// <summary>An accessory that moves by itself, which is the mark of a legendary skin.</summary>
/// <param name="Place">From the bone, in centimetres.</param>
/// <param name="Motion">Its pose through a cycle of six seconds.</param>
internal sealed record Ornament(
    CharacterBoneName Bone,
    Vector3 Place,
    Action<MeshBuilder, Livery> Draw,
    Func<float, Pose> Motion
)
{
    /// <summary>
    /// Motions, child object and controller all use this one name; a pose under another name would
    /// not reach the child.
    /// </summary>
    private const string Moving = "Ornament";

    /// <summary>A ring of rays that turns behind the shoulders.</summary>
    // csharpier-ignore
    public static Ornament Sun { get; } = new(CharacterBoneName.jnt_chest, new(0, 40, -27), (kit, c) =>
    {
        kit.Glow = 0.8f;
        kit.Torus(default, 25, 2.6f, c.Light, 12, 3, new(90, 0, 0));
        // Long and short rays take turns, so the figure repeats every 60 degrees. The motion turns
        // it by 120 a cycle, and the jump back to phase 0 can't be seen.
        for (var ray = 0; ray < 12; ray++)
        {
            var way = Rotations.Euler(0, 0, ray * 30 + 15).Rotate(Vectors.Up);
            kit.Limb(way * 25, way * (ray % 2 == 0 ? 38 : 32), 2.4f, 0, c.Light, 3);
        }
    }, phase => Pose.Rest.Turn(Moving, 0, 0, 120 * phase));

    /// <summary>Crystals that circle the head.</summary>
    // csharpier-ignore
    public static Ornament Shards { get; } = new(CharacterBoneName.jnt_head, new(0, 27, 0), (kit, c) =>
    {
        kit.Glow = 0.75f;
        for (var shard = 0; shard < 5; shard++)
        {
            var at = Rotations.Euler(0, shard * 72 + 36, 0).Rotate(new(0, 0, 31));
            // No radius at either end and 3 between makes a crystal pointed above and below. One
            // cycle carries the five round a full 360 degrees, so the loop closes.
            kit.Tube([(at - new Vector3(0, 5, 0), 0), (at, 3), (at + new Vector3(0, 8, 0), 0)], c.Light, 4);
        }
    }, phase => Pose.Rest.Put(Moving, new(0, 2 * Posing.Wave(2 * phase), 0), new(0, 360 * phase, 0)));

    /// <summary>A small flying helper over the left shoulder.</summary>
    // csharpier-ignore
    public static Ornament Drone { get; } = new(CharacterBoneName.jnt_chest, new(-38, 50, -8), (kit, c) =>
    {
        kit.Ball(default, 7.5f, c.Metal, 8).BothSides(_ => kit.Box(new(11, 2, -1), new(11, 1.6f, 8), c.Accent, 0, new(0, 12, 18)));
        // Glow holds for what is drawn after it, so the body and wings must come first to stay
        // unlit.
        kit.Glow = 1;
        kit.Ball(new(0, 0, 5.6f), 3.6f, c.Light, 6).Limb(new(0, -7, 0), new(0, -14, 0), 2.6f, 0, c.Light, 4);
    }, phase => Pose.Rest.Put(Moving, new(0, 3 * Posing.Wave(3 * phase), 0), new(0, 35 * Posing.Wave(phase), 6 * Posing.Wave(2 * phase))));

    /// <summary>Feathers of light that beat slowly.</summary>
    // csharpier-ignore
    public static Ornament Wings { get; } = new(CharacterBoneName.jnt_chest, new(0, 8, -21), (kit, c) =>
        kit.BothSides(_ =>
        {
            // Feathers shorten from 48 to 30 and fan from 38 degrees down to -37. Each lies 0.6
            // behind the last, so that they don't share a plane.
            for (var feather = 0; feather < 4; feather++)
            {
                using var spread = kit.At(new(7, 0, -feather * 0.6f), new(0, 24, 38 - feather * 25));
                var length = 48 - feather * 6;
                kit.Glow = 0.7f;
                kit.Extrude([new(4, 0), new(length * 0.68f, -5), new(length, 2), new(length * 0.6f, 5)], 1.4f, Color.Lerp(c.Light, c.Accent, feather / 4f));
            }
        }), phase => Pose.Rest.Scale(Moving, 1 + 0.08f * Posing.Wave(2 * phase), 1, 1 - 0.3f * Posing.Wave(2 * phase)));

    public CharacterSkinConfig.AccessoryConfig ToAccessory(Livery livery)
    {
        // Nothing is drawn until the template first asks for the mesh; after that, every root
        // built from this template shares it.
        var mesh = new Lazy<Mesh>(() =>
        {
            // This scale applies only to the drawn mesh, so Place has to be scaled on its own
            // below.
            var kit = new MeshBuilder { Transform = Matrix4x4.CreateScale(Skeleton.Centimetre) };
            Draw(kit, livery);
            return kit.Build(Moving);
        });
        return new()
        {
            BoneName = Bone,
            AccessoryMesh = Template.Of(
                "Accessory",
                root =>
                {
                    root.Add<Animator>();
                    root.AddChild(Moving, Place * Skeleton.Centimetre)
                        .Add(new MeshRenderer(mesh.Value) { Clearance = 1.1f });
                }
            ),
            DefaultAnimatorController = AnimatorController.Playing(Moving, AnimationClip.Looping("Idle", 6, Motion)),
        };
    }
}

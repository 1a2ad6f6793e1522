using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Characters.Wardrobe;

/// <summary>Adds one thing to a figure: a hat, a coat, a pair of boots.</summary>
internal delegate void Piece(Figure f);

/// <summary>
/// A character being dressed. Pieces are drawn in centimetres from the bone that they are put on. Bearings are degrees
/// round the body from straight ahead towards its right.
/// </summary>
internal sealed class Figure
{
    public const int TorsoSides = 12;
    public const float TorsoSquareness = 0.3f;

    private readonly SceneObject origin = new();
    private readonly Skeleton skeleton;

    public Figure(Physique body, Livery livery)
    {
        (Body, Livery) = (body, livery);
        skeleton = new(origin, body);
        var chest = body.Shoulders - 2;
        Torso =
        [
            new(-15, body.Hips * 0.5f, body.Depth * 0.42f),
            new(-5, body.Hips, body.Depth * 0.8f, -1),
            new(8, body.Waist, body.Depth * (0.3f + 0.62f * body.Waist / chest)),
            new(20, (body.Waist + chest) / 2, body.Depth * 0.93f, 0.5f),
            new(31, chest, body.Depth, 1),
            new(42, chest, body.Depth * 0.76f),
            new(48, chest * 0.42f, body.Depth * 0.5f, -1),
        ];
    }

    // Colours deepen towards the feet, which gives weight to the figure and leads the eye to its face.
    public MeshBuilder Kit { get; } =
        new() { Smooth = true, Recolor = (at, color) => color.Shaded(Math.Min(1, 0.8f + 0.15f * at.Y)) };
    public Physique Body { get; }
    public Livery Livery { get; }

    /// <summary>The trunk's cross-sections, from the hips' bone.</summary>
    public Section[] Torso { get; }

    public Mesh Build(string name) => Kit.Build(name, SkinnedMeshRenderer.BindPosesOf(origin, skeleton.Bones));

    public MeshBuilder.SavedState On(string bone, float scale = 1) => On(bone, bone, default, scale);

    /// <summary>From the middle of an average head, which reaches 13.5 to the sides, 14 ahead and 16.5 up and down.</summary>
    public MeshBuilder.SavedState OnHead() => On(Bone.Head, Bone.Head, new(0, Skeleton.HeadCentre, 0), Body.Head);

    /// <summary>From the hips, as <see cref="Torso"/> is, but fixed to one bone.</summary>
    public MeshBuilder.SavedState OnTrunk(string bone = Bone.Chest) => On(bone, Bone.Hips, default, 1);

    /// <summary>For lofts and sheets that lie on the trunk and bend with it.</summary>
    public MeshBuilder.SavedState OnBendingTrunk()
    {
        var scope = OnTrunk(Bone.Pelvis);
        BendTo(Bone.Chest, new(0, 14, 0), new(0, 12, 0));
        return scope;
    }

    public void Follow(string bone) => Kit.Bone = skeleton.IndexOf(bone);

    public void BendTo(string bone, Vector3 pivot, Vector3 reach) =>
        Kit.Joint = new(skeleton.IndexOf(bone), pivot, reach);

    /// <summary>Draws the right one of a pair, with +x outwards, and mirrors it for the left.</summary>
    public void OnBoth(Func<int, string> bone, Action<int> draw, float scale = 1)
    {
        foreach (var side in Bone.Sides)
            OnSide(side, bone, () => draw(side), scale);
    }

    public void OnSide(int side, Func<int, string> bone, Action draw, float scale = 1)
    {
        using var placed = On(bone(side), scale);
        using var mirrored = Kit.At(default, scale: new(side, 1, 1));
        draw();
    }

    public void Glowing(Action draw)
    {
        using var scope = Kit.Scope();
        Kit.Glow = 1;
        draw();
    }

    public Section TorsoAt(float y, float gap = 0)
    {
        var upper = Math.Max(1, Array.FindIndex(Torso, section => section.Y >= Math.Min(y, Torso[^1].Y)));
        var (a, b) = (Torso[upper - 1], Torso[upper]);
        var t = Maths.InverseLerp(a.Y, b.Y, y);
        return new(
            y,
            float.Lerp(a.HalfWidth, b.HalfWidth, t) + gap,
            float.Lerp(a.HalfDepth, b.HalfDepth, t) + gap,
            float.Lerp(a.Z, b.Z, t)
        );
    }

    public Vector3 Surface(float bearing, float y, float gap = 0) =>
        Sheets.Round(TorsoAt(y, gap), bearing, TorsoSquareness);

    public float Front(float y) => Surface(15, y).Z;

    public float Back(float y) => Surface(165, y).Z;

    private MeshBuilder.SavedState On(string bone, string from, Vector3 offset, float scale)
    {
        var size = Skeleton.Centimetre * scale;
        var scope = Kit.At(skeleton[from].Position + offset * size, scale: new(size));
        Follow(bone);
        return scope;
    }
}

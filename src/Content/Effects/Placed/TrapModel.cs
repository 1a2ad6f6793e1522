/*
 * Models the trap shared by the trap mine and the trap status. Add puts a plate and two hinged
 * jaws under a parent, using meshes and a metal material that are built once and shared. One
 * half-circle jaw mesh does for both sides, turned half round for the left.
 */
using System.Numerics;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using static Tarnvale.Content.Effects.EffectColors;

namespace Tarnvale.Content.Effects;

/// <summary>A pair of toothed jaws on a plate, a metre and a bit across. Lying flat they are open.</summary>
public static class TrapModel
{
    /// <summary>
    /// Animation clips find the jaws by these names.
    /// </summary>
    public const string LeftJaw = "LeftJaw";
    public const string RightJaw = "RightJaw";

    private const float Radius = 0.55f;
    private const int Teeth = 7;

    private static readonly Material Metal = new() { Outline = 1.5f, OutlineColor = Color.Hex(0x161a24) };
    private static readonly Mesh Jaw = BuildJaw();
    private static readonly Mesh Plate = BuildPlate();

    /// <param name="jawAngle">How far the jaws have risen; at 90 they meet.</param>
    public static void Add(SceneObject parent, float jawAngle)
    {
        parent.AddChild("Plate").Add(new MeshRenderer(Plate, Metal));
        foreach (var (name, yaw) in (ReadOnlySpan<(string, float)>)[(RightJaw, 0), (LeftJaw, 180)])
        {
            // The hinge holds the yaw and the starting rise, and the named jaw below it stays at
            // rest. A clip can therefore turn the jaw without wiping out either.
            var hinge = parent.AddChild("Hinge", new(0, 0.07f, 0));
            hinge.LocalEulerAngles = new(0, yaw, jawAngle);
            hinge.AddChild(name).Add(new MeshRenderer(Jaw, Metal));
        }
    }

    private static Mesh BuildJaw()
    {
        var kit = new MeshBuilder();
        for (var i = 0; i < Teeth; i++)
        {
            // Straight beams cut inside the circle: over 180 / 7 = 25.7 degrees the middle of a
            // beam lies at about 0.975 of the radius. At 0.96 the tooth is rooted in the beam and
            // not in front of it.
            var root = Rim(i + 0.5f) * 0.96f;
            kit.Beam(Rim(i), Rim(i + 1), 0.08f, 0.07f, Iron)
                .Limb(root, root * 0.93f + Vectors.Up * 0.22f, 0.075f, 0, Steel, 4);
        }
        return kit.Build("Jaw");

        static Vector3 Rim(float tooth) => Rotations.Euler(0, 180 * tooth / Teeth, 0).Rotate(Vectors.Forward * Radius);
    }

    private static Mesh BuildPlate()
    {
        var kit = new MeshBuilder();
        kit.Box(new(0, 0.03f, 0), new(0.14f, 0.06f, 2.5f * Radius), Iron, 0.015f)
            .Lathe(
                default,
                [new(0.26f, 0), new(0.26f, 0.07f), new(0.2f, 0.1f), new(0.1f, 0.1f), new(0, 0.11f)],
                [Iron, Ember, Ember, Iron]
            );
        // The limbs end at 0.55 × 1.25 = 0.6875, flush with the bar, which is 2.5 × 0.55 = 1.375
        // long.
        foreach (var end in (ReadOnlySpan<float>)[-Radius, Radius])
            kit.Limb(new(0, 0.08f, end * 0.88f), new(0, 0.08f, end * 1.25f), 0.085f, 0.085f, Ember, 6);
        return kit.Build("Trap plate");
    }
}

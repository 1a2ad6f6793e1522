/*
 * Builds the meshes of thrown weapons once, when the class is initialised, and shares them
 * afterwards. Each property gives Build a height and a routine that draws the body; Build then
 * adds the same neck, lever and ring at that height. Of picks a mesh by offensive name, while Stun
 * and Healing are read directly.
 */
using System.Numerics;
using Tarnvale.Common;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Content.Weapons.Models.Smithy;

namespace Tarnvale.Content.Weapons.Models;

/// <summary>Everything that is thrown: upright, centred on the origin and about 0.16 m across.</summary>
public static class GrenadeModels
{
    public static Mesh Fragmentation { get; } =
        Build(
            10,
            s =>
            {
                var paint = Color.Hex(0x66853c);
                // Points are radius and height, and colour i paints the band between points i and
                // i + 1: Brass, at index 3, covers heights -1 to 1.5.
                s.Kit.Lathe(
                    default,
                    [
                        new(0, -9),
                        new(4.5f, -8.5f),
                        new(7.4f, -4),
                        new(7.8f, -1),
                        new(7.8f, 1.5f),
                        new(7, 4.5f),
                        new(3.5f, 8),
                        new(0, 8),
                    ],
                    [paint, paint, paint, Brass, paint],
                    8
                );
            }
        );

    public static Mesh Stun { get; } =
        Build(
            11,
            s =>
            {
                // The step from radius 6.4 in to 5.2 leaves a recess between heights -6 and 6,
                // where the two glowing rings sit.
                s.Kit.Lathe(
                    default,
                    [
                        new(0, -9),
                        new(6.4f, -9),
                        new(6.4f, -6),
                        new(5.2f, -6),
                        new(5.2f, 6),
                        new(6.4f, 6),
                        new(6.4f, 9),
                        new(0, 9),
                    ],
                    [Steel, Steel, Steel, Black, Steel],
                    8
                );
                s.Glowing(() =>
                    s
                        .Kit.Torus(new(0, -2.5f, 0), 5.4f, 2.4f, Color.Hex(0x7ad8ff), 8)
                        .Torus(new(0, 2.5f, 0), 5.4f, 2.4f, Color.Hex(0x7ad8ff), 8)
                );
            }
        );

    public static Mesh Healing { get; } =
        Build(
            10,
            s =>
            {
                var cure = Color.Hex(0x3ce08a);
                s.Kit.Ball(Vector3.Zero, 8, Color.Hex(0xf0f4f0), 10);
                // At 16 wide the blocks reach x 8, level with the middle of the ball's side; 4.5
                // out from there the ball has curved in to about 6.6, so the arms of the cross
                // stand clear.
                s.Glowing(() =>
                    s.Block(cure, 16, (-4.5f, -1.5f), (4.5f, 1.5f)).Block(cure, 16, (-1.5f, -4.5f), (1.5f, 4.5f))
                );
            }
        );

    private static Mesh Blasting { get; } =
        Build(
            11,
            s =>
            {
                var paint = Color.Hex(0x3a7fd8);
                // Six points share radius 7.2 only to cut the straight wall into bands; removing
                // one shifts the later colours onto other bands.
                s.Kit.Lathe(
                    default,
                    [
                        new(0, -10),
                        new(5, -10),
                        new(7.2f, -7),
                        new(7.2f, -3),
                        new(7.2f, -1),
                        new(7.2f, 1),
                        new(7.2f, 3),
                        new(7.2f, 6.5f),
                        new(4, 9),
                        new(0, 9),
                    ],
                    [Black, Black, paint, Edge, paint, Edge, paint, Black],
                    8
                );
            }
        );

    private static Mesh Magma { get; } =
        Build(
            10.5f,
            s =>
            {
                s.Kit.Ball(Vector3.Zero, 8.4f, Color.Hex(0x5a3a8c), 8);
                s.Glowing(() => s.Kit.Torus(default, 8, 2.8f, Color.Hex(0xff9a2a), 8));
                for (var spike = 0; spike < 8; spike++)
                {
                    // Yaw goes round in steps of 45 degrees while pitch alternates, so
                    // neighbouring spikes lean to opposite sides of the glowing ring. Each starts
                    // at 7, inside the 8.4 ball, which leaves 3.6 in view.
                    var way = Rotations.Euler(spike % 2 == 0 ? 35 : -32, spike * 45, 0).Rotate(Vectors.Forward);
                    s.Kit.Limb(way * 7, way * 12, 2.2f, 0, Steel, 5);
                }
            }
        );

    /// <summary>
    /// A name without an arm of its own gets Fragmentation.
    /// </summary>
    public static Mesh Of(OffensiveName name) =>
        name switch
        {
            OffensiveName.Grenade2 => Blasting,
            OffensiveName.Grenade3 => Magma,
            _ => Fragmentation,
        };

    private static Mesh Build(float top, Action<Smithy> body)
    {
        var s = new Smithy();
        body(s);
        // The top value is about 2 above the body: with Fragmentation's 10 the neck runs from 7 to
        // 12, and its foot sinks 1 into a body that ends at 8.
        s.Rod(Iron, (0, top - 3, 2.8f), (0, top + 2, 2.8f))
            .Plate(
                Steel,
                2.6f,
                (-3, top + 1),
                (-3, top + 3),
                (5, top + 3),
                (10, top - 5),
                (10.4f, top - 13),
                (9, top - 13),
                (8.4f, top - 5),
                (4, top + 1)
            );
        s.Kit.Torus(new(0, top - 1, -6), 3, 1.2f, Brass, 8, 3, new(0, 0, 90));
        return s.Kit.Build("Grenade");
    }
}

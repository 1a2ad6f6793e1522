/*
 * Turns side-view outlines into the parts of a weapon's mesh: callers chain the drawing methods,
 * which add to Kit, and Kit then builds the mesh. Kit's transform scales the centimetres, and each
 * (z, y) pair becomes a 3D point with x as the width across the weapon. Bone, glow, smoothing and
 * offset are state on Kit, changed here only within a scope, so they end with the part concerned.
 */
using System.Numerics;
using Tarnvale.Content.Characters.Rigging;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Weapons.Models;

/// <summary>
/// Draws a weapon as it is seen from the side, in centimetres: points are (z, y), with the middle of the fist at the origin,
/// a barrel along +z and a haft along +y.
/// </summary>
internal sealed class Smithy
{
    public static readonly Color Black = Color.Hex(0x262a35);
    public static readonly Color Iron = Color.Hex(0x4a5264);
    public static readonly Color Steel = Color.Hex(0x9aa6b8);
    public static readonly Color Edge = Color.Hex(0xe6eef6);
    public static readonly Color Wood = Color.Hex(0xa8642f);
    public static readonly Color Leather = Color.Hex(0x5e3a26);
    public static readonly Color Brass = Color.Hex(0xf0b83c);

    public MeshBuilder Kit { get; } = new() { Transform = Matrix4x4.CreateScale(Skeleton.Centimetre) };

    public Smithy Plate(Color color, float width, params (float Z, float Y)[] outline)
    {
        // The bevel is a third of the width, up to 0.9: a plate 1.5 wide gets 0.5, and from 2.7 on
        // it stays at 0.9.
        Kit.Profile(
            [.. outline.Select(point => new Vector2(point.Z, point.Y))],
            width,
            color,
            Math.Min(0.9f, width / 3)
        );
        return this;
    }

    public Smithy Block(Color color, float width, (float Z, float Y) from, (float Z, float Y) to)
    {
        // Abs and the midpoints let the corners come in any order. A box with any side under 4
        // gets no bevel.
        var size = Vector3.Abs(new(width, to.Y - from.Y, to.Z - from.Z));
        var bevel = Math.Min(size.X, Math.Min(size.Y, size.Z)) < 4 ? 0 : 0.9f;
        Kit.Box(new(0, (from.Y + to.Y) / 2, (from.Z + to.Z) / 2), size, color, bevel);
        return this;
    }

    /// <summary>A round bar through points that each carry its radius there.</summary>
    public Smithy Rod(Color color, params (float Z, float Y, float Radius)[] path)
    {
        using var round = Kit.Scope();
        Kit.Smooth = true;
        // The first radius alone sets the number of sides, 5 below 1.5 and otherwise 8, even if
        // the bar widens later. An empty path throws at path[0].
        Kit.Tube([.. path.Select(at => (new Vector3(0, at.Y, at.Z), at.Radius))], color, path[0].Radius < 1.5f ? 5 : 8);
        return this;
    }

    public Smithy Pipe(Color color, float y, float fromZ, float toZ, float radius, float x = 0)
    {
        using var aside = Kit.At(new(x, 0, 0));
        return Rod(color, (fromZ, y, radius), (toZ, y, radius));
    }

    /// <summary>A short, thick piece of barrel with a dark bore.</summary>
    public Smithy Muzzle(Color color, float y, float fromZ, float toZ, float radius, float x = 0) =>
        Pipe(color, y, fromZ, toZ, radius, x).Pipe(Color.Hex(0x0c0d12), y, toZ, toZ + 0.1f, radius * 0.6f, x);

    /// <summary>A cylinder that lies across the weapon.</summary>
    public Smithy Drum(Color color, float width, float z, float y, float radius, int sides = 10)
    {
        Kit.Limb(new(-width / 2, y, z), new(width / 2, y, z), radius, radius, color, sides);
        return this;
    }

    public Smithy PistolGrip(Color color) =>
        Plate(color, 4.2f, (-1.5f, 6), (4, 6), (1.5f, -7), (-4.5f, -6.5f))
            .Plate(Black, 1.6f, (3, -0.5f), (9, -0.5f), (10.5f, 5), (9, 5), (8, 1), (3, 1));

    /// <summary>
    /// The fixed insets need toZ to be more than 16 past fromZ, or the mount's ends cross: from 0
    /// to 20 the tube's points are 0, 5, 11, 15 and 20, and the mount runs from 6 to 10.
    /// </summary>
    public Smithy Scope(Color color, Color lens, float y, float fromZ, float toZ, float radius) =>
        Rod(
                color,
                (fromZ, y, radius * 0.9f),
                (fromZ + 5, y, radius * 0.65f),
                (toZ - 9, y, radius * 0.65f),
                (toZ - 5, y, radius),
                (toZ, y, radius)
            )
            .Block(Black, 2.5f, (fromZ + 6, y - radius - 3), (toZ - 10, y))
            .Glowing(() =>
                Pipe(lens, y, fromZ - 0.2f, fromZ, radius * 0.65f).Pipe(lens, y, toZ, toZ + 0.2f, radius * 0.8f)
            );

    /// <summary>A row of slots or ribs.</summary>
    public Smithy Ribs(Color color, float width, (float Z, float Y) from, (float Z, float Y) to, int count)
    {
        // Ribs and gaps are equally long, with a rib at both ends: z 26 to 40 with a count of 4
        // gives 14 / 7 = 2, so the ribs are 26 to 28, 30 to 32, 34 to 36 and 38 to 40. A count of
        // 1 fills the whole length.
        var pitch = (to.Z - from.Z) / (2 * count - 1);
        for (var i = 0; i < count; i++)
            Block(color, width, (from.Z + 2 * i * pitch, from.Y), (from.Z + (2 * i + 1) * pitch, to.Y));
        return this;
    }

    public Smithy Glowing(Action build)
    {
        using var scope = Kit.Scope();
        Kit.Glow = 1;
        build();
        return this;
    }

    /// <summary>Builds the part that the weapon's own clips move.</summary>
    public Smithy Moving(Action build)
    {
        using var scope = Kit.Scope();
        // Set within the scope, so parts chained after Moving go back to the bone they had before.
        Kit.Bone = 1;
        build();
        return this;
    }
}

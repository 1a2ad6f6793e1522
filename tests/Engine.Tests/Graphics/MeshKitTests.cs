/*
 * Checks the mesh builder by geometry and the model painter by pixels. Every solid in the table
 * pairs a build step with the volume worked out by hand; one theory builds each of them on both
 * sides and sums signed volumes over the triangles. The other test skins a two-bone model, poses
 * it and reads single pixels of the picture.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Tests.Graphics;

public sealed class MeshKitTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// A 3 by 3 square with a notch of 2 by 1 cut into its right side, listed clockwise: area 9 - 2
    /// = 7, so a depth of 2 gives the 14 expected below.
    /// </summary>
    private static readonly Vector2[] Bracket =
    [
        new(0, 0),
        new(0, 3),
        new(3, 3),
        new(3, 2),
        new(1, 2),
        new(1, 1),
        new(3, 1),
        new(3, 0),
    ];

    // Four sides of radius r enclose 2r².
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(default, new(1, 2, 3), Red, euler: new(10, 20, 30)), 6),
        ["box bevelled to a third"] = (kit => kit.Box(default, new(3), Red, bevel: 1), 1 + 6 + 12 / 2f + 8 / 6f),
        ["pyramid"] = (kit => kit.Box(default, new(2, 3, 2), Red, top: Vector2.Zero), 4),
        ["beam"] = (kit => kit.Beam(default, new(0, 3, 4), 1, 2, Red), 10),
        ["clockwise hollow outline"] = (kit => kit.Extrude(Bracket, 2, Red), 14),
        ["limb along x"] = (kit => kit.Limb(default, new(3, 0, 0), 1, 1, Red, sides: 4), 6),
        ["cone pointing down"] = (kit => kit.Limb(default, new(0, -3, 0), 1, 0, Red, sides: 4), 2),
        ["lathe"] = (kit => kit.Lathe(default, [new(0, 0), new(1, 0), new(1, 2), new(0, 2)], [Red], sides: 4), 4),
        ["loft"] = (kit => kit.Loft([new(0, 1, 2), new(1, 1, 2)], Red, sides: 4), 4),
        ["torus"] = (kit => kit.Torus(default, 2, MathF.Sqrt(2), Red, sides: 4), 2 * (2.5f * 2.5f - 1.5f * 1.5f)),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // Away from the origin, a missing or inward face changes the signed volume.
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_also_when_mirrored(string name)
    {
        var kit = new MeshBuilder { Smooth = true };
        // Mirroring reverses the winding of triangles. If the builder did not turn them back, the
        // mirrored half would count as negative volume and the sum would not reach twice the
        // solid's.
        kit.BothSides(_ =>
        {
            using (kit.At(new(5, 4, 3)))
                Solids[name].Build(kit);
        });
        var mesh = kit.Build();

        var volume = 0f;
        foreach (var triangle in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var outward = Vector3.Cross(
                triangle[1].Position - triangle[0].Position,
                triangle[2].Position - triangle[0].Position
            );
            // This is the signed volume of the tetrahedron between the triangle and the origin;
            // over a closed, outward-facing surface the parts add up to the enclosed volume.
            volume += Vector3.Dot(triangle[0].Position, outward) / 6;
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, outward) > 0));
        }
        Assert.Equal(2 * Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void A_picture_shows_a_skinned_model_as_posed_on_a_clear_ground()
    {
        var model = new SceneObject();
        SceneObject[] bones = [model.AddChild("Body"), model.AddChild("Hand", new(1, 0, 0))];
        var kit = new MeshBuilder { Glow = 1 }.Box(default, new(1), Red);
        kit.Bone = 1;
        // The bind poses must be taken before the hand moves. Its later shift of 1 upwards then
        // carries the blue box along and leaves the red one in place.
        var mesh = kit.Box(new(1, 0, 0), new(1), Blue).Build(bindPoses: SkinnedMeshRenderer.BindPosesOf(model, bones));
        model.Add(new SkinnedMeshRenderer(mesh) { Bones = bones });
        bones[1].LocalPosition = new(1, 1, 0);

        var picture = new ModelPicture(model) { ViewAngles = default, Outline = 0 };
        var pixels = picture.Paint(20, 20);

        // The posed boxes span two units each way, so a unit is 10 pixels and row 0 is the bottom.
        // Red is centred at (5, 5) and blue at (15, 15); (15, 5), where blue stood before the
        // pose, is empty.
        Assert.Equal(new Pixel(255, 0, 0, 255), pixels[5 * 20 + 5]);
        Assert.Equal(new Pixel(0, 0, 255, 255), pixels[15 * 20 + 15]);
        Assert.Equal(default, pixels[5 * 20 + 15]);

        // The buffers are kept: a painting at another size leaves nothing behind, and the next costs about its pixels.
        picture.Paint(40, 30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = picture.Paint(20, 20);
        // The allowance is the returned array at four bytes a pixel, plus 4096 bytes for small
        // objects.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20 * 20 * 4 + 4096);
        Assert.Equal(pixels, again);
    }
}

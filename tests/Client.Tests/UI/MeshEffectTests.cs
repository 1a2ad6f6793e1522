/*
 * Checks the geometry and colours that mesh modifiers give an image, and the timing of the flash
 * stripe. Mesh adds effects to an image in the given order and returns the built vertices for
 * comparison with known corners; the test of degenerate meshes calls Modify itself on a list of
 * its own.
 */
using System.Numerics;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class MeshEffectTests : IDisposable
{
    private readonly ManualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(0.065f, 3.25f)]
    [InlineData(-0.1f, 0)]
    public void A_slant_moves_the_top_right_and_a_gradient_replaces_the_colour(float skew, float shift)
    {
        Color red = new(1, 0, 0),
            blue = new(0, 0, 1);
        var quad = Mesh(
            new Image { Color = Color.Black }.Size(40, 100),
            new AdvancedImage
            {
                SkewX = skew,
                GradientType = GradientType.Horizontal,
                Gradient = new(red, blue),
            }
        );
        // The quad is centred on the origin. The shift is half the height times the skew, 50 *
        // 0.065 = 3.25, to the left at the bottom and to the right at the top; a negative skew
        // gives 0.
        Assert.Equal(new GraphicVertex(new(-20 - shift, -50), default, red), quad[0]);
        Assert.Equal(new GraphicVertex(new(20 + shift, 50), default, blue), quad[2]);
    }

    [Fact]
    public void Effects_run_in_order_and_an_outline_leaves_the_shadow_before_it_alone()
    {
        var vertices = Mesh(
            new Image { Color = Color.White.WithAlpha(0.5f) }.Size(60, 80),
            new AdvancedShadow(new() { EffectDistance = new(4, -6) }),
            new AdvancedOutline { OutlineSize = 5, EffectColor = new(0, 1, 0) }
        );
        // Three layers of 6 vertices: shadow, outline, fill. The shadow is the corner (-30, -40)
        // moved by (4, -6); the outline pushes it out by 5 along its half diagonal of 50, that is
        // by (-3, -4). An outlined shadow would add vertices.
        Assert.Equal(18, vertices.Count);
        Assert.Equal(new GraphicVertex(new(-26, -46), default, new(0, 0, 0, 0.25f)), vertices[0]);
        Assert.Equal(new GraphicVertex(new(-33, -44), default, new(0, 1, 0, 0.5f)), vertices[6]);
        Assert.Equal(new GraphicVertex(new(-30, -40), default, new(1, 1, 1, 0.5f)), vertices[12]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_mesh_with_no_area_or_too_few_vertices_gives_no_NaN(int count)
    {
        MeshModifier[] effects =
        [
            new AdvancedImage { GradientType = GradientType.Vertical, Gradient = new(Color.Black, Color.White) },
            new AdvancedOutline { OutlineSize = 2 },
            new CornersOffsetImage { TopLeftCornerOffset = Vector2.One },
            new AdvancedShadow(),
        ];
        var mesh = new GraphicMesh();
        // New array elements are all zero, so three vertices fall on one point and the mesh has no
        // width or height to divide by.
        mesh.List.AddRange(new GraphicVertex[count]);
        var image = new Image { Type = ImageType.Sliced };
        foreach (var effect in effects)
            image.Add(effect).Modify(mesh);
        Assert.All(mesh.List, vertex => Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Color.R)));
    }

    [Fact]
    public void A_stripe_sweeps_and_rests_and_after_PlayOnce_always_stops_after_one_sweep()
    {
        var stripe = screen.Show(
            new FlashStripeEffect
            {
                FlashTime = 1,
                PauseTime = 2,
                MinOffset = 0,
                MaxOffset = 4,
            }
        );
        // A sweep takes 1 second and a pause 2, so half a second is offset 2 of 4, 2.8 seconds lie
        // in the pause and 3.2 in the next sweep.
        stripe.SetActive(true);
        screen.World.Run(0.5f);
        Assert.Equal(2, stripe.Image.TextureOffset.X, 0.01f);
        screen.World.Run(2.3f);
        Assert.False(stripe.Image.Enabled);
        screen.World.Run(0.4f);
        Assert.True(stripe.Image.Enabled);

        stripe.PlayOnce();
        screen.World.Run(1.1f);
        // Activating again after PlayOnce gives another single sweep, not the earlier cycle.
        stripe.SetActive(true);
        screen.World.Run(1.1f);
        Assert.False(stripe.ActiveSelf);
    }

    private static List<GraphicVertex> Mesh(Image image, params MeshModifier[] effects)
    {
        foreach (var effect in effects)
            image.Add(effect);
        return image.BuildMesh(new(), 1).List;
    }
}

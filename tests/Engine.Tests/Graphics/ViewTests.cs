/*
 * Checks what a camera puts into a draw list: projection, culling, shade, particles, trails and
 * materials. The constructor places a camera with a 90° field of view at height 1; tests spawn
 * objects, have Visuals.Current fill the shared list and read its solids and quad corners. Each
 * filling replaces the list's earlier content, which lets one test look several times.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.Graphics;

public sealed class ViewTests : IDisposable
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, new(0.5f), Color.White).Build();

    private readonly ManualWorld world = new();
    private readonly SceneDrawList list = new();
    private readonly Camera camera;

    public ViewTests()
    {
        camera = SceneObject.Spawn("Eye").Add(new Camera { FieldOfView = 90 });
        camera.Object.Position = new(0, 1, 0);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Right_is_right_and_up_is_up_on_the_screen()
    {
        camera.Object.EulerAngles = new(0, 90, 0);
        var point = new Vector3(10, 6, -10);

        // Facing +x, the point is 10 ahead, 10 to the right and 5 up. At 90° a distance of 10
        // shows 10 units in half the height of 360 pixels, so it lands 360 right and 180 up from
        // the centre. The ray then goes the other way, from that same screen point back into the
        // world.
        Assert.Equal(new Vector3(640 + 360, 360 + 180, 10), Vector3.Round(camera.WorldToScreenPoint(point)));
        Assert.Equal(
            0,
            Vectors.Angle(camera.ViewportPointToRay(new(1000 / 1280f, 0.75f)).Direction, new(10, 5, -10)),
            0.01f
        );
    }

    [Fact]
    public void The_camera_draws_only_what_it_can_see_and_shade_reaches_what_stands_in_it()
    {
        AddWalledYard();
        var shaded = Place(new(0, 1, 8));
        // Seen from the eye, the wall's edge at x = 4 and z = 10 hides everything up to about x =
        // 8 at this depth. The cube reaches from 7.85 to 8.35, so a part of it shows and it must
        // be drawn. It stands on the sunny side of the wall.
        var peeking = Place(new(8.1f, 1, 20));
        var behindWall = Place(new(0, 1, 20));
        Place(new(0, 1, -5));

        var stage = world.World.Scenes.Active.Add(new Canvas()).AddChild(new Element());
        stage.Add(new InterfaceStage());
        // The cube keeps its place in plain view of the camera, so it can be missing from the list
        // only because it now belongs to the interface stage.
        Place(new(0, 1, 3)).Object.SetParent(stage, keepWorldPose: true);

        Visuals.Current.FillFromCamera(list);
        Assert.Equal(
            [(shaded.Material, 0f), (peeking.Material, 1f)],
            list.Solid.ToArray().Select(draw => (draw.Material!, draw.Sunlight))
        );

        // From height 9 the line to the hidden cube passes the wall at height 5, above its top at
        // 4.
        camera.Object.Position = new(0, 9, 0);
        Visuals.Current.FillFromCamera(list);
        Assert.Contains(list.Solid.ToArray(), draw => draw.Material == behindWall.Material);
    }

    [Theory]
    [InlineData(0.6f, 0)]
    [InlineData(8, 1)]
    public void Figures_and_smoke_that_would_fill_the_picture_are_left_out(float distance, int drawn)
    {
        var thing = SceneObject.Spawn("Thing");
        thing.Position = new(0, 1, distance);
        thing.Add(new MeshRenderer(Cube) { Clearance = 1 });
        // The direct LateUpdate emits the burst without running a frame. With no speed the
        // particle stays at the thing's position, so the distance alone decides whether it is
        // drawn.
        thing
            .Add(
                new ParticleSystem(
                    new()
                    {
                        Burst = 1,
                        Size = 2,
                        Lifetime = 5,
                        Speed = 0,
                    }
                )
            )
            .LateUpdate();

        Visuals.Current.FillFromCamera(list);

        Assert.Equal((drawn, drawn), (list.Solid.Length, list.QuadCorners.Length / 4));
    }

    [Fact]
    public void Effects_end_with_their_last_particle_unseen_and_start_afresh_when_reused()
    {
        // With the camera off nobody sees the effect, and its time must pass all the same.
        camera.Enabled = false;
        var flash = SceneObject.Spawn("Blast").Add(new ParticleSystem(new() { Burst = 3, Lifetime = 0.1f }));
        flash
            .Object.AddChild("Smoke")
            .Add(
                new ParticleSystem(
                    new()
                    {
                        Rate = 30,
                        Loops = true,
                        Lifetime = 0.5f,
                    }
                )
            );
        Assert.True(flash.IsPlaying);

        world.Run(2);
        // The burst of 3 is long gone. The smoke makes 30 a second that live 0.5 s, so about 15
        // are alive, with one either way for timing.
        Assert.InRange(CountParticles(), 14, 16);
        flash.StopEmitting();
        world.Run(0.3f);
        // Stopping the parent stops its child's emission too, but the parent counts as playing
        // until the smoke's last particle has died: still alive after 0.3 s, gone after 0.6 s.
        Assert.True(flash.IsPlaying);
        world.Run(0.3f);
        Assert.False(flash.IsPlaying);

        flash.Object.SetActive(false);
        flash.Object.SetActive(true);
        world.Frame();
        Assert.Equal(3, CountParticles());
        flash.Clear();
        Assert.Equal(0, CountParticles());

        int CountParticles()
        {
            // The camera is on just for the count, so the effect goes back to being unseen between
            // the checks.
            camera.Enabled = true;
            Visuals.Current.FillFromCamera(list);
            camera.Enabled = false;
            return list.QuadCorners.Length / 4;
        }
    }

    [Fact]
    public void A_trail_is_as_long_as_the_way_covered_in_its_lifetime_and_drawing_allocates_nothing()
    {
        AddWalledYard();
        Place(new(0, 1, 5));
        var bullet = SceneObject.Spawn("Bullet");
        bullet.Position = new(0, 1, 5);
        bullet.Add(new TrailRenderer { Lifetime = 5.5f * ManualWorld.FrameSeconds });
        for (var i = 0; i < 20; i++)
        {
            bullet.Position += Vectors.Right;
            world.Frame();
        }
        Visuals.Current.FillFromCamera(list);
        // The bullet ends at x = 20 after moving 1 a frame. A lifetime of 5.5 frames puts the tail
        // at 20 - 5.5 = 14.5, between two recorded places, so the end must be interpolated.
        Assert.Equal(14.5f, list.QuadCorners.ToArray().Min(corner => corner.Position.X), 0.01f);

        Place(new(1, 1, 5)).Object.Add(new WorldText { Text = "42" }).Object.Add(new WorldBar());
        // The first fillings may grow buffers and build cached data; the measured one must then
        // allocate no byte at all.
        for (var warmUp = 0; warmUp < 2; warmUp++)
            Visuals.Current.FillFromCamera(list);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Visuals.Current.FillFromCamera(list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Tinting_a_renderers_own_material_leaves_the_shared_one_alone()
    {
        var shared = new Material();
        var renderer = new MeshRenderer(Cube, shared);

        renderer.Material.SetFloat(Material.PropertyId("_Outline"), 3);

        // Reading Material gives the renderer a copy of its own, which SharedMaterial returns from
        // then on. Reading it again must not make another copy.
        Assert.Equal((0, 3), (shared.Outline, renderer.SharedMaterial.Outline));
        Assert.Same(renderer.Material, renderer.Material);
    }

    private static MeshRenderer Place(Vector3 position)
    {
        var renderer = SceneObject.Spawn("Cube").Add(new MeshRenderer(Cube));
        renderer.Object.Position = position;
        // Reading the property gives this cube its own material, by which the tests tell the drawn
        // cubes apart.
        _ = renderer.Material;
        return renderer;
    }

    // The sun is behind the wall, 45° up.
    private static void AddWalledYard()
    {
        var kit = new MeshBuilder()
            .Box(new(0, -0.5f, 10), new(30, 1, 30), Color.White)
            .Box(new(0, 2, 10), new(8, 4, 0.2f), Color.White);
        // The wall is 4 high, so the cube at z = 8 and height 1 is in shade: its line to the sun
        // meets the wall at height 3.
        SceneObject.Spawn("Yard").Add(new SceneryRenderer(SceneryBaker.Bake(kit, new() { ToSun = new(0, 1, 1) })));
    }
}

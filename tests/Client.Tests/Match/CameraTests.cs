/*
 * Exercises the match cameras: switching between them, how the orbit camera keeps clear of walls,
 * the aiming zoom and the view of a killer. The tests with a single wall step the orbit camera
 * alone through Orbit, while those of the arenas, the aiming and the death camera advance the
 * whole world. xUnit builds a new instance for each case, so each starts with its own yard and
 * shoulder, and Dispose takes the yard down again.
 */
using System.Numerics;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Common;
using Tarnvale.Content.Arenas;
using Tarnvale.Content.Characters.Templates;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Arenas;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Match;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Initializers run in written order, so the yard and its world exist before shoulder is
    /// spawned.
    /// </summary>
    private readonly Yard yard = new();
    private readonly SceneObject shoulder = SceneObject.Spawn("Character").AddChild("Shoulder", new(0.6f, 1.7f, 0));

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Only_the_camera_switched_to_is_on()
    {
        Assert.Null(Camera.Active);
        yard.Cameras.SwitchTo<OrbitCamera>();
        yard.Cameras.SwitchTo<StaticMapCamera>();
        // Asking for the base type ends on the static map camera, not on the orbit camera that was
        // on earlier.
        yard.Cameras.SwitchTo<BaseOrbitCamera>();

        Assert.NotNull(Camera.Active!.Object.Find<StaticMapCamera>());
        Assert.False(yard.Orbit.CameraComponent.Enabled);
        Assert.Same(Camera.Active.Object, yard.Cameras.ActiveCameraTransform);
    }

    [Fact]
    public void A_wall_pulls_the_camera_in_at_once_and_lets_it_go_slowly()
    {
        yard.Orbit.SetFollowTransform(shoulder);
        // The block is 1 deep around z = -2, so its near face is at -1.5. The camera must stop
        // 0.21 short of it after a single frame.
        var wall = Yard.Block(new(0, 2, -2), new(20, 4, 1));
        Orbit(1);
        Assert.Equal(-1.29f, yard.Orbit.Object.Position.Z, 0.005f);

        wall.SetActive(false);
        Orbit(1);
        // One frame after the wall has gone the camera has moved out only a little; within 60 more
        // it is back at its full distance of 3 behind the shoulder.
        Assert.InRange(yard.Orbit.Object.Position.Z, -1.6f, -1.5f);
        Orbit(60);
        Yard.AssertNear(new(0.6f, 1.7f, -3), yard.Orbit.Object.Position);
    }

    [Fact]
    public void A_wall_just_behind_the_camera_does_not_draw_it_further_out()
    {
        yard.Orbit.SetFollowTransform(shoulder);
        // The near face is at -3.15, beyond the free distance of 3 but too close for the clearance
        // of 0.21, so the camera settles at 3.15 - 0.21 = 2.94.
        Yard.Block(new(0, 2, -3.65f), new(20, 4, 1));
        Orbit(60);
        Assert.Equal(2.94f, yard.Orbit.CurrentDistance, 0.005f);
    }

    [Theory]
    [InlineData(0.85f, 0.17f)] // Its face is at 0.8, and the point keeps 0.63 from it.
    [InlineData(-0.5f, 0.6f)] // A thin wall on the other side must not throw the point through it.
    public void The_shoulder_point_gives_way_to_a_wall_beside_it(float wallX, float expectedX)
    {
        Yard.Block(new(wallX, 2, 0), new(0.1f, 4, 20));
        yard.Orbit.SetFollowTransform(shoulder);
        Orbit(60);
        Assert.Equal(expectedX, yard.Orbit.CurrentFollowPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(MapName.Tarnvale)]
    [InlineData(MapName.Rizazezoz)]
    [InlineData(MapName.London)]
    [InlineData(MapName.Farm)]
    [InlineData(MapName.Museum)]
    public void No_edge_of_the_picture_enters_a_wall_however_the_player_runs_and_turns(MapName map)
    {
        // The fixed seed makes each run repeatable, so a failure comes back with the same starts,
        // inputs and turns.
        var (layout, dice) = (ArenaLayouts.Get(map), new Random(1));
        World.Current.Scenes.Active.Add(ArenaSolids.Build(layout));
        var runner = CharacterTemplates.Local.Instantiate().CharacterController;
        runner.Motor.Enabled = true;
        runner.SetupMaxSpeed(6);
        var followed = runner.Object.AddChild("Shoulder", new(0.75f, 1.7f, 0));
        var (camera, speed) = (yard.Orbit, yard.Controls.RotationSpeed);
        float Any() => dice.NextSingle() * 2 - 1;

        for (var run = 0; run < 300; run++)
        {
            var start = new Vector3(Any() * layout.HalfSize.X, 0, Any() * layout.HalfSize.Y);
            // Starts that are off the navigation surface, or have something solid within 0.4 of a
            // point one unit above the ground, are skipped: a runner placed inside a wall would
            // prove nothing about the camera.
            if (!NavigationSurface.Current!.SamplePosition(start, 1, out start) || Touches(start + Vector3.UnitY, 0.4f))
                continue;
            runner.SetPosition(start);
            yard.World.Frames(2);
            camera.SetFollowTransform(followed);
            // Multiplying two draws makes gentle sideways turns more frequent than violent ones.
            // The inputs and the turn are drawn once and held for all 90 frames, so a runner keeps
            // pressing into whatever it meets.
            var (forward, right, turn) = (Any(), Any(), new Vector3(Any() * Any() * 12, Any() * 2, 0) / speed);
            for (var frame = 0; frame < 90; frame++)
            {
                // The camera moves first, so the check sees the finished picture and the runner
                // then steers by this frame's rotation. The runner itself moves only in the world
                // frame at the end of the loop.
                camera.UpdateWithInput(ManualWorld.FrameSeconds, turn);
                // Covers a 3 × 3 grid of viewport points at 0, 0.5 and 1: the corners, the middles
                // of the edges and the centre. For example, i = 5 gives (1, 0.5), because i / 3 is
                // an integer division.
                for (var i = 0; i < 9; i++)
                    Assert.False(
                        Touches(camera.CameraComponent.ViewportPointToRay(new(i % 3 / 2f, i / 3 / 2f)).Origin, 0.001f)
                    );
                runner.SetInputs(new(forward, right, camera.Object.Rotation));
                yard.World.Frame();
            }
        }

        // Uses the orbit camera's own layer mask, so only what that camera is set to notice counts
        // as a wall.
        bool Touches(Vector3 point, float radius) => World.Current.Physics.CheckSphere(point, radius, camera.LayerMask);
    }

    [Fact]
    public void Aiming_reaches_its_zoom_and_place_even_in_long_frames()
    {
        yard.Cameras.SwitchTo<OrbitCamera>();
        yard.Orbit.SetFollowTransform(shoulder);
        yard.Orbit.UpdateCameraZoom(2, 0.15f);
        yard.Orbit.UpdateCameraPosition(0.3f, 1.5f, 1.5f, 0.15f);
        // Few, long frames leave no room for a slow approach: place and distance are compared
        // exactly, so the movement has to land on its end values. The new offset is written to the
        // followed shoulder itself.
        for (var i = 0; i < 4; i++)
            yard.World.Frame(0.1f);

        Assert.Equal(29.18f, yard.Orbit.CameraComponent.FieldOfView, 0.01f);
        Assert.Equal((1.5f, new Vector3(0.3f, 1.5f, 0)), (yard.Orbit.DefaultDistance, shoulder.LocalPosition));
    }

    [Fact]
    public void The_death_camera_faces_the_killer_until_it_is_gone_and_leaves_nothing_behind()
    {
        var killer = SceneObject.Spawn("Killer");
        killer.Position = new(10, 0, 10);
        // Counted once the killer exists, so that a root object left over from following it, which
        // is done twice below, shows up as a difference.
        var objects = killer.Scene!.Roots.Count;
        var camera = yard.Cameras.GetCamera<DeathCamera>()!;
        camera.SetFollowTransform(killer);
        camera.SetFollowTransform(killer);
        yard.Cameras.SwitchTo<DeathCamera>();
        yard.World.Run(1);
        // The killer stands at z = 10 and looks along +Z, so the camera must be more than 3 in
        // front of it and look back at its face.
        Assert.True(camera.Object.Position.Z > 13 && camera.Object.Forward.Z < -0.9f);
        Assert.Equal(objects, killer.Scene.Roots.Count);

        killer.Destroy();
        yard.World.Frames(2);
        // Losing the killer turns off the follower but not the picture, so the player still sees
        // something.
        Assert.Equal((false, true), (camera.Enabled, camera.CameraComponent.Enabled));
    }

    private void Orbit(int frames)
    {
        for (var i = 0; i < frames; i++)
            yard.Orbit.UpdateWithInput(ManualWorld.FrameSeconds, default);
    }
}

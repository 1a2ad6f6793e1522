/*
 * Tests what turns ticks into smooth movement and back: the interpolator that shows a remote
 * character, the run blend derived from its motion, and the generator of move commands. In the
 * interpolation tests Arrive sets the clock to a tick and delivers a sample, after which ShownAt
 * moves the clock and reads the shown x. The samples must therefore arrive before the first
 * reading, because both helpers share clock and interpolator.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Match;

public sealed class InterpolationTests : IDisposable
{
    private readonly ManualWorld world = new();
    private readonly WorldClock clock = new();
    private readonly HermiteInterpolator interpolator;

    public InterpolationTests() => interpolator = new(clock, new RealtimeConfiguration(), new Origin());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(10.5f, 3)] // From an earlier moment than the newest sample: placed on it.
    [InlineData(11, 1)]
    [InlineData(11.25f, 1.5f)]
    [InlineData(12, 3)]
    [InlineData(12.5f, 3.4875f)] // (0.3 × 2 + 0.7 × 1) × 0.75 × 0.5 ahead.
    [InlineData(13.5f, 3)]
    public void A_character_trails_its_samples_and_overshoots_a_late_one_only_briefly(float now, float expected)
    {
        // The character is shown one tick late: at 11 it is where the sample of tick 10 put it,
        // and at 11.25 a quarter of the way from 1 to 3. Without a newer sample it runs past 3 for
        // a while and is back there by 13.5.
        Arrive(10, 1);
        Arrive(11, 3);
        Assert.Equal(expected, ShownAt(now), 0.001f);
    }

    [Fact]
    public void A_teleport_is_shown_at_once_and_stays()
    {
        Arrive(10, 1);
        Arrive(11, 30);
        // A jump of 29 units within a tick is not blended. The last moment, 12.5, is where an
        // ordinary movement would overshoot, and the teleport must not.
        Assert.Equal([30f, 30, 30, 30], new[] { 11, 11.3f, 11.6f, 12.5f }.Select(ShownAt));
    }

    [Theory]
    [InlineData(0, 0, 3, 0, 1)]
    [InlineData(180, 0, 3, 0, 1)]
    [InlineData(90, 2.4f, 0, 1, 0)]
    [InlineData(225, 0, -1.5f, 0, -1)]
    public void The_run_blend_does_not_depend_on_the_compass(
        float yaw,
        float right,
        float forward,
        float blendX,
        float blendZ
    )
    {
        var runner = SceneObject.Spawn("Runner");
        runner.Rotation = Rotations.Euler(0, yaw, 0);
        var speed = runner.Add(new RemotePlayerSpeedProvider(new()));
        for (var i = 0; i < 15; i++)
        {
            // The local direction is turned into a world movement, and the provider has to work
            // its way back from the changed positions. Speeds of 3 forwards, 2.4 sideways and 1.5
            // backwards each give a full blend of 1.
            runner.Position += runner.TransformDirection(new(right, 0, forward)) * ManualWorld.FrameSeconds;
            world.Frame();
        }
        Yard.AssertNear(new(blendX, 0, blendZ), new(speed.CurrentRightSpeed, 0, speed.CurrentForwardSpeed));
    }

    [Fact]
    public void A_move_command_holds_the_pose_of_its_tick_within_what_the_wire_carries()
    {
        var (body, camera) = (new SceneObject(), new SceneObject());
        var generator = new MoveCommandGenerator(new(1), body, camera);
        body.SetPose(new(1, 0, 0), Rotations.Euler(0, -90, 0));
        camera.Rotation = Rotations.Euler(-30, 0, 0);
        var first = generator.Generate(10, 10.5f).Transform;
        // Yaw comes from the body and pitch from the camera, both brought into 0 to 360 degrees:
        // -90 becomes 270 and -30 becomes 330.
        Yard.AssertNear(new(1, 270, 330), new(first.Position.X, first.Rotation.Yaw, first.Rotation.Pitch));

        body.Position = new(4, 0, 0);
        // The pose is taken back to the moment of the tick, on the line from the last command (x =
        // 1 at tick 10) to the present (x = 4 at 11.5): 1 + 3 × 1 / 1.5 = 3.
        Assert.Equal(3, generator.Generate(11, 11.5f).Transform.Position.X, 0.001f);

        // Time and tick coincide here, so nothing is interpolated and the result shows the limits
        // alone: x is cut to 100 and y to -3.
        body.Position = new(500, -80, 0);
        Yard.AssertNear(new(100, -3, 0), generator.Generate(12, 12).Transform.Position);
    }

    private void Arrive(int tick, float x)
    {
        clock.Now = tick;
        interpolator.Update(new(new Vector3(x, 0, 0), 0, 0));
    }

    private float ShownAt(float now)
    {
        clock.Now = now;
        return interpolator.Interpolate(ManualWorld.FrameSeconds).Position.X;
    }

    /// <summary>
    /// A clock set by hand. The tick is the whole part of Now, so 11.25 is tick 11 with a fraction
    /// of 0.25.
    /// </summary>
    private sealed class WorldClock : ITickProvider
    {
        public float Now { get; set; }
        public int Tick => WorldTick;
        public int WorldTick => (int)Now;
        public float WorldTickFraction => Now % 1;

        public float ElapsedWorldTicks(int tick) => Now - tick;
    }

    private sealed class Origin : ITransform
    {
        /// <summary>
        /// Fields rather than automatic properties, because the interface hands out references to
        /// them.
        /// </summary>
        private TransformComponent transform;
        private TransformConfirmedComponent confirmed;

        public ref TransformComponent Transform => ref transform;
        public ref TransformConfirmedComponent TransformConfirmed => ref confirmed;
    }
}

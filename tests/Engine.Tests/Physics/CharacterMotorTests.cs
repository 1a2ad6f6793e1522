/*
 * Drives a capsule motor over floors, stairs, slopes and clutter, with the test class itself as
 * the motor's controller. `Walk` stores a wanted velocity and runs the world; the motor then calls
 * back into `UpdateVelocity`, which follows the ground while it is stable and otherwise falls and
 * counts the step. Tests judge the outcome by the object's position and by that count, which stays
 * at zero as long as the motor never loses its footing. The constructor lets the capsule land
 * first, so each test begins at rest on the floor.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Physics.Motors;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.Physics;

public sealed class CharacterMotorTests : IDisposable, IMotorController
{
    private const float Radius = 0.4f;

    private readonly ManualWorld world = new();
    private readonly CharacterMotor motor;
    private Vector3 wanted;
    /// <summary>
    /// Counts the velocity updates made without stable ground, so even a single step off the floor
    /// shows.
    /// </summary>
    private int stepsInAir;

    public CharacterMotorTests()
    {
        Level.Floor();
        // The centre is half the height above the object, so the object's position marks the feet.
        // Layer 1 keeps the capsule out of checks made against the level on layer 0.
        var capsule = Level.Place(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
            },
            new(0, 1, 0),
            layer: 1
        );
        motor = capsule.Object.Add(new CharacterMotor(capsule) { Controller = this });
        world.Run(0.5f);
        // The capsule has just dropped 1 m, and those steps must not count against the test.
        stepsInAir = 0;
    }

    private Vector3 Position => motor.Object.Position;

    public void Dispose() => world.Dispose();

    void IMotorController.UpdateRotation(ref Quaternion rotation, float deltaTime) { }

    void IMotorController.UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        if (motor.Grounding.IsStable)
        {
            // The tangent gives only the direction; multiplying by the full length keeps the same
            // pace along a slope as on the flat.
            velocity = CharacterMotor.TangentTo(wanted, motor.Grounding.Normal) * wanted.Length();
            return;
        }
        stepsInAir++;
        velocity.Y -= 90 * deltaTime;
    }

    [Fact]
    public void It_keeps_its_pace_over_the_seams_of_a_floor_and_a_wall()
    {
        for (var z = -2; z < 12; z++)
        {
            Level.Block(new(-2, -1, z), new(2, 0, z + 1));
            Level.Block(new(Radius, 0, z), new(2, 3, z + 1));
        }
        // The sideways 3 presses the capsule against the wall that touches it at x = 0.4. The
        // forward 5 must come through whole, making 10 m in 2 s.
        Walk(new(3, 0, 5), 2);

        // The object is shown one step behind.
        Near.Equal(new(0, 0, 10 - 5f / 60), Position, 0.03f);
        Near.Equal(new(0, 0, 5), motor.Velocity, 0.02f);
        Assert.Equal(0, stepsInAir);
    }

    [Theory]
    [InlineData(0.2f, 0.3f, 5f)]
    [InlineData(0.4f, 0.6f, 1f)]
    [InlineData(0.25f, 0.4f, 25f)]
    public void It_takes_stairs_up_and_down_without_leaving_them(float rise, float tread, float speed)
    {
        for (var step = 0; step < 6; step++)
            Level.Block(new(-2, 0, 1 + step * tread), new(2, (step + 1) * rise, 20));
        Walk(new(0, 0, speed), 8 / speed);
        Assert.Equal(6 * rise, Position.Y, 0.01f);
        Assert.InRange(Position.Z, 6.5f, 8.1f);

        // Ten metres back against eight forward brings it past the foot of the stairs at z = 1
        // whatever the speed.
        Walk(new(0, 0, -speed), 10 / speed);
        Assert.Equal(0, Position.Y, 0.01f);
        Assert.Equal(0, stepsInAir);
    }

    [Theory]
    [InlineData(30f, 5f, true)]
    [InlineData(45f, 25f, true)]
    [InlineData(60f, 5f, false)]
    [InlineData(60f, 25f, false)]
    public void It_climbs_only_slopes_within_its_limit(float degrees, float speed, bool climbs)
    {
        // The run that gives a rise of 3 at this angle: 3 m at 45°, about 5.2 m at 30° and about
        // 1.73 m at 60°.
        var length = 3 / MathF.Tan(degrees * Maths.DegreesToRadians);
        Level.Ramp(new(0, 0, 2), 4, length, 3);
        Level.Block(new(-2, 0, 2 + length), new(2, 3, 30));

        Walk(new(0, 0, speed), 15 / speed);
        Assert.Equal(climbs ? 3 : 0, Position.Y, 0.03f);
        Walk(new(0, 0, -speed), 20 / speed);
        Assert.Equal(0, Position.Y, 0.01f);
        Assert.Equal(0, stepsInAir);
    }

    [Theory]
    [InlineData(0f, 0.55f)]
    [InlineData(1.5f, 3f)]
    public void A_dash_stops_at_a_thin_kerb_too_high_to_step_on_or_a_beam_too_low_to_pass(float bottom, float top)
    {
        // The obstacle is 0.02 m thick, while a dash at 40 covers about 0.67 m in a sixtieth of a
        // second, so looking only at where a step ends would miss it.
        Level.Block(new(-5, bottom, 5), new(5, top, 5.02f));
        Walk(new(0, 0, 40), 1);
        Walk(new(0, 0, 5), 1);

        // The capsule's radius of 0.4 before the face at z = 5 gives 4.6.
        Assert.InRange(Position.Z, 4.55f, 4.65f);
        Assert.Equal(0, Position.Y, 0.01f);
    }

    [Fact]
    public void It_stands_still_in_a_sharp_corner()
    {
        // Both walls are centred on z = 5 and cross there, forming a wedge that narrows ahead of
        // the motor.
        foreach (var yaw in (float[])[-20, 20])
            Level.Place(new BoxCollider { Size = new(0.1f, 6, 20) }, new(0, 0, 5)).Object.EulerAngles = new(0, yaw, 0);
        Walk(new(1, 0, 25), 1);
        var wedged = Position;

        // `wanted` still holds the dash velocity, so the motor goes on pushing. Comparing with one
        // fixed place catches slow drift as well as jitter.
        for (var frame = 0; frame < 20; frame++)
        {
            world.Frame();
            Near.Equal(wedged, Position, 0.005f);
        }

        // (0.4 + 0.05) / sin 20° short of where the walls cross.
        Near.Equal(new(0, 0, 5 - 1.316f), wedged, 0.03f);
    }

    [Fact]
    public void It_falls_off_a_ledge_gets_out_of_a_barrier_and_passes_what_its_mask_leaves_out()
    {
        Level.Block(new(-2, 0, -2), new(2, 3, 2));
        motor.SetPosition(new(0, 3, 0));
        Assert.Equal(new Vector3(0, 3, 0), Position);
        Walk(new(0, 0, 5), 1.5f);
        // Falling 3 m at 90 m/s² takes √(6 / 90) ≈ 0.26 s, about 15 steps of a sixtieth.
        Assert.InRange(stepsInAir, 10, 20);
        Assert.Equal(0, Position.Y, 0.01f);

        // The barrier's face appears 0.2 m ahead of the capsule's middle, inside its 0.4 m radius,
        // so the motor must be pushed back while it is still walking forward.
        var z = Position.Z + 0.2f;
        Level.Block(new(-5, 0, z), new(5, 3, z + 0.1f), layer: 4);
        Walk(new(0, 0, 5), 0.5f);
        Assert.Equal(z - Radius, Position.Z, 0.02f);

        motor.Mask &= ~LayerMask.Of(4);
        Walk(new(0, 0, 5), 0.5f);
        Assert.True(Position.Z > z + 1);
    }

    [Fact]
    public void It_moves_evenly_when_frames_are_shorter_than_steps()
    {
        Walk(new(6, 0, 0), 0.5f);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = Position.X;
            // At 6 m/s a frame of 0.007 s should show 0.042 m. Moving the object only when a step
            // falls due would give still frames and then a jump.
            world.Frame(0.007f);
            Assert.Equal(0.042f, Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void Dashing_about_among_clutter_never_puts_it_inside_anything_or_out_of_bounds()
    {
        foreach (var side in (Vector3[])[Vectors.Right, -Vectors.Right, Vectors.Forward, -Vectors.Forward])
            Level.Place(new BoxCollider { Size = new Vector3(40) - Vector3.Abs(side) * 39.9f }, side * 12);
        for (var i = 0; i < 60; i++)
        {
            var size = new Vector3(Chance.Range(0.1f, 4), Chance.Range(0.2f, 3), Chance.Range(0.1f, 4));
            // Boxes are centred at least 4 m out, and the largest reaches about 3.2 m from its
            // middle, so none can cover the starting place.
            var place = Rotations.Euler(0, Chance.Range(0f, 360), 0).Rotate(new(0, 0, Chance.Range(4f, 13)));
            Level.Place(new BoxCollider { Size = size }, place).Object.EulerAngles = new(
                i % 3 * Chance.Range(0f, 30),
                Chance.Range(0f, 360),
                0
            );
        }

        var travelled = 0f;
        for (var frame = 0; frame < 12_000; frame++)
        {
            // A new direction is drawn every 30 frames, alternating between a dash at 25 and a
            // walk at 5.
            if (frame % 30 == 0)
                wanted = Chance.OnUnitSphere.Flat().Normalized() * (frame % 60 == 0 ? 25 : 5);
            var before = Position;
            world.Frame();
            travelled += Vector3.Distance(before, Position);

            Assert.True(
                MathF.Abs(Position.X) < 12 && MathF.Abs(Position.Z) < 12 && Position.Y > -0.02f,
                $"At {Position}."
            );
            // The two heights are the centres of the capsule's round ends. The radius is cut by
            // 0.05 so that mere contact does not count as being inside.
            foreach (var height in (float[])[Radius, 1.8f - Radius])
                Assert.False(
                    world.World.Physics.CheckSphere(Position + Vectors.Up * height, Radius - 0.05f, LayerMask.Of(0)),
                    $"At {Position}."
                );
        }
        // A motor that never moved would pass every check above, so the distance covered has to
        // show that it did.
        Assert.True(travelled > 1000, $"It got only {travelled} m, so it was stuck.");
    }

    private void Walk(Vector3 velocity, float seconds)
    {
        wanted = velocity;
        world.Run(seconds);
    }
}

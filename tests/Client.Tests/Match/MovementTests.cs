/*
 * Drives a local character with fixed inputs and measures the movement that results: speed by
 * direction, sliding along a wall and climbing a ramp. The constructor switches on the motor and
 * its capsule and sets the top speed, which has to happen before any input counts. Walk collects
 * the positions shown frame by frame, and AssertEven demands equal steps between them, at several
 * frame rates.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Content.Characters.Templates;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Tests.Match;

public sealed class MovementTests : IDisposable
{
    private const float Speed = 5;

    private readonly Yard yard = new();
    private readonly CharacterController controller = CharacterTemplates.Local.Instantiate().CharacterController;

    public MovementTests()
    {
        controller.Motor.Enabled = controller.Motor.Capsule.Enabled = true;
        controller.SetupMaxSpeed(Speed);
    }

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(1, 0, 5, 0)]
    [InlineData(-1, 0, -2.5f, 0)]
    [InlineData(0, 1, 0, -4)]
    [InlineData(1, 1, 3.182f, -3.182f)] // 0.9 of full speed, at 45 degrees.
    public void A_character_faces_the_camera_and_is_slower_sideways_and_backwards(
        float forward,
        float right,
        float x,
        float z
    )
    {
        // The camera looks along +X (yaw 90), so right is -Z. Its downward pitch of 40 must not
        // slow the run. Sideways gives 0.8 of the top speed and backwards half.
        controller.SetInputs(new(forward, right, Rotations.Euler(40, 90, 0)));
        yard.World.Run(1);

        Yard.AssertNear(new(x, 0, z), controller.Motor.Velocity);
        Yard.AssertNear(Vectors.Right, controller.Object.Forward);
        // The blend follows the direction of the input, not the reduced speed: pure sideways gives
        // 1 although the character moves at 4 of 5.
        Yard.AssertNear(
            new Vector3(right, 0, forward).Normalized(),
            new(controller.CurrentRightSpeed, 0, controller.CurrentForwardSpeed)
        );
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(37)]
    public void It_slides_along_a_wall_without_jitter(int framesPerSecond)
    {
        // The block's face is at x = 1, and the character is held 0.4 away from it, at 0.6.
        Yard.Block(new(1.5f, 2, 0), new(1, 4, 100));
        var path = Walk(yaw: 45, framesPerSecond);

        Assert.All(path, point => Assert.Equal(0.6f, point.X, 0.03f));
        AssertEven(path);
        // Of the speed of 5 at 45 degrees, 3.54 points along the wall, so the upper limit forbids
        // gaining speed by sliding and the lower one forbids sticking. The points span one
        // interval fewer than their count.
        Assert.InRange((path[^1].Z - path[0].Z) * framesPerSecond / (path.Count - 1), 1.5f, 3.6f);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void It_climbs_a_ramp_at_full_speed_without_jitter(int framesPerSecond)
    {
        Yard.Block(new(0, -1, 0), new(6, 1, 60)).Rotation = Rotations.Euler(-25, 0, 0);
        var path = Walk(yaw: 0, framesPerSecond);

        AssertEven(path);
        // Full speed is meant along the slope, so the rise is 5 × sin 25° = 2.11 a second.
        Assert.Equal(
            Speed * MathF.Sin(25 * Maths.DegreesToRadians),
            (path[^1].Y - path[0].Y) * framesPerSecond / (path.Count - 1),
            0.05f
        );
    }

    private static void AssertEven(List<Vector3> path)
    {
        // Compares each step with the one before, which takes three points, so the loop starts at
        // the third.
        for (var i = 2; i < path.Count; i++)
            Yard.AssertNear(path[i - 1] - path[i - 2], path[i] - path[i - 1], 0.003f);
    }

    /// <summary>The places shown in the second second of a run.</summary>
    private List<Vector3> Walk(float yaw, int framesPerSecond)
    {
        controller.SetInputs(new(1, 0, Rotations.Euler(0, yaw, 0)));
        // The first second brings the character up to speed and against the wall, so that only
        // steady movement is recorded. The tested frame length applies from the next loop on.
        yard.World.Run(1);
        var path = new List<Vector3>();
        for (var i = 0; i < framesPerSecond; i++)
        {
            yard.World.Frame(1f / framesPerSecond);
            path.Add(controller.Object.Position);
        }
        return path;
    }
}

/*
 * Checks how the aim and reach solvers correct a skeleton after the animator has posed it. The
 * constructor builds a chain from hips to chest with a straight arm hanging from it, then adds the
 * animator and both solvers to the body. The tests set a look target or a grip, step the world and
 * compare world positions, so they depend on the whole order within a frame: clip, aim, then
 * reach.
 */
using System.Numerics;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Animation.Solvers;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.Animation;

public sealed class SolverTests : IDisposable
{
    private readonly ManualWorld world = new();
    private readonly SceneObject body;
    private readonly SceneObject chest;
    private readonly SceneObject elbow;
    private readonly SceneObject hand;
    private readonly AimSolver aim;

    public SolverTests()
    {
        body = SceneObject.Spawn("Body");
        var spine = body.AddChild("hips", new(0, 1, 0)).AddChild("spine");
        chest = spine.AddChild("chest", new(0, 0.5f, 0));
        var shoulder = chest.AddChild("shoulder");
        elbow = shoulder.AddChild("elbow", new(0, -0.5f, 0));
        hand = elbow.AddChild("hand", new(0, -0.5f, 0));

        body.Add<Animator>();
        // The reach solver is added before the aim solver, yet the hand has to meet a grip that
        // hangs from the chest the aim turns. The order of adding must not decide the order of
        // solving.
        body.Add(new ReachSolver(shoulder, elbow, hand) { Elbow = -Vectors.Right, ReleaseParameter = "Release" });
        aim = body.Add(new AimSolver(chest, spine, chest));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_chest_points_where_the_camera_looks_despite_swaying_hips_and_the_hand_follows()
    {
        var sway = AnimationClip.Looping(
            "Run",
            0.5f,
            phase => Pose.Rest.Turn("hips", 10, 25 * MathF.Sin(phase * MathF.Tau), 5)
        );
        body.Get<Animator>().Controller = AnimatorController.Playing("Legs", sway);
        body.EulerAngles = new(0, 90, 0);
        aim.LookTarget = SceneObject.Spawn("Look");
        // A pitch of -30° looks up, and the yaw of 90° faces +x, so the chest must point along
        // (cos 30°, sin 30°, 0). Checking its right side as well shows that no roll from the hips
        // gets through.
        aim.LookTarget.EulerAngles = new(-30, 90, 0);
        var grip = body.Get<ReachSolver>().Target = chest.AddChild("Grip", new(0, 0, 0.6f));

        for (var frame = 0; frame < 30; frame++)
        {
            world.Frame();
            Near.Equal(new(0.866f, 0.5f, 0), chest.Forward);
            Near.Equal(new(0, 0, -1), chest.Right);
            Near.Equal(grip.Position, hand.Position);
        }

        aim.Enabled = false;
        world.Frame();
        // The clip does not name the chest, so its local turn must return to rest and not keep the
        // last aim.
        Near.Equal(Vectors.Forward, chest.LocalRotation.Rotate(Vectors.Forward));
    }

    [Fact]
    public void A_hand_takes_a_near_grip_stretches_for_a_far_one_and_lets_go_when_told()
    {
        world.Frame();
        var grip = body.Get<ReachSolver>().Target = chest.AddChild("Grip", new(0, 0, 0.6f));
        world.Frame();
        Near.Equal(new(0, 1.5f, 0.6f), hand.Position);
        // Each half of the arm is 0.5 long and the grip is 0.6 away, so the elbow sits 0.3 along
        // the line and √(0.5² - 0.3²) = 0.4 to the left, the side given by Elbow.
        Near.Equal(new(-0.4f, 1.5f, 0.3f), elbow.Position);

        grip.LocalPosition = new(0, 0, 5);
        world.Frame();
        // The grip is out of reach, so the arm straightens towards it and ends at its full length
        // of 1.
        Near.Equal(new(0, 1.5f, 1), hand.Position);

        body.Get<Animator>().SetFloat("Release", 1);
        world.Frame();
        Near.Equal(new(0, 0.5f, 0), hand.Position);
    }
}

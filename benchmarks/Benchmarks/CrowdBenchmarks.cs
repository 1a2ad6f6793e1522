/*
 * Runs whole engine frames for a crowd under a clock that moves only when told to. Build spawns
 * ten figures in a cluttered arena: the first is driven by a character motor that calls back into
 * this class, and the others follow patrol routes on the navigation surface. Each Frame steps the
 * clock, runs the world, then ticks the behaviour trees, fires the shoot trigger on some frames
 * and casts the sight lines. Figure and Limb assemble the skeleton, colliders, animation layers
 * and solvers.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Animation.Solvers;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Behaviour.Tasks;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Physics.Motors;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Benchmarks;

/// <summary>
/// The engine's share of a match frame: ten animated figures of 21 bones and 11 hit colliders, one on a motor and nine
/// patrolling, who each cast five rays. It should stay under a millisecond and allocate nothing.
/// </summary>
public class CrowdBenchmarks : IMotorController
{
    private const int FigureLayer = 1;

    private readonly SteppedTime time = new();
    private readonly List<SceneObject> figures = [];
    private World world = null!;

    [GlobalSetup]
    public void Build()
    {
        world = new World(time, seed: 1);
        var arena = ClutteredArena.Build();
        arena.Add(new NavigationSurface());
        for (var i = 0; i < 10; i++)
            figures.Add(Figure());

        var capsule = figures[0].Add(new CapsuleCollider { Radius = 0.4f, Center = Vectors.Up });
        figures[0].Position = Vectors.Up * 4;
        figures[0].Add(new CharacterMotor(capsule) { Controller = this });
        // The empty handler gives the trigger a listener, so raising the event belongs to the
        // measured work.
        figures[0].AddChild("Melee").Add(new SphereCollider { Radius = 2, IsTrigger = true }).TriggerStayed += _ => { };
        foreach (var bot in figures.Skip(1))
        {
            bot.Add(new NavigationAgent { Speed = 5 });
            // The query is lazy and spawns a waypoint for each element it yields, so it must be
            // enumerated once only, as ToList does below.
            var route = Enumerable.Range(0, 8).Select(_ => arena.AddChild("Waypoint", ClutteredArena.Anywhere()));
            bot.Add<BehaviourTree>().Begin(new Patrol { Waypoints = route.ToList() });
        }
    }

    [GlobalCleanup]
    public void Close() => world.Dispose();

    [Benchmark]
    public void Frame()
    {
        // The clock must move before the frame runs, or the frame would see no time pass.
        time.Step();
        world.RunFrame();
        foreach (var figure in figures)
        {
            // The first figure has no tree, hence the null check.
            figure.Find<BehaviourTree>()?.Tick();
            if (Time.FrameCount % 8 == 0)
                figure.Get<Animator>().SetTrigger("Shoot");
            // Targets are the first five figures, so ten figures make 50 casts a frame, and each
            // of those five also casts one of no length at itself.
            for (var i = 0; i < 5; i++)
                world.Physics.Linecast(
                    figure.Position + Vectors.Up,
                    figures[i].Position + Vectors.Up,
                    LayerMask.All,
                    out _
                );
        }
    }

    /// <summary>
    /// Turning 40 degrees a second takes 9 s for a full circle, or 540 steps of the clock. With the
    /// forward speed of 5 below, the figure walks a circle of about 7 m radius.
    /// </summary>
    void IMotorController.UpdateRotation(ref Quaternion rotation, float deltaTime) =>
        rotation = Rotations.Euler(0, Time.Now * 40, 0);

    /// <summary>
    /// Replaces the velocity outright, and the steady downward part stands in for gravity.
    /// </summary>
    void IMotorController.UpdateVelocity(ref Vector3 velocity, float deltaTime) =>
        velocity = figures[0].Forward * 5 - Vectors.Up * 2;

    private static SceneObject Figure()
    {
        var figure = SceneObject.Spawn("Figure");
        figure.Layer = FigureLayer;
        figure.Position = ClutteredArena.Anywhere();
        var hips = figure.AddChild("hips", Vectors.Up);
        var spine = Limb(hips, "spine", Vectors.Up);
        var arms = new[] { Limb(spine[1], "left arm", -Vectors.Right), Limb(spine[1], "right arm", Vectors.Right) };
        Limb(hips, "left leg", -Vectors.Up);
        Limb(hips, "right leg", -Vectors.Up);
        spine[3].Add(new SphereCollider { Radius = 0.15f });

        // Names are collected before the grips are added, so the clips turn just the 21 bones: the
        // hips and five limbs of four.
        var bones = hips.SelfAndDescendants().Select(bone => bone.Name).ToList();
        // The sine is zero at both ends of the phase, so the loop closes without a jump, and the
        // full angle is reached at a quarter.
        AnimationClip Swing(float degrees) =>
            AnimationClip.Looping(
                "Swing",
                0.7f,
                phase =>
                    bones.Aggregate(Pose.Rest, (pose, bone) => pose.Turn(bone, degrees * MathF.Sin(phase * MathF.Tau)))
            );
        var controller = new AnimatorController("Figure");
        controller
            .AddLayer()
            .Add(new DirectionBlend("X", "Z", Swing(1), Enumerable.Range(10, 8).Select(degrees => Swing(degrees))));
        var recoil = controller.AddLayer(additive: true);
        // The empty state is where the recoil layer rests until the trigger, and where it returns
        // after the swing.
        var still = recoil.Add(null);
        recoil.Add(Swing(3).WithEvent(0, "Attack")).EnterOn(Condition.Trigger("Shoot")).Then(still);

        var animator = figure.Add(new Animator { Controller = controller });
        animator.SetFloat("X", 0.3f);
        animator.SetFloat("Z", 0.8f);
        figure.Add(new AimSolver(spine[1], spine[0], spine[1]) { LookTarget = figure });
        foreach (var arm in arms)
            figure.Add(
                new ReachSolver(arm[0], arm[1], arm[2]) { Target = spine[1].AddChild("Grip", Vectors.Forward * 0.3f) }
            );
        return figure;
    }

    private static SceneObject[] Limb(SceneObject parent, string name, Vector3 direction)
    {
        var bones = new SceneObject[4];
        // Each new bone becomes the parent of the next, which makes a chain and not four siblings.
        for (var i = 0; i < bones.Length; i++)
            bones[i] = parent = parent.AddChild($"{name} {i}", direction * 0.22f);
        // Two capsules on each of five limbs, with the sphere on the last spine bone, make the 11
        // hit colliders.
        foreach (var bone in bones[..2])
            bone.Add(
                new CapsuleCollider
                {
                    Radius = 0.1f,
                    Height = 0.4f,
                    Axis = direction,
                }
            );
        return bones;
    }

    private sealed class SteppedTime : TimeProvider
    {
        private long frames;

        /// <summary>
        /// With 60 timestamps to the second, one Step is exactly 1/60 s, however long the frame
        /// really took.
        /// </summary>
        public override long TimestampFrequency => 60;

        public override long GetTimestamp() => frames;

        public void Step() => frames++;
    }
}

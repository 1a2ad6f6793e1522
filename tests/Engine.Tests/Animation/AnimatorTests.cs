/*
 * Builds a small skeleton in a hand-stepped world and checks the poses, events and parameters that
 * an animator produces from clips, layers and conditions. The constructor spawns the bones and
 * collects raised events as text; each test then fills a controller with states, assigns it, sets
 * parameters and advances frames before it looks at bone positions or the event list. xUnit
 * creates a new instance for each test case, so the shared fields start fresh and Dispose ends the
 * world that belongs to that case.
 */
using System.Numerics;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly ManualWorld world = new();
    private readonly Animator animator;
    private readonly SceneObject leg;
    private readonly SceneObject arm;
    private readonly AnimatorController controller = new("Test");
    private readonly List<string> events = [];

    public AnimatorTests()
    {
        var body = SceneObject.Spawn("Body");
        var weapon = body.AddChild("Weapon");
        // The weapon has its own animator and its own "arm", added before the body's. A search by
        // name that went down into the weapon would move that arm instead, and the position checks
        // on the body's arm would fail.
        weapon.Add<Animator>();
        weapon.AddChild("arm");
        leg = body.AddChild("leg", new(0, 1, 0));
        arm = body.AddChild("arm");
        animator = body.Add<Animator>();
        animator.EventRaised += raised => events.Add($"{raised.Name}{raised.Argument}");
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(3, 0.1f)]
    [InlineData(60, 0.005f)]
    public void Events_fire_once_and_in_order_however_the_time_is_cut_into_frames(int frames, float frameSeconds)
    {
        var layer = controller.AddLayer();
        var idle = layer.Add(Clip("Idle", 0.04f).WithEvent(0.01f, "Breath").Looped());
        // The events are added out of time order, and "End" lies on the clip's very last instant.
        // The animator must therefore order them by time and still raise "End" in a frame that
        // runs past the clip, as the single 0.3 s frame does.
        var swing = layer
            .Add(
                Clip("Attack_1", 0.24f).WithEvent(0.24f, "End").WithValue(0, "Side", -1).WithEvent(0.1f, "Attack", 2),
                "Pace"
            )
            .Then(idle);
        layer
            .Add(Clip("Attack_Start", 0.2f).WithEvent(0, "Start"), "Pace")
            .EnterOn(Condition.Trigger("Shoot"))
            .Then(swing);
        // The parameter is set before the controller is assigned and must survive the assignment,
        // or the attack would not run at double speed.
        animator.SetFloat("Pace", 2);
        animator.Controller = controller;

        animator.SetTrigger("Shoot");
        for (var i = 0; i < frames; i++)
            world.Frame(frameSeconds);

        // The attack takes 0.22 s at double speed; the idle's event then comes at 0.23 s and 0.27 s.
        Assert.Equal(["Start0", "Attack2", "End0", "Breath0", "Breath0"], events);
        // The value written by the attack clip stays after the idle has taken over.
        Assert.Equal(-1, animator.GetFloat("Side"));
    }

    [Fact]
    public void A_trigger_restarts_its_clip_in_every_layer_and_waits_while_a_flag_holds_the_layer()
    {
        foreach (var number in (int[])[1, 2])
        {
            var layer = controller.AddLayer();
            var idle = layer.Add(null);
            layer.Add(Clip("Stun", 1)).EnterOn(Condition.IsOn("Stunned")).On(Condition.IsOff("Stunned"), idle);
            layer.Add(Clip("Shoot", 1).WithEvent(0, "Attack", number)).EnterOn(Condition.Trigger("Shoot")).Then(idle);
        }
        animator.Controller = controller;

        // Shots come after one frame and after two in turn, far sooner than the one-second clip
        // ends, so each trigger has to restart a clip that is still playing. Both layers must see
        // the same trigger: the first to react may not use it up for the second.
        for (var shot = 0; shot < 6; shot++)
        {
            animator.SetTrigger("Shoot");
            world.Frames(shot % 2 + 1);
        }
        Assert.Equal(Enumerable.Repeat<string[]>(["Attack1", "Attack2"], 6).SelectMany(pair => pair), events);

        events.Clear();
        animator.SetBool("Stunned", true);
        animator.SetTrigger("Shoot");
        // This runs past the length of the "Stun" clip, so it is the flag and not the clip's end
        // that holds the layer. The trigger stays pending meanwhile and fires once the flag is
        // off.
        world.Run(2);
        Assert.Empty(events);
        animator.SetBool("Stunned", false);
        world.Run(2);
        Assert.Equal(["Attack1", "Attack2"], events);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0.5f, 0.5f)]
    [InlineData(2f, 0f, 3f)]
    [InlineData(-1f, -1f, 6f)]
    [InlineData(-0.38268f, 0.92388f, 4.5f)] // Halfway between the last clip and the first.
    public void Locomotion_mixes_the_clips_around_its_heading(float right, float forward, float expected)
    {
        // Eight clips lie 45° apart, clockwise from straight ahead, and clip x moves the leg by x,
        // so the leg's position tells the mix. Right is 90°, the third clip, giving 3; a stick at
        // 2 counts as full. Half a step forward mixes clip 1 evenly with the idle, giving 0.5. At
        // -22.5° clips 8 and 1 share equally: (8 + 1) / 2 = 4.5.
        var ring = Enumerable.Range(1, 8).Select(x => AnimationClip.Still("Run", Pose.Rest.Move("leg", x, 0, 0)));
        animator.Controller = AnimatorController.Playing("Legs", new DirectionBlend("X", "Z", Clip("Idle", 3), ring));
        animator.SetFloat("X", right);
        animator.SetFloat("Z", forward);
        world.Frame();

        Near.Equal(new(expected, 1, 0), leg.LocalPosition);
    }

    [Fact]
    public void An_action_fades_in_over_only_its_own_bones_and_an_additive_layer_adds_to_it()
    {
        controller.AddLayer().Add(AnimationClip.Still("Run", Pose.Rest.Move("leg", 1, 0, 0).Move("arm", 1, 0, 0)));
        var actions = controller.AddLayer();
        var none = actions.Add(null);
        var raised = Pose.Rest.Move("arm", 3, 0, 0).Set("Release", 1);
        actions
            .Add(AnimationClip.Keyed("Reload", (0, raised), (1, raised)))
            .EnterOn(Condition.Trigger("Reload"), fade: 0.2f)
            .Then(none);
        controller.AddLayer(additive: true).Add(AnimationClip.Still("Lean", Pose.Rest.Move("arm", 0, 0, 5)));
        animator.Controller = controller;

        animator.SetTrigger("Reload");
        world.Frame(0.1f);
        // After 0.1 s of a 0.2 s fade the action has half weight: the arm lies midway between 1
        // and 3, and the additive layer puts 5 on z. The action does not name the leg, which keeps
        // the run's offset on top of its spawn height.
        Near.Equal(new(2, 0, 5), arm.LocalPosition);
        Near.Equal(new(1, 1, 0), leg.LocalPosition);
        Assert.Equal(0.5f, animator.GetFloat("Release"), 0.001f);

        world.Run(1.2f);
        Near.Equal(new(1, 0, 5), arm.LocalPosition);

        // The next controller names neither bone, and must not inherit their pose.
        animator.Controller = AnimatorController.Playing("Bare", Clip("Idle", 1));
        world.Frame();
        Near.Equal(Vector3.Zero, arm.LocalPosition);
    }

    [Fact]
    public void A_disabled_animator_freezes_can_be_posed_by_hand_and_starts_afresh()
    {
        var layer = controller.AddLayer();
        layer.Add(Clip("Shut", 1));
        layer
            .Add(AnimationClip.Once("Open", 1, progress => Pose.Rest.Move("arm", progress, 0, 0)))
            .EnterOn(Condition.Trigger("Open"), fade: 0);
        animator.Controller = controller;
        animator.Speed = 2;
        animator.SetTrigger("Open");
        world.Frame(0.25f);

        // This second trigger is left pending on purpose. Disabling must drop it, or the last
        // check would find the arm opening again.
        animator.SetTrigger("Open");
        animator.Enabled = false;
        world.Frames(5);
        // 0.25 s at speed 2 is half of the one-second clip, and the five disabled frames add
        // nothing.
        Near.Equal(new(0.5f, 0, 0), arm.LocalPosition);
        // Half the amount moves the arm halfway from where it froze to the sampled pose: from 0.5
        // towards 1.5 gives 1.
        animator.Sample(AnimationClip.Still("Limp", Pose.Rest.Move("arm", 1.5f, 0, 0)), 0, amount: 0.5f);
        Near.Equal(new(1, 0, 0), arm.LocalPosition);

        animator.Enabled = true;
        world.Frame();
        Near.Equal(Vector3.Zero, arm.LocalPosition);
    }

    /// <summary>
    /// The clip holds the rest pose for its whole length, so tests can use it for timing and events
    /// without moving a bone.
    /// </summary>
    private static AnimationClip Clip(string name, float length) => AnimationClip.Once(name, length, _ => Pose.Rest);
}

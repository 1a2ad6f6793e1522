/*
 * Puts scene objects, components, templates, pools and rotations through a world whose frames each
 * test advances by hand. Probe components write their callbacks as "name.callback" into one shared
 * list, and the tests compare that text with the expected order. Take empties the list as it reads
 * it, so an assertion covers what happened since the Take before. xUnit builds a new instance per
 * test case, so world and list start fresh.
 */
using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly ManualWorld world = new();
    private readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// "built" comes first because callbacks wait until the build function has returned. Each stage
    /// then runs across both probes before the next one begins, and start waits for the frame.
    /// </summary>
    [Fact]
    public void A_template_is_complete_before_its_callbacks_and_starts_only_with_the_frame()
    {
        var template = Template.Of(
            "root",
            root =>
            {
                root.Add(new Probe("a", calls));
                root.AddChild("child").Add(new Probe("b", calls));
                calls.Add("built");
            }
        );

        template.Instantiate();
        Assert.Equal("built a.created b.created a.enabled b.enabled", Take());
        world.Frame();
        Assert.Equal("a.start b.start a.fixed b.fixed a.update b.update a.late b.late", Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        var parent = SceneObject.Spawn("parent");
        var probe = parent.AddChild("child").Add(new Probe("a", calls));
        world.Frame();
        Take();

        // The second call must not lead to a second a.destroyed. The probe lives until the frame
        // ends, so the first of the two frames still logs fixed, update and late, and the second
        // logs nothing.
        parent.Destroy();
        parent.Destroy();
        Assert.True(probe.IsAlive);
        world.Frames(2);

        Assert.Equal("a.fixed a.update a.late a.disabled a.destroyed", Take());
        Assert.False(probe.IsAlive);
        Assert.Empty(world.World.Scenes.Active.Roots);
    }

    [Fact]
    public void Updates_follow_their_order_and_one_that_throws_does_not_stop_the_rest()
    {
        var node = SceneObject.Spawn("node");
        node.Add(new Probe("weapon", calls, order: 5));
        // Probe notes the call before it throws, so input.update is in the list, and weapon, later
        // in the order, shows that the frame went on.
        node.Add(new Probe("input", calls, order: -1) { Throws = true });
        node.Add(new Probe("match", calls, order: -9));
        world.Frame();

        Assert.Equal(["match.update", "input.update", "weapon.update"], calls.Where(call => call.EndsWith("update")));
        Assert.Single(world.TakeErrors());
    }

    [Fact]
    public void A_routine_survives_a_disabled_component_but_not_a_deactivated_object()
    {
        var probe = SceneObject.Spawn("node").Add(new Probe("a", []));
        var steps = 0;
        probe.StartRoutine(Count());
        Assert.Equal(1, steps);

        probe.Enabled = false;
        // The first step ran inside StartRoutine. With waits of 0.5 seconds, 1.1 seconds bring two
        // more.
        world.Run(1.1f);
        Assert.Equal(3, steps);

        // Deactivating drops the routine for good; if activating brought it back, the next two
        // seconds would raise the count above 3.
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        world.Run(2);
        Assert.Equal(3, steps);

        IEnumerable<Wait> Count()
        {
            for (; ; )
            {
                steps++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void A_load_destroys_the_old_scene_first_and_spares_what_persists()
    {
        // A disabled probe logs its creation and destruction but no enabling, updates or
        // disabling, so the order of unload and build stands alone.
        SceneObject.Spawn("old").Add(new Probe("old", calls) { Enabled = false });
        var kept = world.World.Scenes.Persistent.Add(new SceneObject("kept"));
        Take();

        world.World.Scenes.Load("next", _ => calls.Add("built"));
        Assert.Empty(calls);
        world.Frame();

        Assert.Equal("old.destroyed built", Take());
        Assert.True(kept.IsAlive);
    }

    [Fact]
    public void A_stale_handle_or_delay_does_not_despawn_a_recycled_object()
    {
        var template = Template.Of("spark", _ => { });
        var first = Pools.Spawn(template, new Vector3(1, 2, 3), Quaternion.Identity);
        var handle = Pools.HandleOf(first);
        Pools.Despawn(first, delay: 0.1f);
        Pools.Despawn(first);
        // The object is already in the pool here. Were it stored twice, both later spawns would
        // return it, which the last assertion rules out.
        Pools.Despawn(first);

        var second = Pools.Spawn(template);
        // The handle and the 0.1 second delay belong to the earlier use of the object, so neither
        // may end the present one.
        handle.Despawn();
        world.Run(0.5f);

        Assert.Same(first, second);
        Assert.True(second.IsActiveInHierarchy);
        Assert.Equal(Vector3.Zero, second.Position);
        Assert.NotSame(second, Pools.Spawn(template));
    }

    [Fact]
    public void Poses_compose_left_handed_and_survive_a_change_of_parent()
    {
        var parent = SceneObject.Spawn("parent");
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        // The offset (0, 0, 1) is scaled to (0, 0, 2), turned by the yaw of 90 to (2, 0, 0) and
        // moved by 10 to (12, 0, 0).
        var child = parent.AddChild("child", new Vector3(0, 0, 1));
        AssertNear(new(12, 0, 0), child.Position);

        child.SetParent(null, keepWorldPose: true);
        AssertNear(new(12, 0, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
        AssertNear(new(0, -1, 0), Rotations.Euler(90, 0, 0).Rotate(Vectors.Forward));
        AssertNear(new(330, 200, 15), Rotations.Euler(-30, 200, 15).ToEuler());
        AssertNear(new(45, 270, 0), Rotations.Look(new(-1, -1, 0)).ToEuler());
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));
    }

    [Fact]
    public void A_frame_of_idle_objects_allocates_nothing()
    {
        for (var i = 0; i < 2000; i++)
            SceneObject.Spawn("idle").Add<Idle>();
        // Start callbacks and other first-time work must be over before the count is read.
        world.Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.World.RunFrame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    private string Take()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    private sealed class Idle : Component, IUpdatable
    {
        public void Update() { }
    }

    private sealed class Probe(string name, List<string> calls, int order = 0)
        : Component,
            IFixedUpdatable,
            IUpdatable,
            ILateUpdatable
    {
        public bool Throws { get; init; }
        public override int UpdateOrder => order;

        public void FixedUpdate() => Note("fixed");

        public void Update()
        {
            Note("update");
            // Thrown after the note, so the log still shows that the update was reached.
            if (Throws)
                throw new InvalidOperationException("On purpose.");
        }

        public void LateUpdate() => Note("late");

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string call) => calls.Add($"{name}.{call}");
    }
}

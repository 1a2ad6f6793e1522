/*
 * Tests the visible side of shots without a server: spread, flight paths, pooled projectiles,
 * impacts and pressure-sensitive touch. A Yard supplies the world, and tests that need time step
 * it by frames or seconds. Noted stands in for the effects and writes its name into a list, so a
 * test can tell which effect was chosen and when.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Match;
using Tarnvale.Client.Tests.Match;
using Tarnvale.Client.Weapons;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Tests.Weapons;

public sealed class ShotEffectTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Pellets_spread_around_the_first_and_the_first_around_the_aim()
    {
        // With empty masks nothing stops a shot, so points lie at the full range of 100.
        var raycaster = SceneObject.Spawn("Gun").Add(new WeaponRaycasterFirearm { Masks = new() });
        var (firsts, others) = (new List<float>(), new List<float>());
        for (var blast = 0; blast < 100; blast++)
        {
            PooledList<ClientShotInfo> shots = [];
            raycaster.Shoot(
                new(default, Vectors.Forward),
                100,
                dispersion: 5,
                fraction: 4,
                fractionDispersion: 1,
                shots
            );
            firsts.Add(Vector3.Distance(shots[0].Point, new(0, 0, 100)));
            others.AddRange(shots.Skip(1).Select(shot => Vector3.Distance(shot.Point, shots[0].Point)));
        }

        // Four shots per blast leave three besides the first, so 100 blasts give 300. The lower
        // bounds below matter too: a spread that stayed far inside its radius of 5 or 1 would
        // fail.
        Assert.Equal(300, others.Count);
        Assert.InRange(firsts.Max(), 4.5f, 5);
        Assert.InRange(others.Max(), 0.9f, 1);
    }

    [Fact]
    public void An_arrow_leaves_at_the_archers_pitch_and_arrives_all_the_same()
    {
        // 315 is 45 degrees up: y = 1 + 10p - 8p².
        var path = new KinematicTrajectory(new(0, 1, 0), new(6, 3, 8), directionPitchDeg: 315);
        Yard.AssertNear(new(3, 4, 4), path.Sample(0.5f));
        Yard.AssertNear(new(6, 3, 8), path.Sample(1));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(24, 16)]
    public void A_projectile_returns_to_its_pool_when_its_flight_is_over(float length, int frames)
    {
        var trace = Pools.Spawn(Template.Of("Trace", root => root.Add(new Trace())));
        // A flight of no length has to end inside Move, before any frame. The other case covers 24
        // in 16 frames, or 1.5 a frame.
        trace.Move(new DirectTrajectory(Vectors.Up, new(0, 1, length)));
        var flown = 0;
        // The limit of 100 makes a projectile that never returns fail the count below instead of
        // hanging the test.
        for (; trace.IsActiveAndEnabled && flown < 100; flown++)
            yard.World.Frame();

        Assert.Equal(frames, flown);
        Yard.AssertNear(new(0, 1, length), trace.Object.Position);
    }

    [Theory]
    [InlineData(Layers.Default, AttackHitType.PowerAttack, "Wall")]
    [InlineData(Layers.Enemy, AttackHitType.Normal, "Character")]
    [InlineData(Layers.Ally, AttackHitType.PowerAttack, "Power")]
    [InlineData(Layers.EnemyBarrier, AttackHitType.Normal, "Ripple")]
    [InlineData(Layers.Player, AttackHitType.Normal, null)]
    [InlineData(Layers.Dead, AttackHitType.Normal, null)]
    public void An_impact_suits_its_surface_and_waits_for_the_flight(int layer, AttackHitType hitType, string? expected)
    {
        List<string> shown = [];
        Template<HitImpact>[] Named(string name) =>
            [Template.Of<HitImpact>(name, root => root.Add(new Noted(name, shown)))];
        var block = Yard.Block(new(0, 2, 5.5f), Vector3.One);
        block.Layer = layer;
        // The block carries this visualizer in each case, yet "Ripple" is expected for the enemy
        // barrier alone. The layer decides first: a power attack on a wall still shows "Wall".
        block.Add(new Noted("Ripple", shown));
        var impacts = new HitImpactCollection
        {
            WallImpacts = Named("Wall"),
            CharacterImpacts = Named("Character"),
            PowerAttackImpacts = Named("Power"),
        };

        // The hit point lies on the block's front face, at 5.5 - 0.5. With a delay of 0.3 nothing
        // may show after 0.2 seconds, and the effect must be there after 0.4.
        new ImpactControllerFirearms(impacts, Layers.Player).Visualize(
            new(new(0, 2, 5), new(0, 0, 9), hitType, block, Delay: 0.3f)
        );
        yard.World.Run(0.2f);
        Assert.Empty(shown);
        yard.World.Run(0.2f);

        // SingleOrDefault gives null when nothing was shown and throws when more than one effect
        // was, so a doubled impact fails as well.
        Assert.Equal(expected, shown.SingleOrDefault());
    }

    [Fact]
    public void Only_a_firm_press_inside_the_area_counts_and_only_its_own_finger_ends_it()
    {
        InputState.Current.TouchPressureSupported = true;
        // The area is the right half of the screen, which x 200 misses and x 900 hits; the second
        // argument is the pressure to reach, 0.5.
        var controller = new Touch3DController(new(0.5f, 0, 0.5f, 1), 0.5f);
        List<bool> changes = [];
        controller.TouchChanged.Subscribe(changes.Add);
        yard.Cameras.StartRoutine(controller.UpdateRoutine());
        // Posts one event and runs a frame so that the routine can handle it. The result is the
        // number of changes so far, not those of this event.
        int After(InputEventKind kind, int finger, float x, float pressure)
        {
            InputState.Current.Post(InputEvent.Touch(kind, finger, new(x, 300), pressure));
            yard.World.Frame();
            return changes.Count;
        }

        Assert.Equal(0, After(InputEventKind.TouchDown, 1, x: 200, pressure: 1));
        Assert.Equal(0, After(InputEventKind.TouchDown, 2, x: 900, pressure: 0.2f));
        // Finger 2 went down too lightly at 0.2 and counts only when a move brings it to 0.6.
        // Lifting finger 1 afterwards must change nothing.
        Assert.Equal(1, After(InputEventKind.TouchMove, 2, x: 900, pressure: 0.6f));
        Assert.Equal(1, After(InputEventKind.TouchUp, 1, x: 200, pressure: 0));
        After(InputEventKind.TouchUp, 2, x: 900, pressure: 0);
        Assert.Equal([true, false], changes);
    }

    /// <summary>
    /// Serves both as a pooled impact and as a surface's own visualizer, so both routes write to
    /// the same list.
    /// </summary>
    private sealed class Noted(string name, List<string> shown) : HitImpact, ISurfaceImpactVisualizer
    {
        public override void Play(HitImpactParams hit) => shown.Add(name);

        public void OnHit(Vector3 hitPosition, float hitScale) => shown.Add(name);
    }
}

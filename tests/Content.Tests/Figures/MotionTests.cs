/*
 * Plays the characters' animation clips in a world that is stepped by hand, and checks the events
 * they raise and the poses they reach. Each test gets its figure from Spawn, sets parameters and
 * triggers on the animator as gameplay would, runs the world for a set time and then reads the
 * bones or the list of events. That list is shared by all figures of a test, so it is cleared
 * wherever a new count starts.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Common;
using Tarnvale.Content.Characters;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Fighters;
using Tarnvale.TestSupport;
using static Tarnvale.Client.Match.Characters.AnimationController;
using Armoury = Tarnvale.GameData.Fighters.Weapons;

namespace Tarnvale.Content.Tests.Figures;

/// <summary>Gameplay runs on the clips: their events, and where they put the barrel and the feet.</summary>
public sealed class MotionTests : IDisposable
{
    private readonly ManualWorld world = new();
    /// <summary>
    /// Filled by the handler that Spawn attaches, as the event's name and its argument, for example
    /// "ReloadStart 0".
    /// </summary>
    private readonly List<string> events = [];

    public static TheoryData<WeaponName> Guns =>
        [.. Armoury.All.Where(weapon => weapon.Clip > 0).Select(weapon => weapon.Name)];

    public static TheoryData<WeaponName> MeleeWeapons =>
        [
            .. Armoury
                .All.Where(weapon => weapon.Kind is WeaponKind.Cleaver or WeaponKind.Blade)
                .Select(weapon => weapon.Name),
        ];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_gun_stays_on_target_and_in_both_hands_while_its_owner_runs_and_fires(WeaponName name)
    {
        var figure = Spawn(name);
        var (avatar, look) = (figure.Avatar, Rotations.Euler(-35, 0, 0));
        avatar.SetAimIKActive(true);
        avatar.UpdateLookDirection(look);
        avatar.Animator.SetFloat(SpeedXParameter, 1);
        for (var frame = 0; frame < 60; frame++)
        {
            // Shots fall on frames 0, 20 and 40.
            if (frame % 20 == 0)
                avatar.Animator.SetTrigger(ShootTrigger);
            world.Frame();
            // Each shot has to raise exactly one event within its own frame: the count is 1 up to
            // frame 19, 2 from frame 20 and 3 from frame 40.
            Assert.Equal(frame / 20 + 1, events.Count);
            // A dot product of 0.98 lets the barrel stray about 11 degrees from the look while
            // recoil and running move it.
            Assert.True(Vector3.Dot(-figure.Weapons[0].TrailStart.Right, look.Rotate(Vectors.Forward)) > 0.98f);
            var grip = avatar.Object.FindDescendant("jnt_l_grip")!;
            Assert.InRange(Vector3.Distance(avatar.WeaponRootLeftHandBone.Position, grip.Position), 0, 0.02f);
        }

        events.Clear();
        avatar.Animator.SetTrigger(ReloadTrigger);
        // Running for just the length of the clip requires the closing event to come before the
        // clip is over.
        world.Run(avatar.Animator.Controller!.Clips.Single(clip => clip.Name == CharacterReloadAnimationName).Length);
        Assert.Equal(["ReloadStart 0", "ReloadEnd 0"], events);
    }

    [Theory]
    [MemberData(nameof(MeleeWeapons))]
    public void Each_blow_lands_once_within_300_ms_and_from_the_other_side_than_the_last(WeaponName name)
    {
        var animator = Spawn(name).Avatar.Animator;
        var interval = Armoury.Get(name).ShotMs / 1000f;
        var clip = animator.Controller!.Clips.Single(clip => clip.Name == MeleeAttack1AnimationName);
        // Scales the clip to fill one interval between blows: a clip of 0.6 s with an interval of
        // 0.5 s plays at 1.2.
        animator.SetFloat(AttackSpeedMultiplierParameter, clip.Length / interval);

        // The third blow repeats the first pair, which shows that the sides alternate and do not
        // merely differ once.
        foreach (var (side, view) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 2), (1, 1)])
        {
            events.Clear();
            animator.SetTrigger(ShootTrigger);
            world.Run(0.27f);
            // Only the gloves tell in the event's argument which blow it is; other weapons give 0.
            Assert.Equal([$"Attack {(name == WeaponName.Gloves ? view : 0)}"], events);
            Assert.Equal(side, animator.GetFloat(MeleeAttackDirectionParameter));
            // Together with the 0.27 s above, this stops 0.03 s before the interval ends, so the
            // next blow is triggered slightly early. An interval of 0.5 s gives 0.47 s.
            world.Run(interval - 0.3f);
            Assert.Single(events);
        }
    }

    [Fact]
    public void A_throw_is_finished_whatever_interrupts_it_and_the_late_aim_flag_does_not_raise_the_arm_again()
    {
        var avatar = Spawn(WeaponName.Axe).Avatar;
        var lowered = avatar.GrenadeParent.Position.Y;
        avatar.Animator.SetBool(AimGrenadeToggle, true);
        world.Run(0.5f);
        Assert.True(avatar.GrenadeParent.Position.Y > lowered + 0.2f);

        // The throw gets one frame to begin before a shot and a stun interrupt it. The aim flag
        // stays set for another 0.3 s, and must not start a second aim.
        avatar.Animator.SetTrigger(ThrowGrenadeToggle);
        world.Frame();
        avatar.Animator.SetTrigger(ShootTrigger);
        avatar.Animator.SetBool(StunnedToggle, true);
        world.Run(0.3f);
        avatar.Animator.SetBool(AimGrenadeToggle, false);
        avatar.Animator.SetBool(StunnedToggle, false);
        world.Run(1.5f);

        // The shot may raise events of its own, so only those of the grenade are compared, in
        // order.
        Assert.Equal(["ThrowGrenade 0", "EndThrowGrenade 0"], events.Where(raised => raised.Contains("Grenade")));
        Assert.Equal(lowered, avatar.GrenadeParent.Position.Y, tolerance: 0.04f);
    }

    [Theory]
    [InlineData(WeaponName.MachinegunLMG)]
    [InlineData(WeaponName.SniperFly)]
    public void Every_direction_of_running_is_heard_as_two_steps_a_cycle_and_standing_as_none(WeaponName name)
    {
        var steps = 0;
        // Replaces the footstep's sound with a counter.
        SoundEngine.Current.Define(AudioKeys.Effects.FootStep, _ => steps++);
        SceneObject.Spawn("Audio").Add<AudioController>();
        var animator = Spawn(name).Avatar.Animator;
        world.Run(3);
        Assert.Equal(0, steps);

        for (var heading = 0; heading < 360; heading += 45)
        {
            // A heading of 0 is forward along Z and 90 is along X, so the eight headings include
            // the diagonals at the same speed.
            animator.SetFloat(SpeedXParameter, float.SinPi(heading / 180f));
            animator.SetFloat(SpeedZParameter, float.CosPi(heading / 180f));
            // The first 0.6 s let the change of direction settle, and their steps are discarded.
            world.Run(0.6f);
            steps = 0;
            world.Run(5 * 0.56f);
            // Five cycles of two steps make 10. One more or less is allowed, because the window
            // can open or close right at a step.
            Assert.True(steps is >= 9 and <= 11, $"{steps} steps in five cycles at {heading}°.");
        }
    }

    [Fact]
    public void The_dead_end_up_lying_on_the_floor()
    {
        Layers.Apply(world.World.Physics.Matrix);
        // The box is 1 thick and centred at -0.5, which puts its top at 0, the height that the
        // head is measured from.
        SceneObject.Spawn("Floor").Add(new BoxCollider { Size = new(40, 1, 40), Center = new(0, -0.5f, 0) });
        foreach (var push in (ReadOnlySpan<Vector3>)[default, new(0, 0, 100), new(0, 0, -100), new(100, 0, 0)])
        {
            var avatar = Spawn(WeaponName.AssaultScar).Avatar;
            // The layer is changed before the ragdoll is let go, so that the collision matrix
            // applied above treats the figure as dead from its first step.
            foreach (var part in avatar.Object.FindAllInChildren<Collider>())
                part.Object.Layer = Layers.Dead;
            (avatar.Animator.Enabled, avatar.RagdollBodies[0].IsKinematic, avatar.RagdollBodiesColliders[0].Enabled) = (
                false,
                false,
                true
            );
            // Only the first ragdoll body is released and pushed by this test. The first push is
            // zero, which covers a plain collapse.
            avatar.RagdollBodies[0].AddImpulse(push);
            world.Run(1.5f);
            Assert.InRange(avatar.HeadBone.Position.Y, 0, 0.35f);
        }
    }

    /// <summary>
    /// Dresses the weapon's owner in the first skin that belongs to them, and throws if there is
    /// none. The handler is attached before the first frame, so events raised in that frame are
    /// recorded too.
    /// </summary>
    private Mannequin Spawn(WeaponName weapon)
    {
        var figure = new Mannequin(Skins.All.First(skin => skin.Owner == Armoury.Get(weapon).Owner).Name, weapon);
        figure.Avatar.Animator.EventRaised += raised => events.Add($"{raised.Name} {raised.Argument}");
        world.World.Scenes.Active.Add(figure.Avatar.Object);
        world.Frame();
        return figure;
    }
}

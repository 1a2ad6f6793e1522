/*
 * Shows a bow being drawn and its arrows in flight. Update polls the bow's tension, feeds it to
 * the animation and, once per draw, shows the arrow on the string and plays the preparing sound.
 * StartVisualization ends that phase, and VisualizeSingleAttack then sends an arrow and the
 * streaks along one curved trajectory.
 */
using System.Numerics;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

public sealed class WeaponAttackVisualizerBow : RangedAttackVisualizer, IUpdatable
{
    private const float SmallestTensionChange = 0.01f;
    private const float JustBeforeTheEnd = 0.98f;

    private IBowWeapon? bow;
    private float previousTension;
    private bool tensionStarted;

    public required Template<Arrow> Arrow { get; init; }

    /// <summary>The arrow on the string, shown while the bow is drawn.</summary>
    public required SceneObject FakeArrow { get; init; }

    public void Update()
    {
        // The comparison is with the last value passed on, so slow changes add up: after 0.50, a
        // tension of 0.505 is ignored but 0.512 goes through.
        if (bow is null || MathF.Abs(bow.Tension - previousTension) <= SmallestTensionChange)
            return;
        previousTension = bow.Tension;
        AnimationController.SetBowTensionValue(previousTension);
        if (previousTension <= 0 || tensionStarted)
            return;
        tensionStarted = true;
        FakeArrow.SetActive(true);
        AudioController.PrepareAttack(bow.Name);
    }

    protected override void OnSetup() => bow = (IBowWeapon)Weapon;

    protected override void StartVisualization()
    {
        tensionStarted = false;
        FakeArrow.SetActive(false);
        MuzzleParticleSystem?.Play();
        AudioController.Fire(Weapon.Name);
    }

    protected override void VisualizeSingleAttack(Vector3 hitPosition, AttackHitType attackHitType)
    {
        var trajectory = new KinematicTrajectory(
            TrailStartPoint.Position,
            hitPosition,
            CharacterModel.Transform.Rotation.Pitch
        );
        LaunchStreaks(trajectory, hitPosition);
        var arrow = Launch(Arrow, trajectory, hitPosition);
        // On a curved path the line from start to hit is not the direction of arrival, so the last
        // 2% of the path supplies it.
        var arrival = (trajectory.Sample(1) - trajectory.Sample(JustBeforeTheEnd)).Normalized();
        ShowImpact(hitPosition, arrival, attackHitType, arrow.FlyTime);
    }
}

/*
 * Draws, aims and shoots a bow. StartAttack sends the tension command and starts the Aim routine,
 * which each frame traces the arrow's path, draws it and stores whether it meets an enemy.
 * FinishAttack casts the final shot with the tension of that moment, sends it and stops the
 * routine. Beside this, ChangeAimModeWhenDue runs while the character lives and sends the mode set
 * by PlanAimMode once its time comes.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.Weapons;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;

/// <summary>A bow: holding the attack input draws it and shows the arrow's path, and letting go shoots.</summary>
/// <param name="lineRenderer">Disabled until the bow is drawn.</param>
public sealed class WeaponControllerBow(LineRenderer lineRenderer) : WeaponController
{
    private const float MaxTrajectoryVisibleDistance = 15;
    private const float DelayBeforeSwitchToAimMode = 0.2f;

    /// <summary>
    /// Reused by each Test call in Aim; only the first count points belong to the current path.
    /// </summary>
    private readonly Vector3[] trajectory = new Vector3[WeaponRaycasterBow.MaxIterations];
    /// <summary>
    /// Not null from StartAttack to FinishAttack, which makes it the mark that the bow is being
    /// drawn.
    /// </summary>
    private Routine? aimingRoutine;
    private AimMode nextAimMode;
    private float nextTimeToChangeAimState = float.MaxValue;
    private CameraRecoil recoil = null!;
    /// <summary>
    /// Aim sets it each frame and FinishAttack clears it. Both crosshair tests only read it and
    /// cast nothing themselves, so they answer false before the bow is first drawn.
    /// </summary>
    private bool isEnemyIsInCrosshair;
    private IBowWeapon bow = null!;
    private BowWeaponInfo bowWeaponInfo = null!;

    private enum AimMode
    {
        None,
        Default,
        Aim,
    }

    /// <summary>
    /// Worked out at each read from the camera and the current tension, so the path shown and the
    /// shot follow one formula. With speeds of 10 and 30 and a tension of 0.5, the forward vector
    /// is multiplied by 20.
    /// </summary>
    private Vector3 CurrentArrowVelocity =>
        LocalCharacter.OrbitCamera.Object.Forward
        * Maths.Lerp(bowWeaponInfo.MinArrowVelocity, bowWeaponInfo.MaxArrowVelocity, bow.Tension);
    private WeaponRaycasterBow WeaponRaycasterBow => (WeaponRaycasterBow)WeaponRaycaster;

    /// <summary>
    /// Throws if the weapon or its info isn't of the bow kind. The raycaster is cast only when
    /// WeaponRaycasterBow is read, so a wrong one shows up later.
    /// </summary>
    public override void Setup(
        IOwnedWeapon weapon,
        IClientSimulation clientSimulation,
        ITickEvents tickEvents,
        LocalCharacter localCharacter,
        CharacterAnimationEventsHandler animationEventsHandler,
        WeaponRaycaster weaponRaycaster,
        WeaponViewConfig weaponViewConfig
    )
    {
        base.Setup(
            weapon,
            clientSimulation,
            tickEvents,
            localCharacter,
            animationEventsHandler,
            weaponRaycaster,
            weaponViewConfig
        );
        (bow, bowWeaponInfo) = ((IBowWeapon)weapon, (BowWeaponInfo)weapon.Info);
        recoil = localCharacter.CameraRecoil;
        recoil.Setup(localCharacter.OrbitCamera.CameraShake);
    }

    public override bool TestIfEnemyIsCloseToCrosshair() => isEnemyIsInCrosshair;

    public override bool TestIfEnemyIsInCrosshair() => isEnemyIsInCrosshair;

    public override void StartAttack()
    {
        // A repeated call while drawing must not send the tension command again or push back the
        // switch to aim mode.
        if (aimingRoutine is not null)
            return;
        LocalCharacter.AddCommand(new StartTensionCommandData(ClientPlayer.Id));
        aimingRoutine = StartRoutine(Aim());
        PlanAimMode(AimMode.Aim, DelayBeforeSwitchToAimMode);
    }

    public override void FinishAttack()
    {
        Shoot();
        PlanAimMode(AimMode.Default, Constants.BowAfterShotRecoverTime);
        (isEnemyIsInCrosshair, LastWeaponRaycastHitResult, lineRenderer.Enabled) = (false, default, false);
        aimingRoutine?.Stop();
        aimingRoutine = null;
    }

    protected override void HandleAttackingWeaponState()
    {
        base.HandleAttackingWeaponState();
        recoil.AddRecoil(CurrentWeaponModeStats.Recoil);
    }

    protected override void OnStart() => StartRoutine(ChangeAimModeWhenDue());

    private void Shoot()
    {
        var shots = BeginShots();
        WeaponRaycasterBow.Shoot(WeaponRaycaster.ShotOriginTransform.Position, CurrentArrowVelocity, shots);
        SendShots(shots, static (actor, records) => new AttackCommandData(actor, records));
    }

    /// <summary>
    /// A new plan replaces the one still waiting. If the bow is drawn at 10.0 and let go at 10.1,
    /// the aim mode due at 10.2 is never sent, only the default mode later.
    /// </summary>
    private void PlanAimMode(AimMode mode, float delay) =>
        (nextAimMode, nextTimeToChangeAimState) = (mode, Time.RealNow + delay);

    /// <summary>
    /// Setup must come before the first step: a null or dead character ends the loop, and no
    /// planned mode is sent after that.
    /// </summary>
    private IEnumerable<Wait> ChangeAimModeWhenDue()
    {
        while (LocalCharacter is { IsAlive: true })
        {
            if (nextAimMode != AimMode.None && nextTimeToChangeAimState <= Time.RealNow)
            {
                LocalCharacter.AddCommand(new WeaponAimModeCommandData(ClientPlayer.Id, nextAimMode == AimMode.Aim));
                nextAimMode = AimMode.None;
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Aim()
    {
        while (LocalCharacter.IsAlive)
        {
            lineRenderer.Enabled = !LocalCharacter.IsDead;
            var velocity = CurrentArrowVelocity;
            var (hit, count) = WeaponRaycasterBow.Test(
                WeaponRaycaster.ShotOriginTransform.Position,
                velocity,
                trajectory
            );
            var visible = WeaponRaycasterBow.CalculateTrajectoryLengthByDistance(
                MaxTrajectoryVisibleDistance,
                velocity.Length()
            );
            lineRenderer.Points.Clear();
            // The smaller number wins, which also keeps stale points out: of 40 traced points with
            // 25 visible, 25 are drawn.
            lineRenderer.Points.AddRange(trajectory.AsSpan(0, Math.Min(count, visible)));
            (isEnemyIsInCrosshair, LastWeaponRaycastHitResult) = (hit, new(hit, hit, visible));
            yield return Wait.Frame;
        }
    }
}

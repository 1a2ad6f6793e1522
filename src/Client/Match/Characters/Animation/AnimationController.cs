/*
 * Drives a character's animators from movement, attacks, reloads and skills. Setup supplies the
 * character's animator and the source of speeds, while weapon and accessory animators are added to
 * lists of their own. Update blends the speeds into the character and its accessories each frame;
 * the other methods set triggers, toggles and values when called. Clip speeds are fitted to game
 * ticks by writing a multiplier parameter. Calls made before Setup skip the character but still
 * reach the weapons and accessories that were added.
 */
using Tarnvale.Common.Realtime;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Normalised speeds of about -1 to 1, along the character's own axes.</summary>
public interface IAnimationSpeedProvider
{
    /// <summary>
    /// Ends up in SpeedZ, and the right speed in SpeedX.
    /// </summary>
    float CurrentForwardSpeed { get; }
    float CurrentRightSpeed { get; }
}

/// <summary>Sets the parameters of a character's animators: its own, its weapons' and its accessories'.</summary>
public sealed class AnimationController : Component, IUpdatable
{
    public const string SpeedXParameter = "SpeedX";
    public const string SpeedZParameter = "SpeedZ";
    public const string PitchParameter = "Pitch";
    public const string BowTensionParameter = "BowTension";
    public const string ReloadTrigger = "Reload";
    public const string ShootTrigger = "Shoot";
    public const string LongAttackParameter = "LongAttack";
    public const string MeleeAttackDirectionParameter = "MeleeAttackDirection";
    public const string ReloadSpeedMultiplierParameter = "ReloadSpeedMultiplier";
    public const string AttackSpeedMultiplierParameter = "AttackSpeedMultiplier";
    public const string StunnedToggle = "Stunned";
    public const string SlowingDashToggle = "SlowingDash";
    /// <summary>
    /// The same parameter under a second name: SetSerialDashActive and SetSlowingDashActive write
    /// one toggle, so the latest call of either decides its state.
    /// </summary>
    public const string SerialDashToggle = SlowingDashToggle;
    public const string AimGrenadeToggle = "AimGrenade";
    public const string ThrowGrenadeToggle = "ThrowGrenade";
    public const string IdleToggle = "Idle";

    public const string MeleeAttackStartAnimationName = "Attack_Start";
    public const string MeleeAttack1AnimationName = "Attack_1";
    public const string CharacterReloadAnimationName = "Reload";
    public const string WeaponReloadAnimationName = "Reload";
    public const string BaseAnimatorControllerDualMeleeName = "BaseAnimatorControllerDualMelee";
    public const string BaseAnimatorControllerMeleeName = "BaseAnimatorControllerMelee";

    /// <summary>
    /// Smoothing time in seconds for values that would otherwise jump, such as speeds when a key is
    /// pressed.
    /// </summary>
    private const float DampTime = 0.1f;

    // csharpier-ignore
    private static readonly int
        SpeedX = Animator.Hash(SpeedXParameter),
        SpeedZ = Animator.Hash(SpeedZParameter),
        Pitch = Animator.Hash(PitchParameter),
        BowTension = Animator.Hash(BowTensionParameter),
        Shoot = Animator.Hash(ShootTrigger);

    private readonly List<Animator> weaponAnimators = [];
    private readonly List<Animator> accessoryAnimators = [];
    private Animator? characterAnimator;
    private IAnimationSpeedProvider? speedProvider;
    /// <summary>
    /// Length in seconds of the melee swing, where 0 means not yet measured. Setup doesn't reset
    /// it, so call Disable before a controller with other clips is used.
    /// </summary>
    private float meleeAttackAnimationTimeCached;

    /// <summary>Disposed by the next attack.</summary>
    public IDisposable? AimingExitAction { get; set; }

    /// <summary>The way that the current swing goes, as its clip tells.</summary>
    public float MeleeAttackDirection => characterAnimator?.GetFloat(MeleeAttackDirectionParameter) ?? 0;

    public void Setup(IAnimationSpeedProvider speedProvider, Animator animator) =>
        (this.speedProvider, characterAnimator) = (speedProvider, animator);

    public void AddWeaponAnimator(Animator animator) => weaponAnimators.Add(animator);

    public void AddAccessoryAnimator(Animator animator) => accessoryAnimators.Add(animator);

    /// <summary>
    /// Forgets the weapons and accessories but keeps the character's animator and speed source, so
    /// Update goes on blending the character itself.
    /// </summary>
    public void Disable()
    {
        weaponAnimators.Clear();
        accessoryAnimators.Clear();
        meleeAttackAnimationTimeCached = 0;
    }

    /// <summary>Fits a melee swing into the weapon's attack interval. Other weapons are left alone.</summary>
    public void SetCharacterAnimationAttackSpeed(int attackIntervalTicks)
    {
        // Also leaves when there is no character animator or it has no controller.
        if (
            characterAnimator?.Controller
            is not { BaseName: BaseAnimatorControllerMeleeName or BaseAnimatorControllerDualMeleeName } controller
        )
            return;
        // The swing is the start clip plus the first attack clip, measured once because this
        // searches all the clips. With clips of 0.3 and 0.9 seconds, the sum is 1.2, and an
        // interval worth 0.6 seconds gives a multiplier of 2.
        if (meleeAttackAnimationTimeCached == 0)
            meleeAttackAnimationTimeCached = controller
                .Clips.Where(clip => clip.Name is MeleeAttackStartAnimationName or MeleeAttack1AnimationName)
                .Sum(clip => clip.Length);
        Fit(characterAnimator, AttackSpeedMultiplierParameter, meleeAttackAnimationTimeCached, attackIntervalTicks);
    }

    public void SetCharacterAnimationReloadSpeed(int reloadTicks) =>
        FitReload(characterAnimator, CharacterReloadAnimationName, reloadTicks);

    public void SetWeaponAnimationReloadSpeed(int reloadTicks)
    {
        // Each weapon is fitted by its own clip's length, so that clips of different lengths
        // finish together with the reload.
        foreach (var animator in weaponAnimators)
            FitReload(animator, WeaponReloadAnimationName, reloadTicks);
    }

    public void Attack()
    {
        TriggerWithWeapons(Shoot);
        // Ends aiming after the shot is triggered. The property is then cleared so that the next
        // attack doesn't dispose the same action again.
        AimingExitAction?.Dispose();
        AimingExitAction = null;
        Trigger(accessoryAnimators, Shoot);
    }

    /// <summary>
    /// Unlike Attack and Idle, this leaves the accessories out.
    /// </summary>
    public void Reload() => TriggerWithWeapons(Animator.Hash(ReloadTrigger));

    public void Idle()
    {
        var idle = Animator.Hash(IdleToggle);
        TriggerWithWeapons(idle);
        Trigger(accessoryAnimators, idle);
    }

    /// <summary>
    /// Written without damping, to the character and the weapons alike, so that hands and bow show
    /// the same draw.
    /// </summary>
    public void SetBowTensionValue(float value)
    {
        characterAnimator?.SetFloat(BowTension, value);
        foreach (var animator in weaponAnimators)
            animator.SetFloat(BowTension, value);
    }

    public void SetLongAttackParameter(bool value) => characterAnimator?.SetBool(LongAttackParameter, value);

    public void GrenadeAim(bool aim) => characterAnimator?.SetBool(AimGrenadeToggle, aim);

    public void GrenadeThrow() => characterAnimator?.SetTrigger(ThrowGrenadeToggle);

    public void SetStunnedActive(bool value) => characterAnimator?.SetBool(StunnedToggle, value);

    public void SetSlowingDashActive(bool isActive) => characterAnimator?.SetBool(SlowingDashToggle, isActive);

    public void SetSerialDashActive(bool isActive) => characterAnimator?.SetBool(SerialDashToggle, isActive);

    /// <summary>
    /// Damped by one frame's time, so it is meant to be called every frame; a single call need not
    /// reach the value.
    /// </summary>
    public void SetPitchValue(float value) => characterAnimator?.SetFloat(Pitch, value, DampTime, Time.Delta);

    public void Update()
    {
        // Without a character animator the accessories aren't blended either.
        if (characterAnimator is null || speedProvider is null)
            return;
        var (right, forward) = (speedProvider.CurrentRightSpeed, speedProvider.CurrentForwardSpeed);
        Blend(characterAnimator, right, forward);
        foreach (var animator in accessoryAnimators)
            Blend(animator, right, forward);
    }

    private static void Blend(Animator animator, float right, float forward)
    {
        animator.SetFloat(SpeedX, right, DampTime, Time.Delta);
        animator.SetFloat(SpeedZ, forward, DampTime, Time.Delta);
    }

    private static void FitReload(Animator? animator, string clipName, int ticks)
    {
        // The last clip of that name counts if there are several. An animator without a controller
        // or without such a clip keeps its present multiplier.
        if (animator?.Controller?.Clips.LastOrDefault(clip => clip.Name == clipName) is { } reload)
            Fit(animator, ReloadSpeedMultiplierParameter, reload.Length, ticks);
    }

    private static void Fit(Animator animator, string speedParameter, float clipSeconds, int ticks)
    {
        // Playback speed is the clip's length over the time available: a clip of 1.5 seconds in
        // ticks worth 1 second plays at 1.5. Zero or negative ticks would give no usable speed, so
        // the old multiplier stays.
        if (ticks > 0)
            animator.SetFloat(speedParameter, clipSeconds / Constants.ToSeconds(ticks));
    }

    private static void Trigger(List<Animator> animators, int trigger)
    {
        foreach (var animator in animators)
            animator.SetTrigger(trigger);
    }

    private void TriggerWithWeapons(int trigger)
    {
        characterAnimator?.SetTrigger(trigger);
        Trigger(weaponAnimators, trigger);
    }
}

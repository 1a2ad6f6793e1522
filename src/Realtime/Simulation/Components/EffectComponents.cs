namespace Tarnvale.Common.Realtime.Data;

/// <summary>Every effect that can lie on a player. Fields that end in "At" are absolute ticks; 0 is "not set".</summary>
public record struct EffectComponents
{
    public StunComponents Stun;
    public InvisibleComponents Invisible;
    public PowerAttackComponent PowerAttack;
    public RunComponent Run;
    public RageComponent Rage;
    public HasteComponent Haste;
    public RootComponents Root;
    public SprintComponent Sprint;
    public SlowingComponent Slowing;
    public ImmunityComponent Immunity;
    public SlowingDashComponent SlowingDash;
    public SerialDashComponent SerialDash;
    public HealComponents Heal;
    public ZoomedDamageComponent ZoomedDamage;
    public MeleeComboComponent MeleeCombo;
    public CriticalEnchantComponent CriticalEnchant;
    public DeathComponents Death;
    public BurningComponents Burning;
    public ActiveBarrierComponent ActiveBarrier;
    public ZoomRepeatedBoostComponent ZoomRepeatedBoost;
}

/*
 * Declares narrow views of skill settings, so that a caller can ask for one trait, such as
 * charges, a blast radius or damage, without knowing the concrete info class. The rechargeable and
 * step speed views each extend a simpler one.
 */
namespace Tarnvale.Common.Realtime.Data;

public interface IChargeableSkillInfo
{
    byte AvailableChargesAtSpawn { get; set; }
    byte MaxAvailableCharges { get; set; }
}

public interface IRechargeableSkillInfo : IChargeableSkillInfo
{
    int ChargeReload { get; set; }
}

public interface IExplosionInfo
{
    float ExplosionRadius { get; set; }
}

public interface ISpeedModifiableSkillInfo
{
    float SpeedMultiplier { get; set; }
}

/// <summary>
/// Steps add up and do not compound: a SpeedMultiplier of 1.1 adds 0.1 to the factor at each step,
/// so three steps add 0.3.
/// </summary>
public interface IStepSpeedModifiableSkillInfo : ISpeedModifiableSkillInfo
{
    SkillName Name { get; }
    int StepInterval { get; set; }
    int StepCount { get; set; }
}

/// <summary>A skill that forces its speed on the player while it is active.</summary>
public interface IForseSpeedModifierSkillInfo
{
    float Speed { get; }
}

public interface IDamageModifiableSkillInfo
{
    float DamageMultiplier { get; }
}

public interface IDamagePropsModifiableSkillInfo
{
    DamageProps DamageProps { get; }
}

public interface IDamageSkillInfo
{
    float Damage { get; }
}

public interface ITokenSkillInfo
{
    int MaxTokens { get; }
}

/*
 * Read-only views of a skill, split by capability so that a reader can depend on just the part it
 * needs. AvailableCount is the exception, since it also has a setter.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities.Skills;

public interface ISkill
{
    SkillName Name { get; }
    SkillState State { get; }
    int StateExpireAt { get; }
}

public interface ICooldownSkill : ISkill
{
    /// <summary>
    /// Hides the inherited member; one public property in an implementing class satisfies both
    /// declarations.
    /// </summary>
    new int StateExpireAt { get; }
}

public interface ICastableSkill : ISkill
{
    bool Casting { get; }
}

public interface IAimingSkill : ISkill
{
    bool Aiming { get; }
}

public interface IActivationPeriodSkill : ISkill
{
    bool IsActivating { get; }
    int ActivationPeriodExpireAt { get; }
}

public interface IConsumableSkill : ISkill
{
    int UseCount { get; }
    int AvailableCount { get; set; }
}

public interface ITokenSkill : ISkill
{
    int Tokens { get; }
}

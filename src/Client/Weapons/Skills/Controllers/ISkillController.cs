using R3;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Weapons.Skills;

public interface ICooldownableSkillController
{
    int CooldownDurationInTicks { get; }

    /// <summary>0 unless the skill is reloading. It goes below 0 when the end of the cooldown is overdue.</summary>
    int CooldownRemainingInTicks { get; }
    Observable<Unit> CooldownStarted { get; }
    Observable<Unit> CooldownFinished { get; }
    bool IsCooldownInProgress { get; }
}

/// <summary>A skill of the local player, as the battle display sees it.</summary>
public interface ISkillController : ICooldownableSkillController
{
    SkillName SkillName { get; }
    SkillType SkillType { get; }
    SkillState SkillState { get; }

    /// <summary>Only a skill at rest can be unavailable: in any other state, that state is what is shown.</summary>
    bool IsAvailable { get; }
    Observable<SkillState> StateChanged { get; }
    Observable<bool> AvailabilityChanged { get; }
}

/// <summary>A press of the skill's button starts the aim, and its release uses the skill if it can be used.</summary>
public interface IUsableSkillController : ISkillController
{
    void Use();
    bool CanUse();
    void StartAim();
    void CancelAim();
}

public interface IConsumableSkillController : IUsableSkillController
{
    (int Remaining, int Total) ConsumableCounter { get; }
    Observable<(int Remaining, int Total)> ConsumableCounterChanged { get; }
}

public interface IRechargeableSkillController : IUsableSkillController
{
    int ChargesCounter { get; }
    int MaxAvailableCharges { get; }
    Observable<int> ChargesCounterChanged { get; }
}

public interface ITokenSkillController : IUsableSkillController
{
    int TokenCounter { get; }
    int MaxAvailableTokens { get; }
    Observable<int> TokenCounterChanged { get; }
}

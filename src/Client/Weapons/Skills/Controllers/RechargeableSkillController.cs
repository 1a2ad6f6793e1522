using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>A skill whose charges come back one by one.</summary>
public class RechargeableSkillController : SkillController, IRechargeableSkillController
{
    private readonly IChargeableSkillForSystem rechargeableSkill;
    private readonly Subject<int> chargesCounterChanged = new();

    public RechargeableSkillController(IOwnedSkill model, LocalCharacter character, GameBase game)
        : base(model, character, game)
    {
        MaxAvailableCharges = ((IRechargeableSkillInfo)model.Info).MaxAvailableCharges;
        rechargeableSkill = (IChargeableSkillForSystem)model.Skill;
        Listen(
            Player.Events.SkillChargeChanged.Where(change => change.SkillName == SkillName),
            change => chargesCounterChanged.OnNext(change.Charge)
        );
    }

    public int ChargesCounter => rechargeableSkill.CurrentCharges;
    public int MaxAvailableCharges { get; }
    public Observable<int> ChargesCounterChanged => chargesCounterChanged;

    protected override bool GetAvailability() => base.GetAvailability() && ChargesCounter > 0;
}

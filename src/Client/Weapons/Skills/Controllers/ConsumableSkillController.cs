using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>A skill that has only so many uses in a life.</summary>
public class ConsumableSkillController(IOwnedSkill model, LocalCharacter character, GameBase game)
    : SkillController(model, character, game),
        IConsumableSkillController
{
    private readonly IConsumableSkill consumableSkill = (IConsumableSkill)model.Skill;
    private readonly Subject<(int Remaining, int Total)> consumableCounterChanged = new();

    public (int Remaining, int Total) ConsumableCounter =>
        (consumableSkill.AvailableCount - consumableSkill.UseCount, consumableSkill.AvailableCount);

    public Observable<(int Remaining, int Total)> ConsumableCounterChanged => consumableCounterChanged;

    protected override bool GetAvailability()
    {
        var (remaining, total) = ConsumableCounter;
        return base.GetAvailability() && remaining >= 1 && remaining <= total;
    }

    protected void PublishCounter() => consumableCounterChanged.OnNext(ConsumableCounter);
}

public sealed class MedKitSkillController : ConsumableSkillController
{
    public MedKitSkillController(IOwnedSkill model, LocalCharacter character, GameBase game)
        : base(model, character, game)
    {
        Listen(OwnStateChanges, _ => PublishCounter());
        Listen(Player.Events.Damaged, _ => PublishAvailability(GetAvailability()));
    }

    protected override bool GetAvailability() => base.GetAvailability() && Player.CanUseFirstAidKit;
}

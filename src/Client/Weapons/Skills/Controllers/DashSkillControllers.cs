using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Takes the controls from the player for the length of a dash, and runs straight ahead.</summary>
public interface IDash : IFreezer, IInputReplacer
{
    const float FORWARD_INPUT_VALUE = 1;
    const float RIGHT_INPUT_VALUE = 0;

    bool IFreezer.FreezeRotation => FreezeMotion;
    float IInputReplacer.Forward => FORWARD_INPUT_VALUE;
    float IInputReplacer.Right => RIGHT_INPUT_VALUE;
}

/// <summary>A charge that hurts and slows the enemies it runs into.</summary>
public sealed class SlowingDashSkillController : SkillController, IDash
{
    public SlowingDashSkillController(IOwnedSkill model, LocalCharacter character, GameBase game)
        : base(model, character, game)
    {
        character.InputController.AddFreezer(this);
        character.InputController.AddReplacer(this);
        Listen(Player.Events.SlowingDashChanged, isDashing => IsActive = isDashing);
        Listen(character.CollisionsController.EnemyHitted, EnemyHitHandler);
        Listen(Player.Events.RootChanged, _ => PublishAvailability(IsAvailable));
    }

    public bool IsActive { get; set; }
    public bool FreezeMotion => Player.Effects.SlowingDash.IsActive;

    protected override bool GetAvailability() => base.GetAvailability() && !Player.IsRooted;

    private void EnemyHitHandler(EntityId enemy)
    {
        if (Player.Effects.SlowingDash.IsActive)
            Character.AddCommand(new EnemySlowingDashHitCommandData(Player.Id, enemy));
    }
}

/// <summary>Short dashes, of which several can be saved up.</summary>
public sealed class SerialDashSkillController : RechargeableSkillController, IDash
{
    public SerialDashSkillController(IOwnedSkill model, LocalCharacter character, GameBase game)
        : base(model, character, game)
    {
        character.InputController.AddFreezer(this);
        character.InputController.AddReplacer(this);
        Listen(Player.Events.SerialDashChanged, isDashing => IsActive = isDashing);
        Listen(Player.Events.RootChanged, _ => PublishAvailability(IsAvailable));
    }

    public bool IsActive { get; set; }
    public bool FreezeMotion => Player.Effects.SerialDash.IsActive;

    protected override bool GetAvailability() => base.GetAvailability() && !Player.IsRooted;
}

using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Lays a mine on the ground ahead, far enough from a wall for its whole circle to show.</summary>
public abstract class MineSkillController<TSpec>(IOwnedSkill model, TSpec spec, LocalCharacter character, GameBase game)
    : RechargeableSkillController(model, character, game)
    where TSpec : PlacingSkillSpec
{
    private const float DownCastDistance = 100;

    public TSpec Spec => spec;

    protected TransformComponent Placement =>
        Spec.PlaceBefore(Character.Object, 2 * ((MineSkillInfoBase)Model.Info).ExplosionRadius, DownCastDistance);
}

public sealed class TrapMineSkillController(
    IOwnedSkill model,
    TrapMineSkillSpec spec,
    LocalCharacter character,
    GameBase game
) : MineSkillController<TrapMineSkillSpec>(model, spec, character, game)
{
    public override void Use() => Character.AddCommand(new TrapMineCommandData(Player.Id, Placement));
}

public sealed class FireMineSkillController(
    IOwnedSkill model,
    FireMineSkillSpec spec,
    LocalCharacter character,
    GameBase game
) : MineSkillController<FireMineSkillSpec>(model, spec, character, game)
{
    public override void Use() => Character.AddCommand(new FireMineCommandData(Player.Id, Placement));
}

public sealed class MedKitMineSkillController(
    IOwnedSkill model,
    MedKitMineSkillSpec spec,
    LocalCharacter character,
    GameBase game
) : MineSkillController<MedKitMineSkillSpec>(model, spec, character, game)
{
    public override void Use() => Character.AddCommand(new MedKitMineCommandData(Player.Id, Placement));
}

/// <summary>Raises a barrier ahead at the character's own height, whatever the ground does there.</summary>
public sealed class StaticBarrierSkillController(
    IOwnedSkill model,
    StaticBarrierSkillSpec spec,
    LocalCharacter character,
    GameBase game
) : SkillController(model, character, game)
{
    private const float BarrierDepth = 0.1f;

    public StaticBarrierSkillSpec Spec => spec;

    public override void Use() =>
        Character.AddCommand(
            new StaticBarrierCommandData(
                Player.Id,
                Spec.PlaceBefore(Character.Object, BarrierDepth, downCastDistance: 0)
            )
        );
}

/*
 * Connects the local player's grenade skills to a GenericGrenadeAimController, which each
 * controller builds in its constructor and hands its start, use and cancel calls. Aim changes
 * reach that object by a second path, the player's event stream. The two classes differ in their
 * base class, and in that the consumable one publishes its counter again on its own state changes.
 */
using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>The grenade that a player brings into the match and uses up.</summary>
public sealed class GrenadeSkillController : ConsumableSkillController
{
    private readonly GenericGrenadeAimController grenadeAimController;

    public GrenadeSkillController(IOwnedSkill model, GrenadeSkillSpec spec, LocalCharacter character, GameBase game)
        : base(model, character, game)
    {
        grenadeAimController = new(model, spec, character);
        // The stream is shared by the player's skills, so without the name filter aiming another
        // skill would also drive this grenade's aim.
        Listen(
            Player.Events.SkillAimChanged.Where(change => change.SkillName == SkillName),
            grenadeAimController.AimChanged
        );
        Listen(OwnStateChanges, _ => PublishCounter());
    }

    public override void StartAim() => grenadeAimController.StartAim();

    public override void Use() => grenadeAimController.Use();

    public override void CancelAim() => grenadeAimController.CancelAim();

    public override void Dispose()
    {
        // The aim controller was created by this object, so it has to be disposed here, as the
        // base class does not know of it.
        grenadeAimController.Dispose();
        base.Dispose();
    }
}

/// <summary>A grenade that comes back after a cooldown.</summary>
public sealed class RechargeableGrenadeSkillController : SkillController
{
    private readonly GenericGrenadeAimController grenadeAimController;

    public RechargeableGrenadeSkillController(
        IOwnedSkill model,
        GrenadeSkillSpec spec,
        LocalCharacter character,
        GameBase game
    )
        : base(model, character, game)
    {
        grenadeAimController = new(model, spec, character);
        Listen(
            Player.Events.SkillAimChanged.Where(change => change.SkillName == SkillName),
            grenadeAimController.AimChanged
        );
    }

    public override void StartAim() => grenadeAimController.StartAim();

    public override void Use() => grenadeAimController.Use();

    public override void CancelAim() => grenadeAimController.CancelAim();

    public override void Dispose()
    {
        grenadeAimController.Dispose();
        base.Dispose();
    }
}

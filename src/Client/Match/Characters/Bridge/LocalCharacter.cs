/*
 * Ties the player's input, camera, motor, weapon and skills to the match simulation. Setup runs
 * once for each life: the base part comes first, then the controllers, then the subscriptions that
 * send a move command on every simulation tick. Commands for moves, skills and reloading all leave
 * through AddCommand. Death stops the skills and swaps the motor for the ragdoll, but the object
 * stays in the scene until Disable takes the rest down.
 */
using System.Numerics;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Hints;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Client.Weapons;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics.Motors;

namespace Tarnvale.Client.Match.Characters;

/// <summary>The player's own character: it reports its pose every tick, and is the one door for the player's commands.</summary>
public sealed class LocalCharacter : NetworkCharacter, IFreezer
{
    /// <summary>
    /// Set by Setup. Ticker and AddCommand cannot be used before that.
    /// </summary>
    private IClientSimulation simulation = null!;
    /// <summary>
    /// Setup leaves it alone, so it lasts through later lives. The object is pooled by a manager
    /// that serves a single match.
    /// </summary>
    private bool isGameEnded;
    /// <summary>
    /// Cleared by Setup, so the sound of the first damage can play once in each life.
    /// </summary>
    private bool firstDamageReceived;

    public required CharacterController CharacterController { get; init; }
    public required InputController InputController { get; init; }
    public required CollisionsController CollisionsController { get; init; }
    public required WeaponScopeBehaviour WeaponScopeBehaviour { get; init; }
    public required CameraRecoil CameraRecoil { get; init; }

    public WeaponController WeaponController { get; set; } = null!;
    public WeaponAttackModeSelector WeaponAttackModeSelector { get; set; } = null!;
    public WeaponAimModeSelector WeaponAimModeSelector { get; set; } = null!;

    /// <summary>In the order of the player's skills.</summary>
    public IReadOnlyList<SkillController> SkillControllers { get; private set; } = [];

    /// <summary>
    /// The cast holds after Setup, which accepts nothing but an IClientPlayer for this class.
    /// </summary>
    public new IClientPlayer Model => (IClientPlayer)base.Model;
    public CharacterMotor Motor => CharacterController.Motor;
    public LocalCharacterAudioController AudioController =>
        (LocalCharacterAudioController)CharacterCommon.AudioController;
    public override ITicker Ticker => simulation.Game.ClientTicker;
    /// <summary>
    /// Rooting stops movement and leaves turning free, while a stun stops both. Death is tested for
    /// rotation only, since ActivateRagdoll has by then switched the motor off.
    /// </summary>
    public bool FreezeMotion => Model.IsStunned || Model.IsRooted;
    public bool FreezeRotation => Model.IsStunned || IsDead || isGameEnded;

    /// <summary>
    /// Makes a new MoveCommandGenerator for each life, so the first pose sent is not blended with
    /// the last one of the previous life.
    /// </summary>
    public void Setup(
        IClientPlayer model,
        IClientSimulation simulation,
        ITickEvents tickEvents,
        IRoomEvents roomEvents,
        ICharacterContainer characterContainer,
        float deadHitPower,
        CharacterAvatar avatar,
        WeaponViewCollection weaponViews,
        IGameplayConfiguration gameplayConfiguration,
        MainCameraManager cameraManager
    )
    {
        (this.simulation, firstDamageReceived, DeadHitPower) = (simulation, false, deadHitPower);
        // Has to come before the controllers below, because it assigns the OrbitCamera and the Id
        // that they and the move commands are given.
        Setup(model, model.Events, characterContainer, isEnemy: false, cameraManager, avatar, weaponViews);
        WeaponScopeBehaviour.Enabled = true;
        WeaponScopeBehaviour.Setup(OrbitCamera);
        CharacterController.SetupModel(model);
        InputController.Enabled = true;
        InputController.Setup(OrbitCamera, gameplayConfiguration);
        InputController.AddFreezer(this);
        SetMotorActive(true);

        var moveCommandGenerator = new MoveCommandGenerator(Id, Object, OrbitCamera.Object);
        Listen(
            tickEvents.SimulationTick,
            _ => AddCommand(moveCommandGenerator.Generate(simulation.Ticker.Current, simulation.Ticker.ActualCurrent))
        );
        Listen(roomEvents.GameEnded, _ => isGameEnded = true);
        Listen(model.Events.Healed, ShowHealHints);
        Audio.AudioController.Instance?.SetState(
            AudioKeys.StateGroup.CameraViewPlaymode,
            AudioKeys.State.ViewPlaymodeDefault
        );
    }

    public void SetupSkillControllers(IEnumerable<SkillController> controllers) => SkillControllers = [.. controllers];

    public void AddCommand(IGameCommandData command) => simulation.AddCommand(command);

    public void UseSkill(SkillName skillName) => AddCommand(SkillCommandFactory.CreateSkillCommandData(skillName, Id));

    public void Reload() => AddCommand(new ReloadCommandData(Id));

    /// <summary>Teleports the motor.</summary>
    public void PlaceAtPoint(Vector3 position, Quaternion rotation)
    {
        CharacterController.SetPosition(position);
        CharacterController.SetRotation(rotation);
    }

    /// <summary>Moves the object alone.</summary>
    public void ForceLocation(Position position, float yaw) =>
        Object.SetPose(position, Rotations.AngleAxis(yaw, Vectors.Up));

    /// <summary>
    /// The base goes first: it ends the subscriptions, so no tick sends another move command while
    /// the controllers are taken down.
    /// </summary>
    public override void Disable()
    {
        base.Disable();
        StopSkillControllers();
        InputController.Disable();
        InputController.Enabled = false;
        WeaponScopeBehaviour.Disable();
        WeaponController.Disable();
        CharacterController.Disable();
        WeaponAimModeSelector.Disable();
        SetMotorActive(false);
    }

    /// <summary>
    /// Plays the sound for the first damage above zero. With damages of 0, 12 and 30 in one life,
    /// only the 12 plays it.
    /// </summary>
    protected override void HandleDamage(DamageInfo damage)
    {
        if (firstDamageReceived || damage.Damage <= 0)
            return;
        firstDamageReceived = true;
        AudioController.PostEvent(AudioKeys.Effects.LocalOnly.FirstDamageReceived);
    }

    protected override void CharacterDeath(KilledServerEvent killed)
    {
        base.CharacterDeath(killed);
        AudioController.PlayDeathAudioEffect();
        StopSkillControllers();
        ActivateRagdoll(killed.ActorId);
    }

    /// <summary>
    /// The motor and its capsule go off before the ragdoll's colliders come on, so that the two
    /// sets of colliders are not active in the same place.
    /// </summary>
    protected override void ActivateRagdoll(EntityId killerId)
    {
        SetMotorActive(false);
        base.ActivateRagdoll(killerId);
    }

    /// <summary>
    /// Shows one hint for each heal in the event, and none while the orbit camera is inactive. The
    /// cast drops any fraction, so 7.9 is shown as 7.
    /// </summary>
    private void ShowHealHints(HealingServerEvent healed)
    {
        if (DirectionToCamera() is not { } toCamera)
            return;
        foreach (var heal in healed.Heals.Span)
            DamageHintController.ShowHealHint(CharacterCommon.HeadHintTransform.Position, (int)heal.Amount, toCamera);
    }

    /// <summary>
    /// The list is kept afterwards, so a death followed by Disable runs through the same
    /// controllers twice. CancelAim and Dispose both have to allow for that.
    /// </summary>
    private void StopSkillControllers()
    {
        foreach (var controller in SkillControllers)
        {
            controller.CancelAim();
            controller.Dispose();
        }
    }

    /// <summary>
    /// The capsule is switched together with the motor, so a corpse or a pooled object does not
    /// leave a collider behind.
    /// </summary>
    private void SetMotorActive(bool isActive) => Motor.Enabled = Motor.Capsule.Enabled = isActive;
}

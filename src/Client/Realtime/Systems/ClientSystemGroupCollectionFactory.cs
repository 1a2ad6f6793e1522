/*
 * Builds the ordered list of systems that the client runs for each tick of prediction. Finished
 * effects and states are closed first, then waiting commands are applied to weapons, movement and
 * skills, and then come systems that work from the result, such as speed, overheating, combat,
 * running and invisibility. The executors pick up a system by the context interface it implements,
 * so one list can mix shared systems with client ones that add events. A command system left out
 * of this list would also keep its commands from being sent, since a command is queued for the
 * server only when its system accepts it.
 */
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Common.Realtime.Systems.Effects;
using Tarnvale.Common.Realtime.Systems.Skills;

namespace Tarnvale.Client.Realtime.Systems;

/// <summary>
/// The systems that predict a player, in the order in which they run. The server keeps the same order: ammunition is
/// never corrected, so both sides must accept the same commands on the same tick.
/// </summary>
public sealed class ClientSystemGroupCollectionFactory : ISystemGroupCollectionFactory
{
    /// <summary>
    /// Order within a group matters too. A command system takes all waiting commands of its kind
    /// before the next system starts, so commands of different kinds run in list order, not in the
    /// order they were queued: an attack queued before a reload on the same tick still runs after
    /// it. The clean-up group ends a reload before it resets the weapon state, and both come before
    /// the commands, which therefore see the updated weapon. ClientDeactivateSlowingEffectSystem is
    /// listed twice, in the clean-up and again after the dash commands.
    /// </summary>
    public ISystemGroupCollection Create() =>
        new SystemGroupCollection()
            .Add(
                Group(
                    SystemGroupName.CleanUp,
                    "[Clean-up/Reset/Finish/Stop] Systems",
                    [
                        new DeactivateZoomedDamageEffectSystem(),
                        new DeactivateMeleeComboEffectSystem(),
                        new ClientDeactivateStunEffectSystem(),
                        new ClientDeactivateSprintEffectSystem(),
                        new ClientDeactivateCriticalEnchantEffectSystem(),
                        new ClientDeactivateRootSystem(),
                        new ClientDeactivateWeaponReloadingSystem(),
                        new ClientResetWeaponStateSystem(),
                        new ClientWeaponWarmingUpSystem(),
                        new ClientDeactivateSlowingDashEffectSystem(),
                        new ClientDeactivateSerialDashEffectSystem(),
                        new ClientDeactivateSkillCastingSystem(),
                        new ClientSwitchSkillStateSystem(),
                        new ClientMedKitSkillAvailabilitySystem(),
                        new ClientDeactivateSlowingEffectSystem(),
                        new DeactivateImmunityEffectSystem(),
                        new ClientDeactivateHealEffectSystem(),
                        new DeactivateBurningEffectSystem(),
                        new WeaponTensionSystem(),
                        new ClientDeactivateDeathEffectsSystem(),
                    ]
                )
            )
            .Add(
                Group(
                    SystemGroupName.PlayerInput,
                    "[Player's Input] Systems",
                    [
                        new ClientReloadWeaponCommandSystem(),
                        new ClientStartAttackCommandSystem(),
                        new ClientFinishAttackCommandSystem(),
                        new ClientWeaponAttackCommandSystem(),
                        new MovePlayerCommandSystem(),
                        new WarmUpWeaponCommandSystem(),
                        new UseAoESkillCommandSystem(),
                        new ClientAimSkillCommandSystem(),
                        new ClientExplodeGrenadeCommandSystem(),
                        new ClientExplodeStunGrenadeCommandSystem(),
                        new ClientExplodeHealingGrenadeCommandSystem(),
                        new ClientAimWeaponCommandSystem(),
                        new ClientCheatCommandSystem(),
                        new ClientExplodeTrapMineCommandSystem(),
                        new ClientExplodeFireMineCommandSystem(),
                        new ClientExplodeMedKitMineCommandSystem(),
                        new WeaponStartTensionCommandSystem(),
                    ]
                )
            )
            .Add(
                Group(
                    SystemGroupName.PlayerSkill,
                    "[Skill] Systems",
                    [
                        new ClientUseMedKitCommandSystem(),
                        new ClientUseInvisibilityCommandSystem(),
                        new ClientUseGrenadeCommandSystem(),
                        new ClientUseStunGrenadeCommandSystem(),
                        new ClientUseHealingGrenadeCommandSystem(),
                        new ClientUseActiveStealthCommandSystem(),
                        new ClientUseSprintCommandSystem(),
                        new ClientUseCriticalEnchantCommandSystem(),
                        new ClientUseStaticBarrierCommandSystem(),
                        new ClientUseTrapMineCommandSystem(),
                        new ClientUseFireMineCommandSystem(),
                        new ClientUseMedKitMineCommandSystem(),
                        new ClientUseSlowingDashCommandSystem(),
                        new ClientUseSerialDashCommandSystem(),
                        new ClientHitBySlowingDashCommandSystem(),
                        new ClientDeactivateSlowingEffectSystem(),
                        new ClientHasteHitSkillSystem(),
                        new ClientSwitchActiveBarrierCommandSystem(),
                    ]
                )
            )
            .Add(
                Group(
                    SystemGroupName.AffectedByPlayerInput,
                    "[Affected by Player's Input] Systems",
                    [
                        new ClientDeactivateWeaponWarmingUpSystem(),
                        new ZoomedDamageSkillSystem(),
                        new ActivateMeleeComboSkillSystem(),
                        new ZoomedIgnoreSkillSystem(),
                        new SpeedSystem(),
                        new ClientIncreaseWeaponOverheatingProgressSystem(),
                        new ClientDecreaseWeaponOverheatingProgressSystem(),
                        new ClientWeaponOverheatedStateSystem(),
                        new ZoomRepeatedBoostSkillSystem(),
                    ]
                )
            )
            .Add(
                Group(
                    SystemGroupName.RespawnCooldowns,
                    "[Respawn cooldown] Systems",
                    [new CharacterRespawnReloadSystem()]
                )
            )
            .Add(Group(SystemGroupName.Combat, "[Combat] Systems", [new CombatStateSystem()]))
            .Add(Group(SystemGroupName.Run, "[Combat/Run/Invisible/StealthHit] Systems", [new ClientRunSkillSystem()]))
            .Add(
                Group(
                    SystemGroupName.Invisibility,
                    "[Combat/Run/Invisible/StealthHit] Systems",
                    [new ClientInvisibilityEffectSystem(), new StealthHitSkillSystem()]
                )
            );

    /// <summary>
    /// Wraps one stage of the tick as a named group. The array is handed on in the order written,
    /// so a new system has to stand after those that produce the state it reads and before those
    /// that read what it writes. The run and invisibility stages share one description, so tell
    /// them apart by their SystemGroupName and not by the text. The systems are created anew on
    /// each call of Create, so two collections do not share system objects.
    /// </summary>
    private static ISystemGroup Group(SystemGroupName name, string description, IEntitySystem[] systems) =>
        new SystemGroup(name, description).Add(systems);
}

/*
 * Builds the fixed list of systems that make up a tick. MatchSystemRunner calls Create once for
 * its match, so the same system objects serve every tick of it. CleanUp comes first, then the
 * commands in PlayerInput and PlayerSkill, then the systems that work on what these have left.
 * Each system runs for all fighters before the next one starts, so moving a line changes what the
 * later systems find for everybody.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Common.Realtime.Systems.Effects;
using Tarnvale.Common.Realtime.Systems.Skills;
using Tarnvale.Server.Rooms.Systems.Skills;
using Tarnvale.Server.Rooms.Systems.Weapons;

namespace Tarnvale.Server.Rooms.Systems;

/// <summary>
/// The order of a tick. The shared systems stand in the order in which the client runs them: ammunition is never
/// reconciled, so both sides have to accept the same commands on the same tick.
/// </summary>
internal sealed class ServerSystemGroups : ISystemGroupCollectionFactory
{
    /// <summary>
    /// Not all damage waits for DamageApplying: grenade explosions, dash hits and the damaging
    /// cheats call Combat inside their own command systems, earlier in the tick.
    /// HealingKillApplying has to stay behind both to come after the damage of the same tick.
    /// </summary>
    public ISystemGroupCollection Create() =>
        new SystemGroupCollection()
            .Add(CleanUp())
            .Add(PlayerInput())
            .Add(PlayerSkill())
            .Add(
                Group(
                    SystemGroupName.AffectedByPlayerInput,
                    new DeactivateWeaponWarmingUpSystem(),
                    new ZoomedDamageSkillSystem(),
                    new ActivateMeleeComboSkillSystem(),
                    new ZoomedIgnoreSkillSystem(),
                    new SpeedSystem(),
                    new IncreaseWeaponOverheatingProgressSystem(),
                    new DecreaseWeaponOverheatingProgressSystem(),
                    new WeaponOverheatedStateSystem(),
                    new ZoomRepeatedBoostSkillSystem()
                )
            )
            .Add(Group(SystemGroupName.DamageApplying, new ShotDamageSystem(), new BurningSystem(), new RageSystem()))
            .Add(Group(SystemGroupName.HealingKillApplying, new HealingKillSystem()))
            .Add(Group(SystemGroupName.HealOverTime, new HealOverTimeSystem()))
            .Add(Group(SystemGroupName.RespawnCooldowns, new CharacterRespawnReloadSystem()))
            .Add(Group(SystemGroupName.Combat, new CombatStateSystem()))
            .Add(Group(SystemGroupName.Run, new RunSkillSystem()))
            .Add(Group(SystemGroupName.Invisibility, new InvisibilityEffectSystem(), new StealthHitSkillSystem()))
            .Add(Group(SystemGroupName.ModeSpecific, new ModeSystem()))
            .Add(Group(SystemGroupName.RagingHeal, new RagingHealSystem()));

    /// <summary>
    /// Ends what is over before the tick's commands are looked at. ClearTickListsSystem marks a
    /// border: a system that needs the previous tick's lists goes above it, one that expects them
    /// empty goes below.
    /// </summary>
    private static ISystemGroup CleanUp() =>
        Group(
            SystemGroupName.CleanUp,
            // These two read the previous tick's shots, so they come before the lists are cleared.
            new DeactivateZoomedDamageEffectSystem(),
            new DeactivateMeleeComboEffectSystem(),
            new ClearTickListsSystem(),
            new DeactivateStunEffectSystem(),
            new DeactivateSprintEffectSystem(),
            new DeactivateCriticalEnchantEffectSystem(),
            new DeactivateRootSystem(),
            new DeactivateWeaponReloadingSystem(),
            new ResetWeaponStateSystem(),
            new WeaponWarmingUpSystem(),
            new DeactivateSlowingDashEffectSystem(),
            new DeactivateSerialDashEffectSystem(),
            new SkillTimersSystem(),
            new MedKitSkillAvailabilitySystem(),
            new DeactivateSlowingEffectSystem(),
            new DeactivateImmunityEffectSystem(),
            new DeactivateHealEffectSystem(),
            new DeactivateBurningEffectSystem(),
            new WeaponTensionSystem(),
            new DeactivateDeathEffectsSystem(),
            new DeactivateHasteEffectSystem(),
            new DeactivateRageEffectSystem(),
            new PlacementExpirySystem()
        );

    /// <summary>
    /// FireSystem stands before MoveSystem, so nobody has taken this tick's move when it runs. The
    /// grenade explosions come before the throws in PlayerSkill, so they find only grenades of
    /// earlier ticks: one thrown on tick 50 can go off on 51 at the soonest. Where a class is used
    /// three times, its code and skill have to match: for a grenade, the code picks the command and
    /// the skill names the throw that is used up.
    /// </summary>
    private static ISystemGroup PlayerInput() =>
        Group(
            SystemGroupName.PlayerInput,
            new ReloadWeaponCommandSystem(),
            new StartSwingSystem(),
            new LandSwingSystem(),
            new FireSystem(),
            new MoveSystem(),
            new WarmUpWeaponCommandSystem(),
            new UseAoESkillCommandSystem(),
            new AimSkillCommandSystem(),
            new GrenadeExplosionSystem(SimulationDataCode.GrenadeExplosion, SkillName.Grenade),
            new GrenadeExplosionSystem(SimulationDataCode.GrenadeStunExplosion, SkillName.GrenadeStun),
            new GrenadeExplosionSystem(SimulationDataCode.HealingGrenadeExplosion, SkillName.HealingGrenade),
            new AimWeaponCommandSystem(),
            new CheatSystem(),
            new MineExplosionSystem(SimulationDataCode.TrapMineExplosion, SkillName.TrapMine),
            new MineExplosionSystem(SimulationDataCode.FireMineExplosion, SkillName.FireMine),
            new MineExplosionSystem(SimulationDataCode.MedKitMineExplosion, SkillName.MedKitMine),
            new WeaponStartTensionCommandSystem()
        );

    /// <summary>
    /// SlowingDashSystem stands before DashHitSystem because it empties DashVictims. The other way
    /// round, a hit on the very tick of the dash would be forgotten and the same enemy could be hit
    /// again. DeactivateSlowingEffectSystem has a second turn here, after the hits, besides the one
    /// in CleanUp.
    /// </summary>
    private static ISystemGroup PlayerSkill() =>
        Group(
            SystemGroupName.PlayerSkill,
            new MedKitSystem(),
            new UseInvisibilityCommandSystem(),
            new ThrowGrenadeSystem(),
            new ThrowStunGrenadeSystem(),
            new ThrowHealingGrenadeSystem(),
            new UseActiveStealthCommandSystem(),
            new UseSprintCommandSystem(),
            new UseCriticalEnchantCommandSystem(),
            new PlaceSystem(SimulationDataCode.UseStaticBarrier, SkillName.StaticBarrier),
            new PlaceSystem(SimulationDataCode.UseTrapMine, SkillName.TrapMine),
            new PlaceSystem(SimulationDataCode.UseFireMine, SkillName.FireMine),
            new PlaceSystem(SimulationDataCode.UseMedKitMine, SkillName.MedKitMine),
            new SlowingDashSystem(),
            new SerialDashSystem(),
            new DashHitSystem(),
            new DeactivateSlowingEffectSystem(),
            new HasteHitSkillSystem(),
            new SwitchActiveBarrierCommandSystem()
        );

    /// <summary>
    /// Systems are passed on in the order of the arguments, so a place in the call is a place in
    /// the tick.
    /// </summary>
    private static ISystemGroup Group(SystemGroupName name, params IEntitySystem[] systems) =>
        new SystemGroup(name, name.ToString()).Add(systems);
}

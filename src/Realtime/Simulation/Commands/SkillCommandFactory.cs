/*
 * Turns a skill name into a new command record that holds only the actor's id. Commands that need
 * more data, such as AimSkillCommandData or ApplyAoECommandData, are outside its reach and must be
 * constructed directly.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>Makes the command of a skill that needs nothing but its actor.</summary>
public static class SkillCommandFactory
{
    /// <summary>
    /// SkillName.Sprint, for example, gives a SprintSkillCommandData whose Code is UseSprint. The
    /// discard arm hides a missing name from the compiler, so a forgotten skill shows up only as an
    /// exception at run time.
    /// </summary>
    public static IGameCommandData CreateSkillCommandData(SkillName skillName, EntityId actorId) =>
        skillName switch
        {
            SkillName.Grenade => new GrenadeSkillCommandData(actorId),
            SkillName.Invisibility => new InvisibilitySkillCommandData(actorId),
            SkillName.Sprint => new SprintSkillCommandData(actorId),
            SkillName.MedKit => new MedKitSkillCommandData(actorId),
            SkillName.ActiveStealth => new ActiveStealthSkillCommandData(actorId),
            SkillName.SlowingDash => new SlowingDashSkillCommandData(actorId),
            SkillName.GrenadeStun => new GrenadeStunSkillCommandData(actorId),
            SkillName.HealingGrenade => new HealingGrenadeSkillCommandData(actorId),
            SkillName.CriticalEnchant => new CriticalEnchantCommandData(actorId),
            SkillName.ActiveBarrier => new ActiveBarrierSkillCommandData(actorId),
            SkillName.SerialDash => new SerialDashSkillCommandData(actorId),
            _ => throw new NotImplementedException($"Factory doesn't support skill name {skillName}."),
        };
}

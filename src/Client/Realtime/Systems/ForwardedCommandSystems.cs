/*
 * Command systems that change nothing in the prediction and only decide whether a command is sent.
 * Their Execute result is the whole decision: the command executor queues the command for the
 * server on true and drops it on false. Each concrete class gives its base the data code by which
 * its waiting commands are found.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Client.Realtime.Systems;

/// <summary>Accepts a command whose outcome only the server decides, so that it is sent.</summary>
public abstract class ClientDoNothingCommandSystemBase(SimulationDataCode dataCode)
    : OwnedPlayerCommandSystemBase(dataCode)
{
    /// <summary>
    /// The player's state is not checked here, so each waiting command of this code is sent.
    /// </summary>
    public override bool Execute(IOwnedPlayerCommandExecutionContext context) => true;
}

public sealed class ClientCheatCommandSystem() : ClientDoNothingCommandSystemBase(SimulationDataCode.Cheat);

public sealed class ClientExplodeTrapMineCommandSystem()
    : ClientDoNothingCommandSystemBase(SimulationDataCode.TrapMineExplosion);

public sealed class ClientExplodeFireMineCommandSystem()
    : ClientDoNothingCommandSystemBase(SimulationDataCode.FireMineExplosion);

public sealed class ClientExplodeMedKitMineCommandSystem()
    : ClientDoNothingCommandSystemBase(SimulationDataCode.MedKitMineExplosion);

public sealed class ClientHitBySlowingDashCommandSystem()
    : ClientDoNothingCommandSystemBase(SimulationDataCode.EnemySlowingDashHit);

/// <summary>Lets an explosion be reported only for a grenade that has been thrown.</summary>
public abstract class ClientExplodeGrenadeCommandSystemBase(SimulationDataCode dataCode, SkillName grenade)
    : OwnedPlayerCommandSystemBase(dataCode)
{
    /// <summary>
    /// A null result fails the pattern just as a skill in the Default state does, so in both cases
    /// the explosion is not reported.
    /// </summary>
    public override bool Execute(IOwnedPlayerCommandExecutionContext context) =>
        context.Player.GetFirstOwnedSkill(grenade) is { State: not SkillState.Default };
}

/// <summary>
/// The code picks the commands and the skill name picks whose state is checked, so the two must
/// belong to the same grenade.
/// </summary>
public sealed class ClientExplodeGrenadeCommandSystem()
    : ClientExplodeGrenadeCommandSystemBase(SimulationDataCode.GrenadeExplosion, SkillName.Grenade);

public sealed class ClientExplodeStunGrenadeCommandSystem()
    : ClientExplodeGrenadeCommandSystemBase(SimulationDataCode.GrenadeStunExplosion, SkillName.GrenadeStun);

public sealed class ClientExplodeHealingGrenadeCommandSystem()
    : ClientExplodeGrenadeCommandSystemBase(SimulationDataCode.HealingGrenadeExplosion, SkillName.HealingGrenade);

/*
 * Writes and reads the fields of each command, after the serializer has handled the actor, the
 * code and the presence bit. The writer chooses by the command's type and the reader by its code,
 * so both switches must agree on fields and order, as nothing in the data names a field. The
 * serializer goes from the newest tick to older ones and passes the last command it handled as
 * baseline, which lets a move be sent as a difference from the newer one. On reading, attacks and
 * moves come from the batch's CommandStore, and the other commands are new objects.
 */
using System.Runtime.Serialization;
using Tarnvale.Common.Realtime.Data;
using static Tarnvale.Common.Realtime.Data.SimulationDataCode;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>What follows the actor and code of each kind of command. Only movement makes use of the baseline.</summary>
internal static class CommandPayloads
{
    /// <summary>
    /// The baseline is null for the first command present in a stream. A new kind of command needs
    /// a case here and one in DeserializeCommandData.
    /// </summary>
    public static void SerializeCommandData(
        this TypedBitOutStream stream,
        IGameCommandData command,
        IGameCommandData? baseline
    )
    {
        switch (command)
        {
            // Shots are written whole even when there is a baseline, so each repeated tick carries
            // its full list.
            case IShotsCommandData data:
                stream.WriteManual(data.Shots);
                break;
            // The newest move has nothing to differ from and is sent whole.
            case MoveCommandData data when baseline is null:
                stream.WriteManual(data.Transform);
                break;
            // With moves at ticks 10, 9 and 8, 10 goes whole, 9 against 10 and 8 against 9. If 9
            // is missing, 8 goes against 10. The reader must hold the same newer transform to
            // rebuild this one.
            case MoveCommandData data when baseline is MoveCommandData newer:
                stream.WriteTransformDelta(newer.Transform, data.Transform);
                break;
            case AimSkillCommandData data:
                stream.Write(data.SkillName);
                stream.WriteBool(data.IsAiming);
                break;
            case ApplyAoECommandData data:
                stream.Write(data.Skill);
                stream.Write(data.Victims.Span);
                break;
            // Direct victims first, then splash victims. The reader takes two lists of ids in
            // turn, so swapping them here would exchange the two groups without any error.
            case IExplosionCommandData data:
                stream.Write(data.DirectVictims.Span);
                stream.Write(data.SplashVictims.Span);
                break;
            case CheatCommandData data:
                stream.Write(data.CheatType);
                break;
            // One case for the commands that carry just a transform. The reader needs an arm for
            // each code, since it has to pick the type to create.
            case IPlacementCommandData data:
                stream.WriteManual(data.Transform);
                break;
            case WeaponAimModeCommandData data:
                stream.WriteBool(data.IsWeaponInAimMode);
                break;
            case IMineExplosionCommandData data:
                stream.Write(data.MineId);
                break;
            case EnemySlowingDashHitCommandData data:
                stream.Write(data.VictimId);
                break;
            // These have no fields: actor and code say it all, and the reader consumes no bits for
            // them. They are listed so that an unknown type still reaches the default and throws.
            case MedKitSkillCommandData:
            case WarmingUpCommandData:
            case ReloadCommandData:
            case InvisibilitySkillCommandData:
            case GrenadeSkillCommandData:
            case ActiveStealthSkillCommandData:
            case SprintSkillCommandData:
            case StartTensionCommandData:
            case SlowingDashSkillCommandData:
            case GrenadeStunSkillCommandData:
            case HealingGrenadeSkillCommandData:
            case CriticalEnchantCommandData:
            case StartAttackCommandData:
            case ActiveBarrierSkillCommandData:
            case SerialDashSkillCommandData:
                break;
            default:
                throw new NotImplementedException(NoHandler(command.Code, baseline));
        }
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the order of the reads inside each
    /// constructor call is the order on the wire and must follow SerializeCommandData. An attack or
    /// a move belongs to the store and is overwritten when the next batch is read into it. An
    /// unknown code throws SerializationException, because there is no telling how many bits to
    /// skip.
    /// </summary>
    public static IGameCommandData DeserializeCommandData(
        this TypedBitInStream stream,
        EntityId actor,
        SimulationDataCode code,
        IGameCommandData? baseline,
        CommandStore store
    ) =>
        code switch
        {
            Attack => stream.ReadAttack(store.Attack(actor)),
            Move => store.Move(
                actor,
                baseline is MoveCommandData newer ? stream.ReadTransformDelta(newer.Transform) : stream.ReadTransform()
            ),
            UseMedKit => new MedKitSkillCommandData(actor),
            WarmingUp => new WarmingUpCommandData(actor),
            Reload => new ReloadCommandData(actor),
            AimSkill => new AimSkillCommandData(actor, stream.Read<SkillName>(), stream.ReadBool()),
            UseAoESkill => new ApplyAoECommandData(actor, stream.Read<SkillName>(), stream.ReadEntityIds()),
            GrenadeExplosion => new GrenadeExplosionCommandData(actor, stream.ReadEntityIds(), stream.ReadEntityIds()),
            Cheat => new CheatCommandData(actor, stream.Read<CheatType>()),
            UseStaticBarrier => new StaticBarrierCommandData(actor, stream.ReadTransform()),
            WeaponAim => new WeaponAimModeCommandData(actor, stream.ReadBool()),
            UseTrapMine => new TrapMineCommandData(actor, stream.ReadTransform()),
            TrapMineExplosion => new TrapMineExplosionCommandData(actor, stream.ReadEntityId()),
            UseInvisibility => new InvisibilitySkillCommandData(actor),
            UseGrenade => new GrenadeSkillCommandData(actor),
            UseActiveStealth => new ActiveStealthSkillCommandData(actor),
            UseSprint => new SprintSkillCommandData(actor),
            StartTension => new StartTensionCommandData(actor),
            UseSlowingDash => new SlowingDashSkillCommandData(actor),
            EnemySlowingDashHit => new EnemySlowingDashHitCommandData(actor, stream.ReadEntityId()),
            UseGrenadeStun => new GrenadeStunSkillCommandData(actor),
            GrenadeStunExplosion => new GrenadeStunExplosionCommandData(
                actor,
                stream.ReadEntityIds(),
                stream.ReadEntityIds()
            ),
            UseMedKitMine => new MedKitMineCommandData(actor, stream.ReadTransform()),
            MedKitMineExplosion => new MedKitMineExplosionCommandData(actor, stream.ReadEntityId()),
            UseHealingGrenade => new HealingGrenadeSkillCommandData(actor),
            HealingGrenadeExplosion => new HealingGrenadeExplosionCommandData(
                actor,
                stream.ReadEntityIds(),
                stream.ReadEntityIds()
            ),
            UseCriticalEnchant => new CriticalEnchantCommandData(actor),
            StartAttack => new StartAttackCommandData(actor),
            FinishAttack => new FinishAttackCommandData(actor, stream.ReadShotsManual(null)),
            SwitchActiveBarrier => new ActiveBarrierSkillCommandData(actor),
            UseFireMine => new FireMineCommandData(actor, stream.ReadTransform()),
            FireMineExplosion => new FireMineExplosionCommandData(actor, stream.ReadEntityId()),
            UseSerialDash => new SerialDashSkillCommandData(actor),
            _ => throw new SerializationException(NoHandler(code, baseline)),
        };

    /// <summary>
    /// Fills the shots of the record that the store handed out and returns that same record, so no
    /// new command is created here.
    /// </summary>
    private static AttackCommandData ReadAttack(this TypedBitInStream stream, AttackCommandData attack)
    {
        stream.ReadShotsInto(attack.Shots);
        return attack;
    }

    /// <summary>
    /// Without a baseline its code is null and the message ends in a blank.
    /// </summary>
    private static string NoHandler(SimulationDataCode code, IGameCommandData? baseline) =>
        $"Not implemented command handler for command {code} and baseline command {baseline?.Code}";
}

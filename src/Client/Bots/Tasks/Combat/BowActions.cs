/*
 * Draws, holds and releases a bow by queuing commands, with Bot.IsCamping as the state the tasks
 * share. The camping task sets the flag and runs until something else ends it, and its end fires
 * only if the flag is still set. A task that clears the flag first therefore ends the hold without
 * a shot.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Client.Bots;

/// <summary>Lets a drawn bow go at nobody.</summary>
public sealed class BotCancelBowTension : BotAttackAction
{
    public override BehaviourStatus OnTick()
    {
        EmptyShot();
        return BehaviourStatus.Success;
    }
}

/// <summary>Aims and holds the bow drawn. At its end the arrow is let go, unless <see cref="BotStopCamping"/> came first.</summary>
public sealed class BotStartCampingWithBow : BotAttackAction
{
    private const float AimingDecaySeconds = 2;

    private Routine? aimingDecayRoutine;

    public override void OnStart()
    {
        Bot.IsCamping = true;
        Bot.AddCommand(new WeaponAimModeCommandData(Bot.Id, true));
        Bot.AddCommand(new StartTensionCommandData(Bot.Id));
    }

    public override BehaviourStatus OnTick() => BehaviourStatus.Running;

    public override void OnEnd()
    {
        if (Bot.IsCamping)
            EmptyShot();
        Bot.IsCamping = false;
        // Only the latest end may lower the bow, so a wait left from an earlier one is dropped.
        aimingDecayRoutine?.Stop();
        aimingDecayRoutine = StartRoutine(LowerBow());
    }

    private IEnumerable<Wait> LowerBow()
    {
        yield return Wait.Seconds(AimingDecaySeconds);
        // A new draw within the two seconds has set the flag again, and the bow must then stay
        // raised.
        if (!Bot.IsCamping)
            Bot.AddCommand(new WeaponAimModeCommandData(Bot.Id, false));
    }
}

public sealed class BotStopCamping : BotAction
{
    public override BehaviourStatus OnTick()
    {
        Bot.IsCamping = false;
        return BehaviourStatus.Success;
    }
}

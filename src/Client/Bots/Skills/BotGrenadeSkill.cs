/*
 * Plays a bot's grenade throw as a sequence spread over AI ticks. OnStart begins aiming for a
 * random time, and OnUpdate counts that time down, uses the skill, waits out the clip and then
 * spawns a GrenadeProxy that works out the hits. Both timers advance by the time since the last AI
 * tick, because a frame's length would run them too slowly.
 */
using System.Numerics;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Bots;

/// <summary>Faces the target and aims, uses the skill, and after the time of the throwing clip lets the proxy fly.</summary>
public sealed class BotGrenadeSkill(IOwnedSkill model, GrenadeSkillSpec spec, BotCharacter bot) : BotSkill(model, bot)
{
    private const float MaxAnimationTime = 1;
    private const float ReleaseHeight = 0.5f;

    private readonly float explosionRadius = (model.Info as IExplosionInfo)?.ExplosionRadius ?? 0;
    private float aimingTime;
    private float animationTime;
    private bool isAiming;

    /// <summary>
    /// Leaves out the base version, which would use the skill at once, before any aiming.
    /// </summary>
    public override void OnStart()
    {
        (aimingTime, animationTime) = (Chance.Range(0.5f, 1), 0);
        SetAiming(true);
    }

    public override BehaviourStatus OnUpdate()
    {
        // Turning goes on through both the aiming and the clip. Without a target the bot keeps its
        // facing and throws that way.
        if (Bot.Observer.CurrentTarget is { } target)
            Bot.TurnTowards(target.Position, 1);
        // With 0.6 to aim and ticks of 0.25, the time left goes to 0.35, 0.1 and -0.15, so the
        // fourth tick is the first to get past this.
        if (aimingTime > 0)
        {
            aimingTime -= Bot.DeltaTimeSinceLastAITick;
            return BehaviourStatus.Running;
        }
        SetAiming(false);
        Bot.UseSkill(SkillName);
        if (animationTime < MaxAnimationTime)
        {
            animationTime += Bot.DeltaTimeSinceLastAITick;
            return BehaviourStatus.Running;
        }
        Throw();
        return BehaviourStatus.Success;
    }

    // A bot that is left aiming can never attack again.
    public override void OnEnd()
    {
        // After a full throw aiming is already off and nothing is sent. This matters when the task
        // is cut short while the bot aims.
        if (isAiming)
            SetAiming(false);
    }

    /// <summary>
    /// The assignment inside the argument keeps isAiming equal to the last command sent, which
    /// OnEnd relies on.
    /// </summary>
    private void SetAiming(bool aiming) =>
        Bot.AddCommand(new AimSkillCommandData(Bot.Id, SkillName, isAiming = aiming));

    private void Throw()
    {
        var proxy = Pools.Spawn(
            spec.GrenadeProxyTemplate,
            Bot.Object.Position + Vectors.Up * ReleaseHeight,
            Quaternion.Identity
        );
        proxy.Setup(Bot, explosionRadius, Bot.IsEnemy ? spec.EnemyThrowableLayer : spec.AllyThrowableLayer, SkillName);
        proxy.Throw(spec.ThrowVelocity(Bot.Object.Rotation, Bot.Model.Transform.Rotation.Pitch));
    }
}

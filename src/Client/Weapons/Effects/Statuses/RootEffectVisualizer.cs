/*
 * Plays a root effect and a sound at once and, after trapAppearingDelay, spawns a trap that stays
 * until Stop. Both slots and the pending task belong to the current root, and each root event
 * clears them through Stop before anything new starts.
 */
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>The snap of a trap, and then the trap itself on the character's legs.</summary>
public sealed class RootEffectVisualizer(float trapAppearingDelay) : EffectVisualizer
{
    private readonly EffectSlot rootEffect = new();
    private readonly EffectSlot trap = new();
    private SchedulerTask? trapAppearingDelayTask;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(Events.RootChanged, RootChangedHandler);
    }

    public override void Stop()
    {
        rootEffect.Despawn();
        // A root that ends within the delay must cancel the task, or the trap would appear on a
        // character that is free again.
        if (trapAppearingDelayTask is not null)
            SchedulerManager.Instance.RemoveSchedulerTask(trapAppearingDelayTask);
        trapAppearingDelayTask = null;
        trap.Despawn();
    }

    private void RootChangedHandler(bool isRooted)
    {
        Stop();
        if (!isRooted)
            return;
        rootEffect.Spawn(EffectType.Root, Object, isAutoDestroy: true);
        Audio.PostEvent(AudioKeys.Effects.TrapMineEnd);
        trapAppearingDelayTask = SchedulerManager.Instance.CallActionWithDelay(
            Object,
            () => trap.Spawn(EffectType.Trap, Object, isAutoDestroy: false),
            trapAppearingDelay
        );
    }
}

/*
 * Spawns a self-destroying effect and plays a sound when healing begins, and removes the effect
 * early only if Stop is called.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Plays once through at the start of a heal.</summary>
public sealed class HealEffectVisualizer(SceneObject healEffectPoint) : EffectVisualizer
{
    private readonly EffectSlot healEffect = new();

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(Events.HealChanged, HealChangedHandler);
    }

    public override void Stop() => healEffect.Despawn();

    private void HealChangedHandler(bool isHealing)
    {
        // The end of a heal is ignored, so the effect runs its course. A heal that begins while it
        // still plays adds neither effect nor sound.
        if (!isHealing || healEffect.Effect is not null)
            return;
        healEffect.Spawn(EffectType.Heal, healEffectPoint, isAutoDestroy: true);
        Audio.HealingStart();
    }
}

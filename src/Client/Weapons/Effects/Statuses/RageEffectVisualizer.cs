/*
 * Turns rage events into one of three effects or none. The handler maps the damage multiplier to a
 * level, and SetLevel swaps the effect only when that level differs from currentLv, so equal
 * events in a row make no new sound.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Shows rage in three strengths, each from a damage multiplier upwards.</summary>
public sealed class RageEffectVisualizer(float rageLv2, float rageLv3, float rageLv4, SceneObject rageEffectPoint)
    : EffectVisualizer
{
    private readonly EffectSlot rageEffect = new();
    private EffectType currentLv = EffectType.None;

    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(Events.RageChanged, RageChangedHandler);
    }

    public override void Stop()
    {
        // Without this, SetLevel would ignore the same level when it comes again after a stop.
        currentLv = EffectType.None;
        rageEffect.Despawn();
    }

    private void RageChangedHandler(RageChangedEvent rage)
    {
        var multiplier = rage.AdditionalDamageMultiplier;
        // Tested from the top, so the thresholds must ascend: with 1, 2 and 3, a multiplier of 2.5
        // gives RageLv3. A negative one picks no level.
        if (multiplier >= 0)
            SetLevel(
                multiplier >= rageLv4 ? EffectType.RageLv4
                : multiplier >= rageLv3 ? EffectType.RageLv3
                : multiplier >= rageLv2 ? EffectType.RageLv2
                : EffectType.None
            );
        if (!rage.IsActive)
            SetLevel(EffectType.None);
    }

    private void SetLevel(EffectType level)
    {
        if (level == currentLv)
            return;
        currentLv = level;
        rageEffect.Release();
        if (level == EffectType.None)
            return;
        rageEffect.Spawn(level, rageEffectPoint, isAutoDestroy: true);
        Audio.RageSwitch();
    }
}

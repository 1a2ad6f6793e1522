/*
 * Visualizers that hang a pooled effect on a character differ in the events they listen to, where
 * the effect sits and whether a sound goes with it. Each Setup feeds a stream of on and off values
 * to Show, which clears the one shared slot and fills it again if the value is true.
 */
using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Keeps a pooled effect on a character for as long as a status lasts.</summary>
public abstract class LastingEffectVisualizer(EffectType type, SceneObject? anchor) : EffectVisualizer
{
    private readonly EffectSlot effect = new();

    protected bool IsShown => effect.Effect is not null;

    public override void Stop() => effect.Despawn();

    protected void Show(bool isOn)
    {
        // Clearing first means that a repeated true replaces the effect instead of adding a second
        // one.
        Stop();
        if (!isOn)
            return;
        // Without an anchor the effect sits on this visualizer's own object.
        effect.Spawn(type, anchor ?? Object, isAutoDestroy: false);
        PlaySound();
    }

    protected virtual void PlaySound() { }
}

public sealed class SlowingEffectVisualizer(SceneObject effectPosition)
    : LastingEffectVisualizer(EffectType.Slowing, effectPosition)
{
    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        // Prepend shows a slowing that was already active at set-up. The filter drops a value that
        // matches what is shown, so a second true neither respawns the effect nor repeats the
        // sound.
        Listen(
            Events
                .SlowingChanged.Prepend(character.Model.Effects.Slowing.IsActive)
                .Where(isSlowed => isSlowed != IsShown),
            Show
        );
    }

    protected override void PlaySound() => Audio.SlowingEffectStart();
}

public sealed class SprintEffectVisualizer(SceneObject sprintEffectPoint)
    : LastingEffectVisualizer(EffectType.Sprint, sprintEffectPoint)
{
    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(Either(Events.HasteChanged, Events.SprintChanged), Show);
    }

    protected override void PlaySound() => Audio.SprintEffectStart();
}

public sealed class RunEffectVisualizer(SceneObject effectPosition)
    : LastingEffectVisualizer(EffectType.Run, effectPosition)
{
    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(Events.RunChanged.Prepend(character.Model.Effects.Run.IsActive), Show);
    }
}

public sealed class CriticalEnchantSmokeEffectVisualizer()
    : LastingEffectVisualizer(EffectType.CriticalEnchant, anchor: null)
{
    public override void Setup(NetworkCharacter character)
    {
        base.Setup(character);
        Listen(EnchantedChanged, Show);
    }
}

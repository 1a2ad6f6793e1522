using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Shows a status of the local player over the whole picture.</summary>
public abstract class FullScreenEffect : Component
{
    protected CompositeDisposable Subscriptions { get; } = [];

    public abstract void Setup(LocalCharacter character);

    public virtual void Reset() => Subscriptions.Clear();
}

public sealed class HealFullScreenEffect(SceneObject effectPresentation) : FullScreenEffect
{
    // Whoever puts it in a scene chooses what drives the handler.
    public override void Setup(LocalCharacter character) { }

    public void LocalPlayerHealChangedHandler(bool isHealing) => effectPresentation.SetActive(isHealing);

    public override void Reset()
    {
        base.Reset();
        effectPresentation.SetActive(false);
    }
}

public sealed class FullScreenEffectsController(params FullScreenEffect[] effects) : Component
{
    public void SetupEffects(LocalCharacter character) => Array.ForEach(effects, effect => effect.Setup(character));

    public void ResetEffects() => Array.ForEach(effects, static effect => effect.Reset());
}

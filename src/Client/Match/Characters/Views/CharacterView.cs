/*
 * Connects a character to the status effect visualisers under its effects root. Setup finds them
 * and hands each the network character; StopEffects and Disable reset those found but keep them in
 * the list.
 */
using Tarnvale.Client.Weapons.Effects;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Shows what state a character is in.</summary>
public class CharacterView : Component
{
    /// <summary>
    /// Starts empty, so stopping effects before Setup, or on a preview character, does nothing.
    /// </summary>
    private List<EffectVisualizer> effects = [];

    /// <summary>The object under which the visualisers of status effects sit.</summary>
    public SceneObject? CharacterEffectsRoot { get; init; }

    /// <summary>Null on a preview character.</summary>
    public NetworkCharacter? NetworkCharacter => field ??= Object.Find<NetworkCharacter>();

    /// <summary>
    /// Null until Setup has run, and afterwards too if the character has no such visualiser.
    /// </summary>
    public InvisibilityEffectVisualizer? InvisibilityEffectVisualizer { get; private set; }

    public void Setup() => SetupEffectControllers();

    public void Disable() => DisableEffectControllers();

    public void StopEffects() => effects.ForEach(static effect => effect.Reset());

    public void SetupEffectControllers()
    {
        // Visualisers need a network character to be set up with, so a preview character is left
        // without them.
        if (NetworkCharacter is not { } character || CharacterEffectsRoot is null)
            return;
        effects = CharacterEffectsRoot.FindAllInChildren<EffectVisualizer>();
        effects.ForEach(effect => effect.Setup(character));
        InvisibilityEffectVisualizer = effects.OfType<InvisibilityEffectVisualizer>().FirstOrDefault();
    }

    public void DisableEffectControllers() => StopEffects();
}

public sealed class LocalCharacterView : CharacterView;

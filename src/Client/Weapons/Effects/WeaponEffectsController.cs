/*
 * Collects the visualizers afresh at each Setup and hands them the character, with the weapon's
 * renderers for those that take them.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Starts and stops the visualizers on a weapon view's object and below it.</summary>
public sealed class WeaponEffectsController : Component
{
    private List<EffectVisualizer> effects = [];

    public void Setup(NetworkCharacter character, IReadOnlyList<Renderer> weaponParts)
    {
        // Must come before the search, since the old visualizers are out of this controller's
        // reach once the list is replaced.
        Reset();
        effects = Object.FindAllInChildren<EffectVisualizer>();
        foreach (var effect in effects)
        {
            if (effect is WeaponEffectVisualizer weaponEffect)
                weaponEffect.SetupWeaponEffect(character, weaponParts);
            else
                effect.Setup(character);
        }
    }

    public void Reset() => effects.ForEach(static effect => effect.Reset());
}

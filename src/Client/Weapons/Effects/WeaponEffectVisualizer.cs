/*
 * Gives visualizers that work on the weapon its renderers along with the character.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Client.Weapons.Effects;

/// <summary>Shows a character's status on its weapon.</summary>
public abstract class WeaponEffectVisualizer : EffectVisualizer
{
    public IReadOnlyList<Renderer> WeaponParts { get; private set; } = [];

    public virtual void SetupWeaponEffect(NetworkCharacter character, IReadOnlyList<Renderer> weaponParts)
    {
        Setup(character);
        // Set after Setup, so an override of Setup still sees the former list.
        WeaponParts = weaponParts;
    }
}

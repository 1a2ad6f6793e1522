using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Effects.Combat;

internal static class ParticleLayers
{
    /// <summary>Adds systems that wait to be played. Playing the one that is returned plays them all.</summary>
    public static ParticleSystem AddBursts(this SceneObject node, params ParticleStyle[] styles) =>
        styles.Select(style => node.Add(new ParticleSystem(style) { PlaysWhenEnabled = false })).ToList()[0];
}

/*
 * Finds effect settings by name.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class EffectsInfo
{
    public EffectsInfo() { }

    public EffectsInfo(EffectInfo[] effects) => Effects = effects;

    public EffectInfo[] Effects { get; private set; } = null!;

    /// <summary>
    /// The first match wins. T must fit the entry found, or the cast throws InvalidCastException.
    /// </summary>
    public T Get<T>(EffectName name)
        where T : EffectInfo
    {
        foreach (var effect in Effects)
        {
            if (effect.EffectName == name)
                return (T)effect;
        }

        throw new NotSupportedException(name.ToString());
    }
}

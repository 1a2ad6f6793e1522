namespace Tarnvale.Engine.Mathematics;

/// <summary>A function given by keys in rising order of time; constant before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool eased;

    private Curve((float Time, float Value)[] keys, bool eased)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length, nameof(keys));
        this.keys = keys;
        this.eased = eased;
    }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eased: false);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, eased: true);

    public static Curve Constant(float value) => Linear((0, value));

    /// <summary>A curve of the same kind through other keys.</summary>
    public Curve WithKeys((float Time, float Value)[] others) => new(others, eased);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time > to.Time)
                continue;
            var t = Maths.InverseLerp(from.Time, to.Time, time);
            return eased ? Maths.SmoothStep(from.Value, to.Value, t) : Maths.Lerp(from.Value, to.Value, t);
        }
        return keys[^1].Value;
    }
}

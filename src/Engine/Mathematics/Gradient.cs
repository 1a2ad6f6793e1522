namespace Tarnvale.Engine.Mathematics;

/// <summary>Colours at rising positions from 0 to 1.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    public Gradient(Color from, Color to)
        : this((0, from), (1, to)) { }

    public static implicit operator Gradient(Color color) => new(color, color);

    /// <summary>Holds the colour until <paramref name="from"/>, then fades it away.</summary>
    public static Gradient FadeOut(Color color, float from = 0) => new((from, color), (1, color.WithAlpha(0)));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < keys.Length; i++)
            if (at <= keys[i].At)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].At, keys[i].At, at));
        return keys[^1].Color;
    }
}

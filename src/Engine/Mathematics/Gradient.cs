namespace Tarnvale.Engine.Mathematics;

/// <summary>Colours spread evenly from 0 to 1 and blended between.</summary>
public sealed class Gradient(Color first, params Color[] others)
{
    public Color Evaluate(float time)
    {
        if (others.Length == 0)
            return first;
        var position = Maths.Clamp01(time) * others.Length;
        var index = Math.Min((int)position, others.Length - 1);
        return Color.Lerp(index == 0 ? first : others[index - 1], others[index], position - index);
    }
}

using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Common.Utils.Extensions;

public static class CurveExtension
{
    /// <summary>The nearest multiple of a step; halves go to the even one.</summary>
    public static float RoundTo(this float x, float step) => MathF.Round(x / step) * step;

    /// <summary>The curve with its first and last keys moved to the given times, and their values rounded.</summary>
    public static Curve RoundEdges(this Curve curve, float startTime, float endTime, float yStep) =>
        curve.Keys.ToArray() is [var first, .. var middle, var last]
            ? curve.WithKeys([(startTime, first.Value.RoundTo(yStep)), .. middle, (endTime, last.Value.RoundTo(yStep))])
            : curve;
}

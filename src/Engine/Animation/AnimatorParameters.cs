using System.Runtime.InteropServices;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Animation;

/// <summary>An animator's parameters by hash. Flags and triggers are kept as 0 or 1.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<int, (float Value, float Rate)> values = new(capacity: 16);

    public float Get(int parameter, float unset = 0) =>
        values.TryGetValue(parameter, out var entry) ? entry.Value : unset;

    // A speed worked out from a duration of zero would otherwise spread to every bone.
    public void Set(int parameter, float value)
    {
        if (float.IsFinite(value))
            values[parameter] = (value, 0);
    }

    public void Damp(int parameter, float target, float dampTime, float deltaTime)
    {
        if (!float.IsFinite(target))
            return;
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(values, parameter, out _);
        entry.Value = Maths.SmoothDamp(entry.Value, target, ref entry.Rate, dampTime, deltaTime);
    }
}

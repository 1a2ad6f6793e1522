using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Physics;

/// <summary>Which layers meet in triggers and bodies: at first, all. Queries go by their own masks instead.</summary>
public sealed class CollisionMatrix
{
    private const int LayerCount = 32;

    private readonly LayerMask[] rows = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];

    /// <summary>Every layer that collides with the given one.</summary>
    public LayerMask MaskOf(int layer) => rows[layer];

    /// <summary>Says, both ways, whether a layer collides with each of some others.</summary>
    public void Set(int layer, LayerMask others, bool collide)
    {
        for (var other = 0; other < LayerCount; other++)
        {
            if (!others.Contains(other))
                continue;
            SetOneWay(layer, other, collide);
            SetOneWay(other, layer, collide);
        }
    }

    /// <summary>Makes no layer collide with any, for a game that lists the pairs that do.</summary>
    public void Clear() => Array.Clear(rows);

    private void SetOneWay(int layer, int other, bool collide) =>
        rows[layer] = collide ? rows[layer] | LayerMask.Of(other) : rows[layer] & ~LayerMask.Of(other);
}

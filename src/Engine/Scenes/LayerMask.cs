/*
 * Packs a set of layers into one integer, bit n for layer n, so that sets combine by plain bit
 * operations.
 */
namespace Tarnvale.Engine.Scenes;

/// <summary>A set of the layers 0 to 31.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Tests against 0, not for a positive result, as layer 31 is the sign bit. Layers 0 and 3 give
    /// Bits 9, and 9 &amp; 8 is 8.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}

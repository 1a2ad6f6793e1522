namespace Tarnvale.Common.Utils;

/// <summary>
/// Random sources made from a chosen seed. The runtime's seeded generator begins almost alike for nearby seeds, so that
/// seeds 1, 2, 3 and on draw the same first shuffle; each seed is therefore spread over all its bits first.
/// </summary>
public static class Seeds
{
    public static Random Random(int seed) => new(Spread(seed));

    public static int Spread(int seed)
    {
        var mixed = (ulong)(uint)seed + 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)((mixed ^ (mixed >> 31)) & int.MaxValue);
    }
}

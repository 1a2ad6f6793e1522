/*
 * Finds odd primes by trial division, starting at the requested minimum.
 */
namespace Tarnvale.Common.Collections;

/// <summary>Bucket counts for the hash collections.</summary>
internal static class Primes
{
    private const int HashPrime = 101;
    private const int MaxPrimeArrayLength = 2146435069;

    public static int AtLeast(int minimum)
    {
        var candidate = Math.Max(minimum | 1, 3);
        // Primes one above a multiple of HashPrime are skipped: AtLeast(606) starts at 607,
        // rejects it because 606 is 6 * 101, and returns 613.
        while (!IsPrime(candidate) || (candidate - 1) % HashPrime == 0)
            candidate += 2;
        return candidate;
    }

    public static int Doubled(int size) => AtLeast((int)Math.Min(size * 2L, MaxPrimeArrayLength));

    private static bool IsPrime(int odd)
    {
        for (var divisor = 3; divisor <= odd / divisor; divisor += 2)
            if (odd % divisor == 0)
                return false;
        return true;
    }
}

/*
 * Adds ranges and chance checks to System.Random, as DefaultRandomService uses them. A draw stays
 * below 1 or 100, so a chance of 0 never succeeds and a full chance always does.
 */
namespace Tarnvale.Common.Utils;

public static class RandomExtensions
{
    public static int Range(this Random random, int minValue, int maxValue) => random.Next(minValue, maxValue);

    public static double Range(this Random random, double minValue, double maxValue) =>
        (maxValue - minValue) * random.NextDouble() + minValue;

    public static bool CheckChance(this Random random, double chance) => random.NextDouble() < chance;

    public static bool CheckChanceInPercents(this Random random, int chance) => random.Next(100) < chance;
}

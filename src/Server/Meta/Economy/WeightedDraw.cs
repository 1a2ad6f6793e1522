namespace Tarnvale.Server.Meta.Economy;

internal static class WeightedDraw
{
    /// <summary>The choices in the order of drawing them one by one, each as likely as its weight. A weight of 0 is never drawn.</summary>
    public static IEnumerable<T> Draw<T>(this Random random, IEnumerable<T> choices, Func<T, int> weight)
    {
        var left = choices.Where(choice => weight(choice) > 0).ToList();
        while (left.Count > 0)
        {
            var ticket = random.Next(left.Sum(weight));
            var index = left.FindIndex(choice => (ticket -= weight(choice)) < 0);
            yield return left[index];
            left.RemoveAt(index);
        }
    }
}

/*
 * Tests the shared helpers for end points, random selection, seeds and clamping. Random results
 * are checked through fixed seeds and through properties that hold for any draw, such as the
 * absence of repeats or a count within a wide range. Each test stands alone, and the random source
 * is a new one for each case because xUnit creates the class anew.
 */
using Tarnvale.Common.Utils;

namespace Tarnvale.Common.Tests;

public sealed class UtilityTests
{
    private readonly DefaultRandomService random = new(1);

    /// <summary>
    /// A missing port is read as 0, and an IPv6 address needs brackets only when a port follows it.
    /// Host names are refused, as are ports outside 0 to 65535.
    /// </summary>
    [Theory]
    [InlineData("1.2.3.4:80", "1.2.3.4:80")]
    [InlineData("1.2.3.4", "1.2.3.4:0")]
    [InlineData("[::1]:8080", "[::1]:8080")]
    [InlineData("[::1]", "[::1]:0")]
    [InlineData("::1", "[::1]:0")]
    [InlineData("1.2.3.4:70000", null)]
    [InlineData("1.2.3.4:-1", null)]
    [InlineData("1.2.3.4:x", null)]
    [InlineData("host:80", null)]
    [InlineData(":80", null)]
    [InlineData("", null)]
    public void An_end_point_is_parsed_or_refused_without_throwing(string text, string? expected) =>
        Assert.Equal(expected, IPEndPointParser.TryParse(text, out var endPoint) ? endPoint.ToString() : null);

    [Fact]
    public void Weighted_selection_never_picks_a_zero_weight_and_ends_when_only_those_remain()
    {
        int[] weights = [0, 5, 0, 2];
        // Four are asked for but two have a weight, so the selection ends early. The order of
        // picking is random, hence the sorting.
        Assert.Equal([2, 5], weights.SelectWeightedRandom(weight => weight, random, 4).Order());
        // With only zero weights left there is a default result, while an empty source throws.
        Assert.Null(new[] { "a" }.SelectWeightedRandom(_ => 0, random));
        Assert.Throws<InvalidOperationException>(() => Array.Empty<int>().SelectWeightedRandom(_ => 1, random));
    }

    [Fact]
    public void Weighted_selection_follows_the_weights()
    {
        int[] weights = [1, 3];
        // Weight 3 out of 4 expects 3000 hits in 4000 draws. The standard deviation is about 27,
        // so 150 either way leaves ample room.
        Assert.InRange(
            Enumerable.Range(0, 4000).Count(_ => weights.SelectWeightedRandom(weight => weight, random) == 3),
            2850,
            3150
        );
    }

    [Fact]
    public void Selecting_and_shuffling_repeat_no_item()
    {
        var items = Enumerable.Range(0, 20).ToArray();
        Assert.Equal(19, items.SelectRandom(random, 19).Distinct().Count());
        var shuffled = items.Shuffle(random);
        // Shuffle has to leave its source alone: if it worked in place, both names would show the
        // same order and this check would fail.
        Assert.NotEqual(items, shuffled);
        Assert.Equal(items, shuffled.Order());
    }

    [Fact]
    public void Nearby_seeds_draw_unlike_first_shuffles_and_a_seed_repeats_its_own()
    {
        // Seeds 1 to 32 are what a run of playtests uses; a team shuffled from each must land both ways often.
        var firsts = Enumerable.Range(1, 32).Select(seed => FirstOfShuffle(Seeds.Random(seed))).ToList();
        // A fair draw puts 1 first in about 16 of 32 runs. Seeds whose first values were alike
        // would push the count towards 0 or 32.
        Assert.InRange(firsts.Count(first => first == 1), 8, 24);
        Assert.Equal(firsts, Enumerable.Range(1, 32).Select(seed => FirstOfShuffle(Seeds.Random(seed))));
        Assert.Equal(Seeds.Random(5).Next(), Seeds.Random(5).Next());

        static int FirstOfShuffle(Random random)
        {
            // The local server gives each of its three parts a source of its own; the third seats the players.
            for (var part = 0; part < 2; part++)
                random.Next();
            // The shuffle runs on a source seeded by the third draw, so likeness between nearby
            // seeds would have to survive two generators to show.
            var derived = new Random(random.Next());
            int[] pair = [1, 2];
            derived.Shuffle(pair);
            return pair[0];
        }
    }

    /// <summary>
    /// NaN compares false with both bounds, so a clamp built on plain comparisons could let it
    /// through.
    /// </summary>
    [Fact]
    public void Clamping_NaN_gives_the_minimum() => Assert.Equal(1, MathUtils.Clamp(float.NaN, 1, 3));
}

/*
 * Checks the ring buffers that keep recent items by sequence number. A buffer of size n accepts
 * numbers less than n behind the newest and drops the rest as the newest moves on. The tests cover
 * that window, the release callback, the errors of strict access and the nested two-level form.
 */
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Realtime.Tests.Simulation;

public sealed class HistoryBufferTests
{
    /// <summary>
    /// With 11 newest, 7 is four behind and refused, while 8 still fits. Jumping to 20 leaves 17 to
    /// 20, so the earlier items vanish together. Negative numbers count the same way.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 11, 7, 8 }, new[] { 8, 10, 11 })]
    [InlineData(new[] { 9, 10, 13 }, new[] { 10, 13 })]
    [InlineData(new[] { 8, 9, 10, 11, 20 }, new[] { 20 })]
    [InlineData(new[] { -1, 2 }, new[] { -1, 2 })]
    public void A_ring_of_four_holds_only_what_lies_within_four_of_the_newest(int[] inserted, int[] held)
    {
        var buffer = new CyclicSequenceBuffer<int>(4);
        foreach (var number in inserted)
            buffer.TryInsert(number, number * 10);

        Assert.Equal(held, Enumerable.Range(-5, 30).Where(buffer.ContainsKey));
        Assert.All(held, number => Assert.Equal(number * 10, buffer[number]));
    }

    [Fact]
    public void Every_item_is_freed_exactly_once_also_one_that_was_skipped_over()
    {
        var freed = new List<string>();
        var buffer = new CyclicSequenceBuffer<string>(2, (ref string item) => freed.Add(item));
        buffer.Insert(0, "replaced");
        buffer.Insert(0, "overwritten");
        buffer.Insert(1, "skipped");
        // Number 10 shares its slot with 0 and frees "overwritten". "skipped" sits in the other
        // slot, outside the window but not yet freed, until FreeAll reaches it.
        buffer.Insert(10, "newest");
        Assert.Equal(["replaced", "overwritten"], freed);

        buffer.FreeAll();
        buffer.FreeAll();
        Assert.Equal(["replaced", "overwritten", "newest", "skipped"], freed);
        Assert.False(buffer.ContainsKey(10));
    }

    [Fact]
    public void Strict_access_outside_the_window_fails()
    {
        var buffer = new CyclicSequenceBuffer<int>(4);
        buffer.Insert(11, 0);

        Assert.Equal(
            "Failed to insert sequence number 7. Last sequence number is 11, size is 4.",
            Assert.Throws<InvalidOperationException>(() => buffer.Insert(7, 0)).Message
        );
        // 10 lies inside the window of 8 to 11 but was not inserted, so a gap fails just like a
        // number that is too old.
        Assert.Throws<InvalidOperationException>(() => buffer[10]);
        Assert.Throws<ArgumentException>(() => buffer.ContainsKey(int.MaxValue));
    }

    [Fact]
    public void A_two_level_buffer_drops_a_whole_inner_history_with_its_number()
    {
        var buffer = new TwoDimensionalCyclicSequenceBuffer<int>(2);
        Assert.All([5, 6, 7], first => Assert.True(buffer.TryInsert(first, 1, first)));

        // Number 7 pushes out 5 with its inner items, and 5 cannot be reopened under another
        // second number.
        Assert.False(buffer.TryGet(5, 1, out _) || buffer.TryInsert(5, 2, 0));
        Assert.True(buffer.TryGet(6, 1, out var value) && value == 6);
    }
}

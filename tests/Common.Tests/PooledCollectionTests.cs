/*
 * Compares the pooled collections with the standard ones by applying the same random edits to both
 * and checking them after each step. CsCheck generates the edits, and each test maps the action
 * number to an operation and uses the value as item, key or index. The remaining tests cover what
 * a standard collection has no counterpart for: returning to a pool on disposal, reuse without
 * allocation, and inline slots. ListPolicy supplies the pool used there.
 */
using CsCheck;
using Tarnvale.Common.Collections;

namespace Tarnvale.Common.Tests;

public sealed class PooledCollectionTests
{
    /// <summary>
    /// The action's range of 20 sets how often an operation comes up: in the list test 0 to 11
    /// insert, 12 to 16 remove one item, 17 and 18 remove by condition, and 19 doubles the list.
    /// Values stop at 40, so duplicates and hits on existing items are common.
    /// </summary>
    private static readonly Gen<(int Action, int Value)[]> Edits = Gen.Select(Gen.Int[0, 19], Gen.Int[0, 40]).Array[
        0,
        300
    ];

    [Fact]
    public void A_list_behaves_like_the_standard_one() =>
        Edits.Sample(edits =>
        {
            using var list = new PooledList<int>();
            var model = new List<int>();
            foreach (var (action, value) in edits)
            {
                // The remainder lies between 0 and Count, and inserting at Count appends. With 6
                // items, value 40 gives 40 % 7 = 5.
                var index = value % (model.Count + 1);
                if (action < 12)
                {
                    list.Insert(index, value);
                    model.Insert(index, value);
                }
                else if (action < 17)
                    Assert.Equal(model.Remove(value), list.Remove(value));
                else if (action < 19)
                    Assert.Equal(model.RemoveAll(item => item < value), list.RemoveAll(item => item < value));
                else if (model.Count < 100)
                {
                    // The source is the list's own memory, so growing must not lose the items
                    // still to be copied. The limit of 100 keeps repeated doubling from exploding.
                    list.AddRange(list.Span);
                    model.AddRange(model);
                }
                Assert.Equal(model, list);
            }
        });

    [Fact]
    public void A_dictionary_behaves_like_the_standard_one_down_to_its_order() =>
        Edits.Sample(edits =>
        {
            using var dictionary = new PooledDictionary<int, int>();
            var model = new Dictionary<int, int>();
            foreach (var (action, key) in edits)
            {
                if (action < 12)
                    dictionary[key] = model[key] = action;
                else if (action < 19)
                    Assert.Equal(model.Remove(key), dictionary.Remove(key));
                else if (key < 5)
                {
                    // Disposal takes the part of Clear: the same dictionary is edited further
                    // afterwards and must work as an empty one.
                    dictionary.Dispose();
                    model.Clear();
                }
                // The arrays are compared unsorted, so a slot freed by Remove must be filled again
                // in the same order as in the standard dictionary.
                Assert.Equal(model.ToArray(), dictionary.ToArray());
            }
        });

    [Fact]
    public void A_set_behaves_like_the_standard_one() =>
        Gen.Select(Gen.Int[0, 4].Array[0, 6], Gen.Int[0, 4].Array[0, 6])
            .Sample(
                (own, other) =>
                {
                    // The other side is a plain array that may be empty or hold duplicates, so a
                    // set that merely compared lengths would answer wrongly.
                    Func<ISet<int>, bool>[] questions =
                    [
                        s => s.IsSubsetOf(other),
                        s => s.IsProperSubsetOf(other),
                        s => s.IsProperSupersetOf(other),
                        s => s.SetEquals(other),
                    ];
                    Action<ISet<int>>[] changes = [s => s.SymmetricExceptWith(other), s => s.IntersectWith(other)];
                    using var set = new PooledSet<int>(own);
                    var model = own.ToHashSet();
                    Assert.All(questions, ask => Assert.Equal(ask(model), ask(set)));
                    foreach (var change in changes)
                    {
                        change(set);
                        change(model);
                        // Both sides are sorted because a set promises no order. The second change
                        // works on the result of the first.
                        Assert.Equal(model.Order(), set.Order());
                    }
                }
            );

    [Fact]
    public void A_disposed_list_goes_back_to_its_pool_empty_and_reuse_allocates_nothing()
    {
        // The last argument tells each list which pool owns it, so that disposing the list can
        // hand it back.
        var pool = new FastObjectPool<PooledList<int>>(new ListPolicy(), 2, (owner, list) => list.AttachToPool(owner));
        // The first use creates the list and warms up what it needs, so that only the second is
        // measured.
        var first = Use();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var second = Use();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(first, second);
        // Capacity 0 shows that the list gave up its buffer too, not just its items.
        Assert.Equal((0, 0), (second.Count, second.Capacity));

        // The using statement disposes the list before the caller gets it, so the returned
        // reference is already back in the pool and serves only for inspection.
        PooledList<int> Use()
        {
            using var list = pool.Get();
            list.Add(1);
            return list;
        }
    }

    [Fact]
    public void A_small_list_keeps_its_order_beyond_the_inline_slots()
    {
        SmallPooledList<int> list = [1, 2, 3, 4, 5];
        Assert.Equal("1,2,3,4,5", string.Join(',', list));
    }

    [Fact]
    public void Adding_during_enumeration_is_noticed()
    {
        using PooledList<int> list = [1];
        // The callback adds to the list being walked. One item is enough, as the callback must run
        // once for the change to be noticed.
        Assert.Throws<InvalidOperationException>(() => list.ForEach(list.Add));
    }

    private sealed class ListPolicy : IPoolPolicy<PooledList<int>>
    {
        public PooledList<int> Create() => [];

        public bool Return(PooledList<int> item) => true;
    }
}

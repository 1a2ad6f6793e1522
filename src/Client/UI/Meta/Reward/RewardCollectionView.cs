using System.Numerics;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IRewardCollectionView<out TItem> : IView
{
    ToggleGroup ToggleGroup { get; }

    TItem Add(SlotSizeName slotSize);
    void Clear();
    void ScrollToStart();
}

/// <param name="bubbles">Where the items put their information bubbles, out of reach of the list's mask.</param>
public sealed class RewardCollectionView(Element bubbles)
    : RewardItemsCollectionView<RewardCollectionItemView>(() => new(bubbles));

/// <summary>A grid of rewards, centred while it fits and scrolling sideways once it does not. It needs a size.</summary>
public abstract class RewardItemsCollectionView<TItem> : View, IRewardCollectionView<TItem>
    where TItem : View
{
    /// <summary>So few stand side by side; more go two to a column.</summary>
    private const int MostInOneRow = 5;

    private static readonly Vector2 SmallSlot = new(250, 276);
    private static readonly Vector2 LargeSlot = new(440, 2 * SmallSlot.Y + Space.L);

    private readonly List<(TItem Item, SlotSizeName SlotSize)> slots = [];

    // A placeholder keeps a slot's room, so that a lone item in the last column stays in the top row.
    private readonly LimitedRowsLayout layout = new(2, () => Kit.Group().Size(SmallSlot.X, SmallSlot.Y), Space.L);
    private readonly ElementPool<TItem> itemsPool;
    private readonly ScrollView scrollList;

    protected RewardItemsCollectionView(Func<TItem> itemTemplate)
    {
        itemsPool = new(this, itemTemplate);
        scrollList = Add(Kit.Scroll(ScrollDirection.Horizontal, layout.Pad(new(Space.XL, 0))).Fill());
        layout.Pivot = Anchor.Center;
    }

    public ToggleGroup ToggleGroup { get; } = new();

    public TItem Add(SlotSizeName slotSize)
    {
        var size = slotSize == SlotSizeName.Large ? LargeSlot : SmallSlot;
        var added = itemsPool.Spawn().Size(size.X, size.Y);
        slots.Add((added, slotSize));
        layout.Clear();
        foreach (var (item, slot) in slots)
        {
            layout.AddItem(item, slots.Count > MostInOneRow ? slot : SlotSizeName.Large);
            item.SetActive(true);
        }

        return added;
    }

    public void ScrollToStart()
    {
        RebuildLayout();
        scrollList.Offset = Math.Min(0, (layout.Width - scrollList.Width) / 2);
    }

    public void Clear()
    {
        itemsPool.DespawnAll();
        layout.Clear();
        slots.Clear();
    }
}

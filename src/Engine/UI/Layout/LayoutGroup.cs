/*
 * Collects the children that take part and turns a subclass's measurements into positions. The
 * layout pass calls Measure and then Arrange for the width, then both again for the height.
 * Measure refills the shared item list, which Arrange reads, so arranging without measuring would
 * place stale children. Changed settings ask for a new pass.
 */
namespace Tarnvale.Engine.UI;

/// <summary>Sizes and places its element's children, measuring from the top-left corner.</summary>
public abstract class LayoutGroup : ElementComponent, ILayoutSource, ILayoutController
{
    private readonly List<Element> items = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The active children that take part, as of the latest measuring.</summary>
    protected List<Element> Items => items;

    public LayoutSize Measure(int axis)
    {
        items.Clear();
        for (var i = 0; i < Element.Children.Count; i++)
            if (Element.Children[i] is Element { ActiveSelf: true, Layout.Ignored: false } child)
                items.Add(child);

        var size = MeasureItems(axis);
        return new(size.Min + Padding.Total(axis), size.Preferred + Padding.Total(axis), size.Flexible);
    }

    public abstract void Arrange(int axis);

    protected static void Place(Element item, int axis, float offset, float size)
    {
        item.SetAnchors(Anchor.TopLeft, Anchor.TopLeft);
        item.ApplySize(axis, size);
        var position = item.AnchoredPosition;
        // Offsets count downwards but y points up, hence the minus signs. The pivot is what gets
        // positioned: offset 10, size 40 and pivot 0.5 give 30 across and -30 down.
        position[axis] = axis == 0 ? offset + size * item.Pivot.X : -offset - size * (1 - item.Pivot.Y);
        item.AnchoredPosition = position;
    }

    protected static float Shift(Align align, float spare) =>
        align switch
        {
            Align.Center => spare / 2,
            Align.End => spare,
            _ => 0,
        };

    /// <summary>The room that the items need, without the padding.</summary>
    protected abstract LayoutSize MeasureItems(int axis);

    protected float Room(int axis) => Element.Rect.Size[axis] - Padding.Total(axis);

    /// <summary>
    /// The clamp keeps an empty group from measuring minus one spacing.
    /// </summary>
    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>
    /// Equal values are not filtered out, so every assignment while attached asks for a new layout.
    /// </summary>
    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsAttached)
            Element.Layout.Invalidate();
    }

    protected override void OnEnabled() => Element.Layout.Invalidate();

    protected override void OnDisabled() => Element.Layout.Invalidate();
}

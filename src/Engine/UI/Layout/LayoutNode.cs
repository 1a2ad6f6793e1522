using System.Numerics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.UI;

/// <summary>
/// An element's part in layout. On an axis where nothing else decides its size (no anchors apart, no size given, no
/// group above it), an element takes the size of its content: its text, its picture or its own group.
/// </summary>
public sealed class LayoutNode(Element element)
{
    private readonly float?[] fixedSize = new float?[2];
    private readonly LayoutSize?[] measured = new LayoutSize?[2];
    private bool dirty = true;
    private bool dirtyBelow;
    private bool arranging;

    /// <summary>Left alone by the group of its parent.</summary>
    public bool Ignored
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateContent();
        }
    }

    public Vector2 MinSize
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector2 Flexible
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    private LayoutNode? Parent => element.ParentElement?.Layout;
    private bool IsInGroup => !Ignored && Parent?.Has<LayoutGroup>() == true;
    private bool IsMeasuredByParent => !Ignored && Parent?.Has<ILayoutSource>() == true;
    private bool IsBeingArranged => arranging || Parent?.IsBeingArranged == true;

    /// <summary>The highest element whose size depends on this one's.</summary>
    private LayoutNode Root => element.ActiveSelf && IsMeasuredByParent ? Parent!.Root : this;

    /// <summary>What the element asked for in the latest pass.</summary>
    public LayoutSize Measured(int axis) => measured[axis] ?? new(0, 0, Flexible[axis]);

    /// <summary>Asks for a new layout, before the next drawing, because the size that the element wants has changed.</summary>
    public void Invalidate() => Root.MarkDirty();

    internal bool IsFixed(int axis) => fixedSize[axis] is not null;

    internal void Fix(int axis, float? size)
    {
        if (fixedSize[axis] == size)
            return;
        fixedSize[axis] = size;
        Invalidate();
    }

    internal void InvalidateContent()
    {
        if (Has<ILayoutSource>())
            Invalidate();

        // A child that was switched on may have been waiting for its layout.
        MarkPath();
    }

    internal void InvalidateArrangement()
    {
        // A rebuild arranges whatever it resizes anyway.
        if ((measured[0] is not null || Has<ILayoutController>()) && !IsBeingArranged)
            MarkDirty();
    }

    /// <summary>Rebuilds what has changed below, and answers how many subtrees that was.</summary>
    internal int Flush()
    {
        if (dirty)
        {
            Rebuild();
            return 1;
        }

        if (!dirtyBelow)
            return 0;
        dirtyBelow = false;
        var rebuilt = 0;
        for (var i = 0; i < element.Children.Count; i++)
            rebuilt += ActiveChild(i)?.Flush() ?? 0;
        return rebuilt;
    }

    internal void Rebuild()
    {
        var root = Root;
        root.arranging = true;
        try
        {
            root.Settle();
            for (var axis = 0; axis < 2; axis++)
            {
                root.Measure(axis);
                root.Arrange(axis, sizedByGroup: false);
            }
        }
        finally
        {
            root.arranging = false;
        }
    }

    private void Measure(int axis)
    {
        for (var i = 0; i < element.Children.Count; i++)
            ActiveChild(i)?.Measure(axis);

        ILayoutSource? best = null;
        for (var i = 0; i < element.Components.Count; i++)
            if (
                element.Components[i] is ILayoutSource source and Component { Enabled: true }
                && !(source.LayoutPriority < best?.LayoutPriority)
            )
                best = source;

        var size = best?.Measure(axis) ?? element.MeasureContent(axis);
        if (fixedSize[axis] is { } given && !element.IsStretched(axis))
            measured[axis] = new(given, given, Flexible[axis]);
        else if (size is not null || MinSize[axis] > 0)
        {
            var (min, preferred, flexible) = size ?? default;
            measured[axis] = new(
                MathF.Max(min, MinSize[axis]),
                MathF.Max(preferred, MinSize[axis]),
                MathF.Max(flexible, Flexible[axis])
            );
        }
        else
            measured[axis] = null;
    }

    private void Arrange(int axis, bool sizedByGroup)
    {
        if (!sizedByGroup && !element.IsStretched(axis) && measured[axis] is { } size)
            element.ApplySize(axis, size.Preferred);

        for (var i = 0; i < element.Components.Count; i++)
            if (element.Components[i] is ILayoutController controller and Component { Enabled: true })
                controller.Arrange(axis);

        for (var i = 0; i < element.Children.Count; i++)
            if (ActiveChild(i) is { } child)
                child.Arrange(axis, child.IsInGroup);
    }

    private void Settle()
    {
        dirty = dirtyBelow = false;
        for (var i = 0; i < element.Children.Count; i++)
            ActiveChild(i)?.Settle();
    }

    private void MarkDirty()
    {
        dirty = true;
        MarkPath();
    }

    private void MarkPath()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.dirtyBelow = true;
    }

    private LayoutNode? ActiveChild(int index) =>
        element.Children[index] is Element { ActiveSelf: true } child ? child.Layout : null;

    private bool Has<T>()
    {
        for (var i = 0; i < element.Components.Count; i++)
            if (element.Components[i] is T and Component { Enabled: true })
                return true;
        return false;
    }
}

using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>Asks for the sum of its active children's sizes, along both axes.</summary>
public sealed class LayoutSizeProvider : ElementComponent, ILayoutSource
{
    public int LayoutPriority { get; set; }

    public LayoutSize Measure(int axis)
    {
        LayoutSize sum = default;
        for (var i = 0; i < Element.Children.Count; i++)
            if (Element.Children[i] is Element { ActiveSelf: true } child && child.Layout.Measured(axis) is var size)
                sum = new(sum.Min + size.Min, sum.Preferred + size.Preferred, sum.Flexible + size.Flexible);
        return sum;
    }
}

/// <summary>
/// Sizes its element to the largest of the descendants that it had when it was created. It stands still while its
/// hierarchy has another number of objects than it had then.
/// </summary>
public sealed class ChildrenSizeFitter(bool fitWidth, bool fitHeight) : ElementComponent, ILateUpdatable
{
    private List<Element> childrenTransforms = [];
    private int cachedChildCount;

    public void LateUpdate()
    {
        if (Count(Element) != cachedChildCount)
            return;
        var largest = Vector2.Zero;
        foreach (var child in childrenTransforms)
            largest = Vector2.Max(largest, child.Rect.Size);
        if (fitWidth)
            Element.Width = largest.X;
        if (fitHeight)
            Element.Height = largest.Y;
    }

    protected override void OnCreated()
    {
        childrenTransforms = Element.FindAllInChildren<Element>();
        childrenTransforms.Remove(Element);
        cachedChildCount = Count(Element);
    }

    private static int Count(SceneObject node)
    {
        var count = 1;
        for (var i = 0; i < node.Children.Count; i++)
            count += Count(node.Children[i]);
        return count;
    }
}

/// <summary>Keeps its element as tall as its parent.</summary>
public sealed class IndentByHeightFitter : ElementComponent, ILayoutController
{
    public void Arrange(int axis)
    {
        if (axis == 0)
            Fit();
    }

    protected override void OnEnabled() => Element.Resized += Fit;

    protected override void OnDisabled() => Element.Resized -= Fit;

    private void Fit() => Element.Height = Element.ParentElement?.Height ?? 0;
}

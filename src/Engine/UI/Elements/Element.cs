using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.UI;

/// <summary>
/// A rectangle of the interface, placed by anchors within its parent's, y up. It is also a group: its opacity and its
/// say over hits hold for all below it. A subclass may implement <see cref="IUpdatable"/> or
/// <see cref="ILateUpdatable"/>, and overrides the same callbacks that a component has.
/// </summary>
public class Element : SceneObject
{
    private readonly Lifecycle lifecycle;
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta;
    private Vector2 anchorPoint;

    public Element(string? name = null)
    {
        Name = name ?? GetType().Name;
        Layout = new(this);
        lifecycle = Add(this is IUpdatable or ILateUpdatable ? new Ticking(this) : new Lifecycle(this));
    }

    public event Action? Resized;
    public event Action? ParentChanged;

    /// <summary>In the element's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public LayoutNode Layout { get; }
    public Element? ParentElement => Parent as Element;

    public float Opacity { get; set; } = 1;

    /// <summary>Whether a pointer over the rectangle stops here, whatever is drawn in it.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>False lets pointers through this element and all below it.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>A disabled element is not drawn, hit or updated. Its children still are.</summary>
    public bool Enabled
    {
        get => lifecycle.Enabled;
        set => lifecycle.Enabled = value;
    }

    public bool IsActiveAndEnabled => lifecycle.IsActiveAndEnabled;

    /// <summary>How often it was hidden or switched off, by itself or with what holds it. A press held meanwhile is off.</summary>
    internal int Departures { get; private set; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetAnchors(value, anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetAnchors(anchorMin, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            UpdateRect();
        }
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - anchorPoint;
        set => LocalPosition = new(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            for (var axis = 0; axis < 2; axis++)
                if (value[axis] != sizeDelta[axis])
                    SetSize(axis, value[axis] + AnchorSpan[axis]);
        }
    }

    /// <summary>The bottom-left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Once set, layout keeps to it instead of measuring the content.</summary>
    public float Width
    {
        get => Rect.Width;
        set => SetSize(0, value);
    }

    /// <inheritdoc cref="Width"/>
    public float Height
    {
        get => Rect.Height;
        set => SetSize(1, value);
    }

    /// <summary>The turn within the screen, in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = new(0, 0, value);
    }

    internal RectMask? Mask { get; set; }
    internal InterfaceStage? Stage { get; set; }

    private Rect ParentRect => ParentElement?.Rect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    // Declared again here, or the overload for elements would hide it.
    public new T Add<T>(T component)
        where T : Component => base.Add(component);

    /// <summary>Takes elements as the last children and returns the first of them.</summary>
    public T Add<T>(T child, params ReadOnlySpan<Element> others)
        where T : Element
    {
        AddChild(child);
        foreach (var other in others)
            AddChild(other);
        return child;
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if ((min, max) == (anchorMin, anchorMax))
            return;
        (anchorMin, anchorMax) = (min, max);
        UpdateRect();
        Layout.InvalidateArrangement();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * pivot;
    }

    /// <summary>In world space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] GetWorldCorners() =>
        [
            TransformPoint(new(Rect.Min, 0)),
            TransformPoint(new(Rect.X, Rect.Max.Y, 0)),
            TransformPoint(new(Rect.Max, 0)),
            TransformPoint(new(Rect.Max.X, Rect.Y, 0)),
        ];

    /// <summary>Lays out this element and all below it now, so that their sizes can be read on the next line.</summary>
    public void RebuildLayout() => Layout.Rebuild();

    public Routine StartRoutine(IEnumerable<Wait> steps) => lifecycle.StartRoutine(steps);

    public void StopRoutines() => lifecycle.StopRoutines();

    internal bool IsStretched(int axis) => anchorMin[axis] != anchorMax[axis];

    /// <summary>Sets a size that layout has worked out, and so does not become a wish of the element's own.</summary>
    internal void ApplySize(int axis, float size)
    {
        sizeDelta = sizeDelta.WithElement(axis, size - AnchorSpan[axis]);
        UpdateRect();
    }

    /// <summary>The size that the element's own content asks for, if it has any.</summary>
    protected internal virtual LayoutSize? MeasureContent(int axis) => null;

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The rectangle changed its size or its pivot.</summary>
    protected virtual void OnResized() { }

    protected override void OnChildrenChanged() => Layout.InvalidateContent();

    protected override void OnParentChanged(bool keptWorldPose)
    {
        var position = LocalPosition;
        UpdateRect();
        if (keptWorldPose)
            LocalPosition = position;
        Layout.Invalidate();
        ParentChanged?.Invoke();
    }

    private void SetSize(int axis, float size)
    {
        Layout.Fix(axis, IsStretched(axis) ? null : size);
        ApplySize(axis, size);
    }

    private void UpdateRect()
    {
        var around = ParentRect;
        var point = around.Min + around.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        if (point != anchorPoint)
        {
            var position = AnchoredPosition;
            anchorPoint = point;
            AnchoredPosition = position;
        }

        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.UpdateRect();
        Layout.InvalidateArrangement();
        OnResized();
        Resized?.Invoke();
    }

    private class Lifecycle(Element element) : Component
    {
        protected Element Element { get; } = element;

        protected override void OnCreated() => Element.OnCreated();

        protected override void OnEnabled() => Element.OnEnabled();

        protected override void OnStart() => Element.OnStart();

        protected override void OnDisabled()
        {
            Element.Departures++;
            Element.OnDisabled();
        }

        protected override void OnDestroyed() => Element.OnDestroyed();
    }

    private sealed class Ticking(Element element) : Lifecycle(element), IUpdatable, ILateUpdatable
    {
        public void Update() => (Element as IUpdatable)?.Update();

        public void LateUpdate() => (Element as ILateUpdatable)?.LateUpdate();
    }
}

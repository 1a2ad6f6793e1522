using System.Numerics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.UI;

/// <summary>
/// Places an element in one expression. <c>At</c>, <c>Fill</c> and the <c>Dock</c> methods pin it to its parent's
/// rectangle, which also takes it out of the parent's row, column or grid.
/// </summary>
public static class Placement
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>Puts a point of the element on the same point of its parent, then moves it right and up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Pin(anchor, anchor).Pivot = anchor;
            element.AnchoredPosition = new(x, y);
            return element;
        }

        /// <summary>Like <c>At</c>, but it is the element's centre that goes to the point.</summary>
        public T CenterAt(Vector2 anchor, float x = 0, float y = 0)
        {
            element.At(anchor, x, y).Pivot = Anchor.Center;
            return element;
        }

        public T Fill(Insets inset = default)
        {
            element
                .Pin(Vector2.Zero, Vector2.One)
                .SetOffsets(new(inset.Left, inset.Bottom), new(-inset.Right, -inset.Top));
            return element;
        }

        public T Fill(float left, float top, float right, float bottom) =>
            element.Fill(new Insets(left, top, right, bottom));

        public T DockTop(float height, Insets inset = default) => element.Dock(Anchor.Top, 1, height, inset);

        public T DockBottom(float height, Insets inset = default) => element.Dock(Anchor.Bottom, 1, height, inset);

        public T DockLeft(float width, Insets inset = default) => element.Dock(Anchor.Left, 0, width, inset);

        public T DockRight(float width, Insets inset = default) => element.Dock(Anchor.Right, 0, width, inset);

        public T Size(float width, float height) => element.Wide(width).Tall(height);

        public T Size(float side) => element.Size(side, side);

        public T Wide(float width)
        {
            element.Width = width;
            return element;
        }

        public T Tall(float height)
        {
            element.Height = height;
            return element;
        }

        /// <summary>Follows its content, but is never smaller than this.</summary>
        public T AtLeast(float width, float height = 0)
        {
            element.Layout.MinSize = new(width, height);
            return element;
        }

        /// <summary>Takes a share of the room that is left over in its row or column.</summary>
        public T Grow(float share = 1)
        {
            element.Layout.Flexible = new(share);
            return element;
        }

        public T Named(string name)
        {
            element.Name = name;
            return element;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            element.SetActive(false);
            return element;
        }

        /// <summary>Stops pointers from reaching what lies beneath.</summary>
        public T Solid()
        {
            element.IsHitTarget = true;
            return element;
        }

        public T With(params ReadOnlySpan<Element> children)
        {
            foreach (var child in children)
                element.AddChild(child);
            return element;
        }

        public T With(Component component)
        {
            element.Add(component);
            return element;
        }

        /// <summary>Keeps hold of an element in the middle of an expression.</summary>
        public T As(out T kept) => kept = element;

        private T Pin(Vector2 min, Vector2 max)
        {
            element.Layout.Ignored = true;
            element.SetAnchors(min, max);
            return element;
        }

        private T Dock(Vector2 edge, int axis, float thickness, Insets inset)
        {
            Vector2 min = new(inset.Left, inset.Bottom),
                max = new(-inset.Right, -inset.Top);
            if (edge[axis] == 0)
                max[axis] = min[axis] + thickness;
            else
                min[axis] = max[axis] - thickness;
            element.Pin(edge.WithElement(1 - axis, 0), edge.WithElement(1 - axis, 1)).Pivot = edge;
            element.SetOffsets(min, max);
            return element;
        }
    }
}

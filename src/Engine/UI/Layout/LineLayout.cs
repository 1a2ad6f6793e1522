using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

/// <summary>
/// Puts children one after another. Short of room, they give way from their preferred towards their least size; room
/// to spare goes to those that are flexible.
/// </summary>
public abstract class LineLayout(int mainAxis) : LayoutGroup
{
    /// <summary>Along the line. <see cref="Align.Stretch"/> shares spare room among all children.</summary>
    public Align Along
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Across the line. Stretching spares a child that has been given a size.</summary>
    public Align Across
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    public override void Arrange(int axis)
    {
        if (axis == mainAxis)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    protected override LayoutSize MeasureItems(int axis)
    {
        float min = axis == mainAxis ? Gaps(Items.Count) : 0,
            preferred = min;
        foreach (var item in Items)
        {
            var size = item.Layout.Measured(axis);
            min = axis == mainAxis ? min + size.Min : MathF.Max(min, size.Min);
            preferred = axis == mainAxis ? preferred + size.Preferred : MathF.Max(preferred, size.Preferred);
        }

        return new(min, preferred);
    }

    private void ArrangeAlong(int axis)
    {
        var total = MeasureItems(axis);
        var room = Room(axis);
        var shares = 0f;
        foreach (var item in Items)
            shares += Share(item);

        var ease = room >= total.Preferred ? 1 : Maths.InverseLerp(total.Min, total.Preferred, room);
        var spare = MathF.Max(0, room - total.Preferred);
        var offset = Padding.Leading(axis) + (shares > 0 ? 0 : Shift(Along, spare));
        foreach (var item in Items)
        {
            var wanted = item.Layout.Measured(axis);
            var size = Maths.Lerp(wanted.Min, wanted.Preferred, ease) + (shares > 0 ? spare * Share(item) / shares : 0);
            Place(item, axis, offset, size);
            offset += size + Spacing;
        }

        float Share(Element item) => Along == Align.Stretch ? 1 : item.Layout.Measured(axis).Flexible;
    }

    private void ArrangeAcross(int axis)
    {
        var room = Room(axis);
        foreach (var item in Items)
        {
            var wanted = item.Layout.Measured(axis);
            var fills =
                !item.Layout.IsFixed(axis)
                && (Across == Align.Stretch || (wanted.Flexible > 0 && wanted.Preferred == 0));
            var size = MathF.Max(wanted.Min, fills ? room : MathF.Min(room, wanted.Preferred));
            var align = Across == Align.Stretch ? Align.Center : Across;
            Place(item, axis, Padding.Leading(axis) + Shift(align, room - size), size);
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(mainAxis: 0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(mainAxis: 1);

using Tarnvale.Client.NewUI.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Look;

/// <summary>Adjusts what the kit has made, within the same expression.</summary>
public static class Styling
{
    private static readonly ShadowPreset TextShadow = new()
    {
        EffectColor = Palette.Night.WithAlpha(0.7f),
        EffectDistance = new(1.5f, -3),
    };

    extension<T>(T element)
        where T : Element
    {
        /// <summary>The gap between the children of a row, column, grid or panel.</summary>
        public T Gap(float gap)
        {
            element.Get<LayoutGroup>().Spacing = gap;
            return element;
        }

        public T Pad(Insets padding)
        {
            element.Get<LayoutGroup>().Padding = padding;
            return element;
        }

        /// <summary>Where children go along a row or column that is longer than they need.</summary>
        public T Along(Align align)
        {
            element.Get<LineLayout>().Along = align;
            return element;
        }

        public T Across(Align align)
        {
            element.Get<LineLayout>().Across = align;
            return element;
        }

        /// <summary>Lays out the element's children from left to right, centred.</summary>
        public T AsRow(params ReadOnlySpan<Element> children) =>
            element.With(new RowLayout { Spacing = Space.M, Along = Align.Center }).With(children);

        /// <summary>Lays out the element's children from the top down, each as wide as the column.</summary>
        public T AsColumn(params ReadOnlySpan<Element> children) =>
            element.With(new ColumnLayout { Spacing = Space.M, Across = Align.Stretch }).With(children);
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>For text and icons that lie over the 3D scene or a picture.</summary>
        public T Shadowed() => graphic.With(new AdvancedShadow(TextShadow));
    }

    extension<T>(T label)
        where T : Label
    {
        /// <summary>Shows a text as it is, instead of a key's translation.</summary>
        public T Plain(string text) => label.Set(it => it.Text = text);

        public T Sized(float fontSize) => label.Set(it => it.FontSize = fontSize);

        public T Left() => label.Set(it => it.Alignment = it.Alignment with { X = 0 });

        public T Right() => label.Set(it => it.Alignment = it.Alignment with { X = 1 });

        public T Top() => label.Set(it => it.Alignment = it.Alignment with { Y = 1 });

        public T Wrapped() => label.Set(it => it.Wraps = true);

        /// <summary>For names that players chose, whose case is theirs.</summary>
        public T KeepCase() => label.Set(it => it.Capitals = false);
    }

    /// <summary>For whatever has no method of its own here.</summary>
    public static T Set<T>(this T element, Action<T> change)
        where T : Element
    {
        change(element);
        return element;
    }

    public static T OnClick<T>(this T button, Action? click)
        where T : Button => button.Set(it => it.Clicked += click);

    /// <summary>For one of a group of toggles, whose switching off is of no interest.</summary>
    public static T OnChosen<T>(this T toggle, Action chosen)
        where T : Toggle
    {
        toggle.ValueChanged += isOn =>
        {
            if (isOn)
                chosen();
        };
        return toggle;
    }
}

using System.Globalization;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>A stat's name and value, over a bar if the stat has a greatest value.</summary>
public abstract class StatRowView : View
{
    private readonly Label nameLabel = Kit.Caption().Left().Grow();

    protected StatRowView(Color barColor) =>
        this.AsColumn(Line = Kit.Row(nameLabel, ValueLabel).Gap(Space.S), ProgressBar = Kit.Bar(barColor, 12))
            .Gap(Space.XS);

    public string StatName
    {
        set => nameLabel.Text = value;
    }

    public bool HasProgress
    {
        set => ProgressBar.SetActive(value);
    }

    protected Element Line { get; }
    protected Label ValueLabel { get; } = Kit.Heading().Sized(30).KeepCase().Right();
    protected Slider ProgressBar { get; }

    /// <param name="pattern">The key of a text that gives the number its unit, if it has one.</param>
    protected static string Format(float value, string numberFormat, string? pattern)
    {
        var number = value.ToString(numberFormat, CultureInfo.InvariantCulture);
        return string.IsNullOrEmpty(pattern) ? number : pattern.Localized(number);
    }
}

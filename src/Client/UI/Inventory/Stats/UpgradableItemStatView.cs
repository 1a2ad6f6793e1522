/*
 * Shows a stat's value now and its gain at the next level in one row. The bar has two layers: the
 * green one reaches the next value, and the blue one over it reaches the current value, so the
 * green still visible is the gain.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IUpgradableItemStatView : IView
{
    string StatName { set; }

    /// <summary>As shares of the bar.</summary>
    (float Current, float Next) ProgressValue { set; }
    bool HasProgress { set; }

    void SetValue(float value, float upcomingValue, string? valueDisplayPattern);
}

/// <summary>A stat with what the next level adds to it.</summary>
public sealed class UpgradableItemStatView : StatRowView, IUpgradableItemStatView
{
    /// <summary>
    /// At most one decimal, and none for whole numbers: 12.34 becomes 12.3, and 12 stays 12.
    /// </summary>
    private const string OneDecimal = "0.#";

    private readonly Label increaseValueLabel = Kit.Heading().Sized(30).KeepCase().Tinted(Palette.Green);
    private readonly Plate actualValueFill = Kit.Strip(Palette.Blue).With(new Sheen()).Fill();

    public UpgradableItemStatView()
        : base(Palette.Green)
    {
        Line.Add(increaseValueLabel);
        ProgressBar.Add(actualValueFill);
    }

    public (float Current, float Next) ProgressValue
    {
        set
        {
            // The right anchor is the share of the bar to cover. With 0.3 now and 0.45 next, blue
            // covers 30% and green shows for the 15% after it. The clamp keeps blue inside the
            // bar.
            actualValueFill.SetAnchors(Anchor.BottomLeft, new(Maths.Clamp01(value.Current), 1));
            ProgressBar.Value = value.Next;
        }
    }

    public void SetValue(float value, float upcomingValue, string? valueDisplayPattern)
    {
        ValueLabel.Text = Format(value, OneDecimal, valueDisplayPattern);
        // The gain shows only if the value rises: 12.5 to 14 gives "+ 1.5" before any pattern is
        // applied, while an equal or lower next value hides the label.
        increaseValueLabel.SetActive(upcomingValue > value);
        increaseValueLabel.Text = "+ " + Format(upcomingValue - value, OneDecimal, valueDisplayPattern);
    }
}

public sealed class UpgradableItemStatsCollectionView : PooledCollectionView<UpgradableItemStatView>
{
    public UpgradableItemStatsCollectionView()
        : base(() => new()) => this.AsColumn();
}

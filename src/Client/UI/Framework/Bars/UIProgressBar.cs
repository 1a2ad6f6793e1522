/*
 * Shows a fraction by pulling in the right edge of a foreground that otherwise fills the bar.
 */
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>A bar whose foreground is cut from the right.</summary>
public sealed class UIProgressBar : Element
{
    public UIProgressBar(Image background, Image foreground)
    {
        (Background, Foreground) = (background, foreground);
        Add(background.Fill(), foreground.Fill());
    }

    public Image Background { get; }
    public Image Foreground { get; }

    public float Progress
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            OnResized();
        }
    }

    public void SetVisible(bool visible) => SetActive(visible);

    /// <summary>
    /// The offset is a length and not a share, so it is computed again on resize: 200 wide at 0.75
    /// gives -50.
    /// </summary>
    protected override void OnResized() => Foreground.OffsetMax = new(-Background.Width * (1 - Progress), 0);
}

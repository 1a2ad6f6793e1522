/*
 * Shows a scope with a percentage and three chevrons on either side. Init sets how long a rise
 * takes and the range of the cached strings. While the scope is open, SetZoomedDamageValue sets a
 * target and lights one pair of chevrons. Update then brings the current value to that target,
 * frame by frame, and rewrites the labels when it changes.
 */
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Values are damage multipliers, where 1 is shown as 100%.</summary>
public interface IZoomedDamageSniperView : IDefaultSniperView
{
    void Init(float timeToNextValueChange, float maxValue);

    /// <param name="token">Which of the three arrows is lit; 0 for none.</param>
    void SetZoomedDamageValue(float value, int token);
}

/// <summary>A scope that shows how much harder the shot will hit. A rise is counted up, and a fall shown at once.</summary>
public sealed class ZoomedDamageSniperView : View, IZoomedDamageSniperView, IUpdatable
{
    private const int Levels = 3;
    private const string Percent = "{0}%";

    private readonly ScopeSight sniperAim;
    /// <summary>
    /// Holds one entry per level and side, six in all, so a level lights a pair.
    /// </summary>
    private readonly List<(int Level, Image Image)> arrows = [];
    private readonly Label leftText;
    private readonly Label rightText;
    /// <summary>
    /// Covers the 100% that the constructor shows, until Init puts in a range up to the maximum.
    /// </summary>
    private StringNumbersCache stringNumbersCache = new(100, 100, Percent);
    private bool isOpened;
    private float timeToNextValueChange;
    private float currentLerpTime;
    private float startValue = 1;
    private float targetValue = 1;
    private float currentValue = 1;

    public ZoomedDamageSniperView()
    {
        sniperAim = this.Fill().Add(new ScopeSight().Hidden());
        leftText = AddGauge(side: -1);
        rightText = AddGauge(side: 1);
        ShowValue();
    }

    public void Init(float timeToNextValueChange, float maxValue) =>
        (this.timeToNextValueChange, stringNumbersCache) = (
            timeToNextValueChange,
            new(100, ToPercent(maxValue), Percent)
        );

    public void ShowSniperScope(bool show)
    {
        sniperAim.SetActive(isOpened = show);
        ShowArrows(0);
        // Opening heads back to 1, and as a fall is not counted down, a figure left from the last
        // use goes at the next Update.
        if (show)
            MoveTo(1);
    }

    public void SetZoomedDamageValue(float value, int token)
    {
        // Values that come while the scope is closed are dropped.
        if (!isOpened)
            return;
        MoveTo(value);
        ShowArrows(token is >= 0 and <= Levels ? token : throw new NotSupportedException($"{token}"));
    }

    public void Update()
    {
        var before = currentValue;
        // An interval of zero or less counts as no rise, which avoids the division and jumps
        // straight to the target.
        var isRising = targetValue > currentValue && timeToNextValueChange > 0;
        currentValue = isRising
            ? Maths.Lerp(startValue, targetValue, currentLerpTime / timeToNextValueChange)
            : targetValue;
        // Time advances after the value is computed, so a rise begins exactly at startValue. From
        // 1 to 1.5 over 2 seconds, the value is 1.25 after 1 second. The cap makes the last step
        // land on the target.
        currentLerpTime = MathF.Min(currentLerpTime + Time.Delta, timeToNextValueChange);
        if (!Maths.Approximately(before, currentValue))
            ShowValue();
    }

    /// <summary>
    /// Rounds instead of truncating, so 1.256 becomes 126.
    /// </summary>
    private static int ToPercent(float multiplier) => (int)MathF.Round(multiplier * 100);

    /// <returns>The label of the figure.</returns>
    private Label AddGauge(int side)
    {
        // The arrows close in on the target as the damage grows.
        for (var level = 1; level <= Levels; level++)
        {
            // Levels 1 to 3 sit 225, 175 and 125 units from the middle, to the left when side is
            // -1.
            var arrow = Kit.Picture("crosshair_chevron")
                .Size(56, 30)
                .Tinted(level == Levels ? Palette.Red : Palette.Amber)
                .CenterAt(Anchor.Center, side * (275 - 50 * level))
                .Hidden();
            arrow.Angle = 90 * side;
            arrows.Add((level, sniperAim.Add(arrow)));
        }
        return sniperAim.Add(
            Kit.Heading().Tinted(Palette.Amber).Shadowed().Size(140, 44).CenterAt(Anchor.Center, side * 340, 40)
        );
    }

    /// <summary>
    /// Starts from the value now shown, so a new target in the middle of a rise causes no jump
    /// back.
    /// </summary>
    private void MoveTo(float value) => (startValue, targetValue, currentLerpTime) = (currentValue, value, 0);

    private void ShowArrows(int shownLevel)
    {
        // Levels start at 1, so 0 matches none and hides them all.
        foreach (var (level, arrow) in arrows)
            arrow.SetActive(level == shownLevel);
    }

    private void ShowValue() => leftText.Text = rightText.Text = stringNumbersCache.GetString(ToPercent(currentValue));
}

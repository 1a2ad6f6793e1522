/*
 * Draws health as four overlaid rows with the same number of cells: sockets, normal health, low
 * health and trails. UpdateValue turns a fraction into a cell count, switches the health cells,
 * starts a flare for each cell just lost and remembers the count for the next comparison.
 * SetBlinking shows or hides the red row and keeps a single endless tween for it. Hide ends the
 * running animations, and a later update can start them again.
 */
using System.Numerics;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>The player's health as a row of cells. A lost cell flares, and at low health the lit ones blink red.</summary>
public sealed class CharacterHealthProgressBar : Element
{
    /// <summary>
    /// A percentage, while UpdateValue takes a fraction, hence the division by 100 there.
    /// </summary>
    private const float LowHealthPercent = 20;
    private const float LowHealthBlinkSpeed = 0.3f;
    private const float LowHealthBarAlphaMin = 0.15f;
    private const float TrailDuration = 0.3f;
    private const float CellGap = 2;

    private static readonly Vector3 TrailScaleMin = new(0.65f, 0.5f, 1);
    private static readonly Vector3 TrailScaleMax = new(0.65f, 1.65f, 1);

    private readonly Image[] normalHealthCells;
    private readonly Image[] lowHealthCells;
    private readonly Image[] trailCells;
    /// <summary>
    /// One slot for each cell, so neighbouring cells can flare at the same time and each be stopped
    /// alone.
    /// </summary>
    private readonly Tween?[] trailAnimations;
    /// <summary>
    /// Null until the first update. A comparison with null is false, so the first value plays no
    /// trails.
    /// </summary>
    private int? lastHealthCellCount;
    private Tween? lowHealthAnimation;

    public CharacterHealthProgressBar(int cellCount = 20)
    {
        Cells("Sockets", Palette.Text.WithAlpha(0.14f), out _);
        Cells("Health", Palette.Text, out normalHealthCells);
        LowHealthBarsParent = Cells("LowHealth", Palette.Red, out lowHealthCells).Hidden();
        Cells("Trails", Palette.Red, out trailCells);
        // Trail cells are visible only while they flare; PlayTrail switches one on and its
        // completion switches it off.
        foreach (var trail in trailCells)
            trail.Enabled = false;
        trailAnimations = new Tween?[cellCount];

        Element Cells(string name, Color color, out Image[] cells)
        {
            cells = [.. Enumerable.Range(0, cellCount).Select(_ => Kit.Strip(color))];
            return Add(Kit.Row(cells).Named(name).Gap(CellGap).Along(Align.Stretch).Across(Align.Stretch).Fill());
        }
    }

    /// <summary>The last value given; writing it does not redraw.</summary>
    public float Value { get; set; }

    public IReadOnlyList<Image> NormalHealthCells => normalHealthCells;
    public IReadOnlyList<Image> TrailCells => trailCells;
    public Element LowHealthBarsParent { get; }

    public void UpdateValue(float value)
    {
        Value = value;
        // With 20 cells, 0.5 gives 10 and lights cells 0 to 10. A drop to 0.4 gives 8, so cells 9
        // and 10 go dark and flare.
        var count = (int)MathF.Round(normalHealthCells.Length * value, MidpointRounding.AwayFromZero);
        SetBlinking(value <= LowHealthPercent / 100);

        // The cell at the count is lit too, so that a living player never sees an empty bar.
        for (var i = 0; i < normalHealthCells.Length; i++)
        {
            // Both rows get the same lit cells, so the red one matches the bar at the moment it
            // appears.
            normalHealthCells[i].Enabled = lowHealthCells[i].Enabled = i <= count;
            // Only cells that were lit before can flare, so a gain in health plays nothing.
            if (i > count && i <= lastHealthCellCount)
                PlayTrail(i);
        }

        lastHealthCellCount = count;
    }

    /// <summary>Brings the blink and every trail to its end.</summary>
    public void Hide()
    {
        lowHealthAnimation?.Kill(complete: true);
        // SetBlinking takes a non-null field as a blink in progress, so without this reset it
        // would not start a new one after Hide.
        lowHealthAnimation = null;
        foreach (var trail in trailAnimations)
            trail?.Kill(complete: true);
    }

    private void SetBlinking(bool blinking)
    {
        LowHealthBarsParent.SetActive(blinking);
        // The blink is already in the wanted state. Going on would restart it at each update
        // during low health.
        if (blinking == lowHealthAnimation is not null)
            return;
        lowHealthAnimation?.Kill();
        lowHealthAnimation = blinking
            ? LowHealthBarsParent
                .TweenOpacity(1, LowHealthBlinkSpeed)
                .From(LowHealthBarAlphaMin)
                .WithLoops(Tween.Endless, LoopStyle.BackAndForth)
            : null;
    }

    private void PlayTrail(int index)
    {
        var trail = trailCells[index];
        trail.Enabled = true;
        // A cell lost again during its flare starts over, and the slot then holds the newest
        // sequence for Hide to end.
        trailAnimations[index]?.Kill();
        trailAnimations[index] = Tweens
            .Sequence()
            .Append(trail.TweenColor(Palette.Red, TrailDuration).From(Palette.Text.WithAlpha(0.4f)))
            .Join(trail.TweenScale(TrailScaleMax, TrailDuration).From(TrailScaleMin))
            .OnComplete(() => trail.Enabled = false)
            .OwnedBy(trail);
    }
}
